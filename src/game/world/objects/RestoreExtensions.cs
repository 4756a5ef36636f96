namespace Ecs.Game;

/// <summary>Lays saved tables over the tables of a new game.</summary>
public static class RestoreExtensions
{
    /// <summary>Copies in the saved entries that still make sense; the others keep their starting values.</summary>
    public static void Restore<TKey, TValue>(
        this Dictionary<TKey, TValue> table, Dictionary<TKey, TValue> saved, Func<TKey, TValue, bool>? isUsable = null)
        where TKey : notnull
    {
        foreach (var (key, value) in saved)
        {
            if (isUsable is null || isUsable(key, value))
                table[key] = value;
        }
    }
}
