/*
 * Creates entities and passes their changes on to groups. An entity calls back into its store:
 * OnPresenceChanged when a slot fills or empties, OnReplaced when its component is swapped,
 * OnDestroyed at the end. The first two go only to the groups listed under that slot in
 * _groupsBySlot. GetGroup fills a new group from the living entities and then lists it there, so
 * that later changes reach it.
 */
namespace Threescore.Entities;

/// <summary>A store of entities that keeps their groups and indices up to date.</summary>
public abstract class Context<TEntity> : AEntityStore where TEntity : Entity<TEntity>, new()
{
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    private readonly Dictionary<string, IEntityIndex> _indices = [];
    private readonly List<Group<TEntity>>[] _groupsBySlot;
    private int _nextCreationIndex;

    protected Context(ContextInfo info) : base(info) =>
        _groupsBySlot = Array.ConvertAll(info.ComponentTypes, _ => new List<Group<TEntity>>());

    /// <summary>Every living entity, oldest first.</summary>
    public EntitySet<TEntity> Entities { get; } = new();

    public override int Count => Entities.Count;

    public TEntity CreateEntity()
    {
        var entity = new TEntity();
        // Without Attach the entity has no store and no slots, so this comes before anything else
        // sees it.
        entity.Attach(this, _nextCreationIndex++);
        Entities.Add(entity);
        return entity;
    }

    public TEntity CloneEntity(TEntity entity, bool replaceExisting, params int[] indices)
    {
        var clone = CreateEntity();
        // Copies only the slots that are named in indices and that the source holds; with no
        // indices the clone stays empty.
        entity.CopyTo(clone, replaceExisting, indices);
        return clone;
    }

    /// <summary>Gives the live set of the entities that match. Equal matchers share one group.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;

        _groups[matcher] = group = new Group<TEntity>(matcher);
        foreach (var entity in Entities)
            group.Review(entity);
        // A matcher on two slots puts its group in both lists, so a change in either slot reaches
        // it.
        foreach (var index in matcher.Indices)
            _groupsBySlot[index].Add(group);
        return group;
    }

    public void AddEntityIndex(IEntityIndex index)
    {
        if (!_indices.TryAdd(index.Name, index))
            throw new EntityException($"Cannot add the index '{index.Name}' to {this}!", "The context has one of that name.");
    }

    public IEntityIndex GetEntityIndex(string name) =>
        _indices.TryGetValue(name, out var index)
            ? index
            : throw new EntityException($"{this} has no index '{name}'!", "Indices are built by the root that holds the context.");

    public override void Reset()
    {
        // Destroy takes the entity out of Entities through OnDestroyed, so the loop walks a copy.
        foreach (var entity in Entities.ToArray())
        {
            // A destroy listener may already have destroyed another entity of the copy, and a
            // second Destroy would throw.
            if (entity.IsEnabled)
                entity.Destroy();
        }

        _nextCreationIndex = 0;
    }

    public override string ToString() => Info.Name;

    // By position, here and below: a listener may ask for a new group.
    internal override void OnPresenceChanged(Entity entity, int index)
    {
        var groups = _groupsBySlot[index];
        for (var i = 0; i < groups.Count; i++)
            groups[i].Review((TEntity)entity);
    }

    internal override void OnReplaced(Entity entity, int index)
    {
        var groups = _groupsBySlot[index];
        for (var i = 0; i < groups.Count; i++)
            groups[i].Touch((TEntity)entity);
    }

    /// <summary>
    /// Destroy has removed the components by now, each with its own OnPresenceChanged, so only the
    /// store's set is left to update.
    /// </summary>
    internal override void OnDestroyed(Entity entity) => Entities.Remove((TEntity)entity);

    /// <summary>Creates the entity that is to carry a unique component.</summary>
    protected TEntity CreateUniqueEntity(TEntity? existing, int index)
    {
        // The new entity does not carry the component yet; the caller has to add it.
        if (existing is null)
            return CreateEntity();

        var name = Info.ComponentNames[index];
        throw new EntityException(
            $"Could not set {name}!\n{this} already has an entity with {Info.ComponentTypes[index].FullName}!",
            $"You should check if the context already has a {name}Entity before setting it or use context.Replace{name}().");
    }

    protected TEntity RequireUniqueEntity(TEntity? existing, int index) =>
        existing ?? throw new EntityException($"{this} has no entity with '{Info.ComponentNames[index]}'!", "Set the component first.");
}
