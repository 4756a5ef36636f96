namespace Ecs.Game;

/// <summary>Hears of the camera's target. The camera stays where it was placed.</summary>
public sealed class CameraTargetGameChildBehaviour : AGameChildBehaviour, ICameraTargetListener
{
    private GameEntity? _entity;

    public Camera? Camera { get; set; }

    public override void Link(GameEntity entity)
    {
        _entity = entity;
        entity.AddCameraTargetListener(this);
    }

    public override void Unlink()
    {
        _entity?.RemoveCameraTargetListener();
        _entity = null;
    }

    public void OnCameraTarget(GameEntity camera, Transform? target) { }
}
