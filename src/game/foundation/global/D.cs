/// <summary>The game's logger: joins its items with blanks. A first item in square brackets is a tag naming who logs.</summary>
public static class D
{
    public const int DEFAULT_SIZE = 12;

    public static int FontSize { get; set; } = DEFAULT_SIZE;

    public static void Log(params ReadOnlySpan<object?> items) => Threescore.Engine.Log.Info(Message(items));

    public static void Warning(params ReadOnlySpan<object?> items) => Threescore.Engine.Log.Warning(Message(items));

    public static void Error(params ReadOnlySpan<object?> items) => Threescore.Engine.Log.Error(Message(items));

    private static string Message(ReadOnlySpan<object?> items)
    {
        var text = items is [{ } first, .. var rest] && first.ToString() is ['[', .., ']'] tag
            ? $"{tag} {string.Join(' ', rest)}"
            : string.Join(' ', items);
        return FontSize == DEFAULT_SIZE ? $"{text}\n" : $"<size={FontSize}>{text}</size>\n";
    }
}
