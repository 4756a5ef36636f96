/*
 * Keeps its membership in step with the matcher. Review tests an entity again and raises an event
 * only if it joins or leaves; Touch reports a replaced component. Indexes and collectors live off
 * these events.
 */
namespace Threescore.Entities;

/// <summary>The entities of a context that a matcher accepts.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    internal Group(Matcher<TEntity> matcher) => Matcher = matcher;

    public event Action<TEntity>? OnEntityAdded;

    public event Action<TEntity>? OnEntityRemoved;

    /// <summary>A member had one of the matcher's components replaced.</summary>
    public event Action<TEntity>? OnEntityUpdated;

    public Matcher<TEntity> Matcher { get; }

    public TEntity? GetSingleEntity() => Count switch
    {
        0 => null,
        1 => this[0],
        _ => throw new EntityException($"Cannot get the single entity of {this}!", $"The group holds {Count} entities."),
    };

    public override string ToString() => $"Group({Matcher})";

    /// <summary>
    /// Membership changes before the event is raised, so handlers see the group as it now is.
    /// </summary>
    internal void Review(TEntity entity)
    {
        if (Matcher.Matches(entity))
        {
            if (Add(entity))
                OnEntityAdded?.Invoke(entity);
        }
        else if (Remove(entity))
        {
            OnEntityRemoved?.Invoke(entity);
        }
    }

    /// <summary>
    /// An entity outside the group is ignored, even if it holds some of the matcher's components.
    /// </summary>
    internal void Touch(TEntity entity)
    {
        if (OnEntityUpdated is not null && Contains(entity))
            OnEntityUpdated(entity);
    }
}
