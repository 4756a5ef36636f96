namespace Ecs.Game;

/// <summary>Moves the parent to wherever this object was moved, and this object back to the parent's origin.</summary>
public sealed class RepositionBehaviour : Behaviour, IUpdatable
{
    private Transform? _parent;

    public void Update()
    {
        if (_parent is null)
            return;

        (_parent.Position, _parent.Rotation) = (Transform.Position, Transform.Rotation);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => _parent = Transform.Parent;
}
