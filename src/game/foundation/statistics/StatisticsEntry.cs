/*
 * Accumulates the figures of one statistic: Statistics adds a one-value entry to the stored one,
 * then passes the sum to its listeners and the save store.
 */
using System.Text.Json.Serialization;

namespace Ecs;

/// <summary>Picks one figure of a <see cref="StatisticsEntry"/>.</summary>
public enum EValueKey
{
    Total,
    Average,
    Count,
    Last,
}

/// <summary>The sum, the number and the latest of the values added under one key.</summary>
[method: JsonConstructor]
public readonly record struct StatisticsEntry(
    [property: JsonRequired] double Total,
    [property: JsonRequired] int Count,
    [property: JsonRequired] double Last)
{
    public StatisticsEntry(double value) : this(value, 1, value) { }

    public static StatisticsEntry None => default;

    /// <summary>
    /// Worked out from the saved figures, so not saved itself. With Count 0 and Total 0 it is NaN,
    /// not an exception.
    /// </summary>
    [JsonIgnore]
    public double Average => Total / Count;

    public double this[EValueKey key] => key switch
    {
        EValueKey.Total => Total,
        EValueKey.Average => Average,
        EValueKey.Count => Count,
        EValueKey.Last => Last,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// The newer entry must be on the right, as Last comes from it: (5, 2, 3) plus an entry for 4
    /// gives (9, 3, 4).
    /// </summary>
    public static StatisticsEntry operator +(StatisticsEntry a, StatisticsEntry b) => new(a.Total + b.Total, a.Count + b.Count, b.Last);

    public override string ToString() => $"Total:{Total} Average:{Average} Count:{Count} Last:{Last} ";
}
