/*
 * Declares the two contexts and the components that the entity and query tests work with, covering
 * value, flag, struct, indexed and unique kinds. The generator turns these marks into the typed
 * members the tests call. Watcher is the reactive system whose filter and reaction each test can
 * set.
 */
using Threescore.Entities;

[assembly: Context("Farm")]
[assembly: Context("Town")]

namespace Threescore.Entities.Tests;

[Farm, Town, PrimaryEntityIndex]
public sealed class NameComponent : ValueComponent<string>;

[Farm, EntityIndex]
public sealed class PenComponent : ValueComponent<int>;

[Farm, Town]
public sealed class HungryComponent : FlagComponent;

[Farm]
public sealed class FeedComponent : IComponent
{
    public List<string> Kinds = null!;
    public Dictionary<string, int>? Stock;
}

[Farm]
public struct WeightComponent : IComponent
{
    public float Kilos;
}

[Town, Unique]
public sealed class MayorComponent : ValueComponent<string>;

[Town, Unique]
public sealed class MarketDayComponent : FlagComponent;

/// <summary>Notes every batch of entities it is run with.</summary>
internal sealed class Watcher(FarmContext farm, params Trigger<FarmEntity>[] triggers) : ReactiveSystem<FarmEntity>(farm, triggers)
{
    public List<FarmEntity> Seen { get; } = [];
    public Func<FarmEntity, bool> Accept { get; set; } = _ => true;
    public Action<FarmEntity>? React { get; set; }

    /// <summary>
    /// Clears Seen first and returns a copy, so the result is this run's batch alone. Calling
    /// Execute directly lets Seen build up over passes.
    /// </summary>
    public FarmEntity[] Run()
    {
        Seen.Clear();
        Execute();
        return [.. Seen];
    }

    protected override bool Filter(FarmEntity entity) => Accept(entity);

    protected override void Execute(List<FarmEntity> entities)
    {
        // The base class must not call this with an empty batch.
        Assert.True(entities.Count > 0);
        Seen.AddRange(entities);
        foreach (var entity in entities)
            React?.Invoke(entity);
    }
}
