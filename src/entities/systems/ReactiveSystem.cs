namespace Threescore.Entities;

/// <summary>A system that acts on the entities that changed since it last ran. It collects from its construction.</summary>
public abstract class ReactiveSystem<TEntity>(Context<TEntity> context, params Trigger<TEntity>[] triggers) : IReactiveSystem, IWakingSystem
    where TEntity : Entity<TEntity>, new()
{
    private readonly Collector<TEntity> _collector = new(context, triggers);
    private readonly List<TEntity> _accepted = [];

    void IWakingSystem.OnWoken(Action wake) => _collector.Woken += wake;

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    public void Execute()
    {
        if (_collector.Entities.Count > 0)
            Drain();
    }

    /// <summary>Asked when the system runs: by then the entity may have lost the component, or been destroyed.</summary>
    protected virtual bool Filter(TEntity entity) => true;

    /// <summary>The list is never empty, and is emptied afterwards.</summary>
    protected abstract void Execute(List<TEntity> entities);

    private void Drain()
    {
        try
        {
            _collector.Entities.GetEntities(_accepted);
            _collector.Clear();

            var kept = 0;
            for (var i = 0; i < _accepted.Count; i++)
            {
                if (Filter(_accepted[i]))
                    _accepted[kept++] = _accepted[i];
            }

            _accepted.RemoveRange(kept, _accepted.Count - kept);
            if (kept > 0)
                Execute(_accepted);
        }
        finally
        {
            _accepted.Clear();
        }
    }
}

/// <summary>A reactive system that tells when it has something to do, so that its feature can pass it by until then.</summary>
internal interface IWakingSystem
{
    /// <summary>Has <paramref name="wake"/> called whenever the system goes from having nothing to do to having something.</summary>
    void OnWoken(Action wake);
}
