namespace Threescore.Entities;

/// <summary>Which changes of a group are of interest. A replacement counts as a removal and an addition.</summary>
[Flags]
public enum EGroupEvent
{
    Added = 1,
    Removed = 2,
    AddedOrRemoved = Added | Removed,
}

/// <summary>A change that a collector watches for.</summary>
public readonly record struct Trigger<TEntity>(Matcher<TEntity> Matcher, EGroupEvent Event) where TEntity : Entity;
