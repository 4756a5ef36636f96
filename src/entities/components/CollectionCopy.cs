/*
 * Copies the container but not its elements, so an element of a reference type is shared by both
 * copies; null stays null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Threescore.Entities;

/// <summary>Shallow copies of the collections that components hold, for the generated copy operations.</summary>
public static class CollectionCopy
{
    [return: NotNullIfNotNull(nameof(source))]
    public static T[]? Of<T>(T[]? source) => source is null ? null : [.. source];

    [return: NotNullIfNotNull(nameof(source))]
    public static List<T>? Of<T>(List<T>? source) => source is null ? null : [.. source];

    /// <summary>
    /// The comparer goes along here and for dictionaries; without it, a set that ignores case would
    /// tell "a" from "A" once copied.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static HashSet<T>? Of<T>(HashSet<T>? source) => source is null ? null : new(source, source.Comparer);

    [return: NotNullIfNotNull(nameof(source))]
    public static Dictionary<TKey, TValue>? Of<TKey, TValue>(Dictionary<TKey, TValue>? source) where TKey : notnull =>
        source is null ? null : new(source, source.Comparer);
}
