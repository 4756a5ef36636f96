using Ecs.Common;

namespace Ecs.Game;

/// <summary>Makes the player the camera's target once the scene has loaded.</summary>
public sealed class SetCameraTargetSystem(GameContext game) : IOnSceneLoadedListener
{
    public void OnSceneLoaded() => game.PlayerEntity!.IsCameraTarget = true;
}
