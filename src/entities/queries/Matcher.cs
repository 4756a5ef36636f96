/*
 * Holds three sorted lists of component slots, and accepts an entity that has all of the first, at
 * least one of the second unless that is empty, and none of the third. The static factories start
 * a matcher from slots, and the instance methods return a new one with further clauses. Equality
 * goes by the lists, so matchers built separately can stand for the same test.
 */
namespace Threescore.Entities;

/// <summary>An immutable test of which components an entity has.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    private readonly int[] _all;
    private readonly int[] _any;
    private readonly int[] _none;
    private readonly int _hash;

    private Matcher(string[] componentNames, IEnumerable<int> all, IEnumerable<int> any, IEnumerable<int> none)
    {
        ComponentNames = componentNames;
        (_all, _any, _none) = (Sorted(all), Sorted(any), Sorted(none));
        Indices = Sorted([.. _all, .. _any, .. _none]);
        // Seeded with two of the counts, so that AllOf and AnyOf of the same slots differ. AllOf 1
        // with NoneOf 2 still collides with AllOf 2 with NoneOf 1, which Equals tells apart.
        _hash = Indices.Aggregate(HashCode.Combine(_all.Length, _any.Length), HashCode.Combine);
    }

    /// <summary>
    /// Indexed by component slot and used for text only; it has no part in equality.
    /// </summary>
    public string[] ComponentNames { get; }

    /// <summary>Every slot whose change can alter the answer.</summary>
    public IReadOnlyList<int> Indices { get; }

    public static Matcher<TEntity> AllOf(string[] componentNames, params IEnumerable<int> indices) =>
        new(componentNames, indices, [], []);

    public static Matcher<TEntity> AnyOf(string[] componentNames, params IEnumerable<int> indices) =>
        new(componentNames, [], indices, []);

    /// <summary>The slots of matchers of one component each.</summary>
    public static IEnumerable<int> IndicesOf(Matcher<TEntity>[] matchers) => matchers.Select(matcher =>
        matcher is { Indices: [var index], _none: [] }
            ? index
            : throw new EntityException($"Cannot nest {matcher}!", "Only matchers of one component can be combined."));

    /// <summary>
    /// Widens the one existing clause: AnyOf 1 followed by AnyOf 2 accepts an entity with either,
    /// and does not ask for both.
    /// </summary>
    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] matchers) =>
        new(ComponentNames, _all, _any.Concat(IndicesOf(matchers)), _none);

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] matchers) =>
        new(ComponentNames, _all, _any, _none.Concat(IndicesOf(matchers)));

    public Trigger<TEntity> Added() => new(this, EGroupEvent.Added);

    public Trigger<TEntity> Removed() => new(this, EGroupEvent.Removed);

    public Trigger<TEntity> AddedOrRemoved() => new(this, EGroupEvent.AddedOrRemoved);

    /// <summary>
    /// With no clauses at all, each entity matches.
    /// </summary>
    public bool Matches(TEntity entity) =>
        CountPresent(entity, _all) == _all.Length
        && (_any.Length == 0 || CountPresent(entity, _any) > 0)
        && CountPresent(entity, _none) == 0;

    public bool Equals(Matcher<TEntity>? other) =>
        ReferenceEquals(this, other)
        || (other is not null && _all.SequenceEqual(other._all) && _any.SequenceEqual(other._any) && _none.SequenceEqual(other._none));

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => _hash;

    public override string ToString() =>
        string.Join('.', new[] { Clause("AllOf", _all), Clause("AnyOf", _any), Clause("NoneOf", _none) }.OfType<string>());

    /// <summary>
    /// Makes order and repeats irrelevant: 5, 2, 5 and 2, 5 both become 2, 5, which Equals relies
    /// on as it compares element by element.
    /// </summary>
    private static int[] Sorted(IEnumerable<int> indices) => [.. indices.Distinct().Order()];

    private static int CountPresent(TEntity entity, int[] indices)
    {
        var count = 0;
        foreach (var index in indices)
            count += entity.HasComponent(index) ? 1 : 0;
        return count;
    }

    private string? Clause(string name, int[] indices) =>
        indices.Length == 0 ? null : $"{name}({string.Join(", ", indices.Select(index => ComponentNames[index]))})";
}
