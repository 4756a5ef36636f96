namespace Ecs.Trade;

/// <summary>How the showing of an advert ended.</summary>
public enum EShowResult
{
    None = 0,
    Failed = 1,

    /// <summary>Closed without earning its reward.</summary>
    Skipped = 2,
    Finished = 3,
    NotReady = 4,
}
