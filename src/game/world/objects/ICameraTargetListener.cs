namespace Ecs.Game;

/// <summary>Is told what the camera is to follow.</summary>
public interface ICameraTargetListener
{
    void OnCameraTarget(GameEntity camera, Transform? target);
}
