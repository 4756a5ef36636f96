namespace Ecs.Common;

/// <summary>A scene behaviour linked to one entity until either of them is destroyed.</summary>
public abstract class AEcsBehaviour : Behaviour
{
    private Entity? _entity;

    public void Link(Entity entity)
    {
        (Object.Find<EntityLink>() ?? Object.Add<EntityLink>()).Link(entity);
        _entity = entity;
        entity.OnDestroyEntity += OnDestroyEntity;
    }

    public void OnDestroyEntity(Entity? entity)
    {
        if (_entity is null)
            return;

        Unlink();
        Object.Find<EntityLink>()?.Unlink();
        if (entity is { IsEnabled: true })
            _entity.OnDestroyEntity -= OnDestroyEntity;
        _entity = null;
    }

    /// <summary>Called once, when the link ends.</summary>
    protected virtual void Unlink()
    {
    }

    protected override void OnDestroy() => OnDestroyEntity(_entity);
}
