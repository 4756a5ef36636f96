namespace Torvane.Extensions;

/// <summary>
/// Sequence helpers. Those that share a name with a query operator are called as plain static methods,
/// so that they do not compete with it.
/// </summary>
public static class ArrayExtensions
{
    public static bool Any<T>(IEnumerable<T>? self, Func<T, bool>? func) =>
        (self ?? throw new NullReferenceException(nameof(self))).Any(func ?? throw new NullReferenceException(nameof(func)));

    public static T First<T>(IEnumerable<T> self)
    {
        using var items = self.GetEnumerator();
        return items.MoveNext() ? items.Current : throw new InvalidOperationException("Array is empty");
    }

    public static T FirstOrDefault<T>(IEnumerable<T> self, T defaultValue) => self.FirstOrDefault(defaultValue);

    public static T FirstOrDefault<T>(IEnumerable<T> self, Func<T, bool> func, T defaultValue) => self.FirstOrDefault(func, defaultValue);

    public static T Last<T>(IList<T> self) => self[^1];

    /// <summary>Shuffles in place. Each partner is drawn from the whole list, so the orders are not quite equally likely.</summary>
    public static void RandomSort<T>(this IList<T> self)
    {
        for (var i = 0; i < self.Count; i++)
        {
            var j = Runtime.Current.Random.Next(self.Count);
            (self[i], self[j]) = (self[j], self[i]);
        }
    }
}
