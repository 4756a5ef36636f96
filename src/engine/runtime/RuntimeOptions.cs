namespace Threescore.Engine;

/// <summary>What a host gives the engine: all its time, chance and files come from here.</summary>
public sealed record RuntimeOptions
{
    public required IContent Content { get; init; }

    /// <summary>The player's data folder.</summary>
    public required IFileSystem Files { get; init; }

    public required TimeProvider Time { get; init; }

    public int Seed { get; init; }

    /// <summary>The wanted locale, such as "ru" or "en-GB"; the nearest one that has texts is selected.</summary>
    public string Locale { get; init; } = Localizer.FallbackCode;

    public Action<ELogLevel, string> Log { get; init; } = Engine.Log.WriteToStandardError;
}
