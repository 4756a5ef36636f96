/*
 * Passes the target's transform to the camera's listener when either the camera or the target mark
 * is added, so the two may appear in any order; a target without a behaviour is passed as null.
 */
namespace Ecs.Game;

/// <summary>Tells the camera's listener what it is to follow.</summary>
public sealed class CameraTargetGameEventSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game, GameMatcher.Camera.Added(), GameMatcher.CameraTarget.Added())
{
    protected override void Execute(List<GameEntity> entities)
    {
        if (game.CameraEntity is not { HasCameraTargetListener: true } camera)
            return;

        var target = game.CameraTargetEntity is { HasBehaviour: true } entity ? entity.Behaviour.Value.Transform : null;
        camera.CameraTargetListener.Value.OnCameraTarget(camera, target);
    }
}
