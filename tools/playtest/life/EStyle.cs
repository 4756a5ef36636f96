namespace Threescore.Playtest;

/// <summary>How a bot lives. None of them plays dice or asks for an advert once the tutorial is over.</summary>
internal enum EStyle
{
    /// <summary>Saves for what the next job asks, lives within the salary and minds health and happiness.</summary>
    Careful,

    /// <summary>Does nothing after the tutorial but close what pops up.</summary>
    Idle,

    /// <summary>Buys whatever the purse allows until twenty-five, and is careful from then on.</summary>
    Reckless,
}
