/*
 * Turns items into text and joins them by line breaks or commas, with nothing after the last and
 * an empty string for no items.
 */
namespace Threescore.Generator;

/// <summary>Joins pieces of generated code.</summary>
internal static class Lines
{
    public static string Of<T>(IEnumerable<T> items, Func<T, string> write) => string.Join("\n", items.Select(write));

    public static string Commas<T>(IEnumerable<T> items, Func<T, string> write) => string.Join(", ", items.Select(write));
}
