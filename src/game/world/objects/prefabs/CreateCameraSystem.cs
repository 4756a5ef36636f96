/*
 * Places the camera's entity at height 53 and 7 units behind the origin, where the player starts;
 * CreatePrefabSystem supplies its scene object.
 */
namespace Game;

/// <summary>Creates the camera's entity, looking straight down.</summary>
public sealed class CreateCameraSystem(GameContext game) : IInitializeSystem
{
    public void Initialize()
    {
        var camera = game.CreateEntity();
        camera.IsCamera = true;
        camera.AddPrefab("MainCamera");
        camera.AddPosition(new Vector3(0, 53, -7));
        camera.AddRotation(Euler.ToRotation(new Vector3(90, 0, 0)));
    }
}
