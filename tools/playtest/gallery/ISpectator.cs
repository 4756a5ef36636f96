namespace Threescore.Playtest;

/// <summary>Whoever comes along on the <see cref="Tour"/>.</summary>
internal interface ISpectator
{
    /// <summary>The stretch of a life that the tour has reached.</summary>
    string Chapter { get; set; }

    /// <summary>False while the tour hurries through the years between its stops.</summary>
    bool IsWatching { get; set; }

    /// <summary>Whether the subject has been seen.</summary>
    bool Has(string subject);

    /// <summary>The tour has come to rest on a screen, which may also be worth seeing in windows of other widths.</summary>
    void Add(string subject, params int[] otherWidths);
}
