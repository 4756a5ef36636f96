using Ui.Dead;

namespace Threescore.Playtest;

/// <summary>How a life went. Minutes are those of normal speed, at the clock's pace that the settings choose.</summary>
internal sealed record LifeReport
{
    public int Age { get; init; }
    public ECauseOfDeath? Cause { get; init; }

    /// <summary>The level of the job held at death.</summary>
    public int JobLevel { get; init; }

    /// <summary>The level of the highest job in the game.</summary>
    public int TopJobLevel { get; init; }

    public int? AgeAtTopJob { get; init; }

    /// <summary>
    /// The longest time in the first ten minutes between two steps up: a promotion, a course begun or a better belonging.
    /// Only steps that the bot took count, so a chance that it passed over does not shorten a wait. Remedies never count.
    /// </summary>
    public double EarlyLongestWaitMinutes { get; init; }

    /// <summary>The longest time between two steps up after the first ten minutes, counted as early waits are, up to death.</summary>
    public double LongestWaitMinutes { get; init; }

    public double? FirstPromotionMinutes { get; init; }
    public int Bankruptcies { get; init; }

    /// <summary>How often the game warned of low health or happiness.</summary>
    public int Warnings { get; init; }

    /// <summary>How many health and happiness cards were used.</summary>
    public int Remedies { get; init; }

    public int MostCoins { get; init; }
    public int Errors { get; init; }
    public double Seconds { get; init; }

    /// <summary>Where the life fell short of what the content promises to a player of that style.</summary>
    public IEnumerable<string> Shortfalls(EStyle style)
    {
        (bool IsKept, string Promise)[] promises = style switch
        {
            EStyle.Careful =>
            [
                (Cause == ECauseOfDeath.Years, "die of old age"),
                (AgeAtTopJob is >= 40 and <= 55, "reach the top job between 40 and 55"),
                (FirstPromotionMinutes <= 3, "be promoted within three minutes"),
                (EarlyLongestWaitMinutes <= 1, "never wait more than a minute for a step up in the first ten minutes"),
                (LongestWaitMinutes <= 4, "never wait more than four minutes for a step up after them"),
                (MostCoins < 10_000_000, "stay below ten million coins, where a float still counts single ones"),
            ],
            EStyle.Idle =>
            [
                (Warnings > 0, "be warned"),
                (Cause is ECauseOfDeath.Health or ECauseOfDeath.Happiness && Age < 23, "die of neglect within five years"),
            ],
            _ =>
            [
                (Bankruptcies > 0, "go bankrupt"),
                (Cause == ECauseOfDeath.Years && JobLevel == TopJobLevel, "recover"),
            ],
        };
        return promises.Where(promise => !promise.IsKept).Select(promise => $"The {style} player should {promise.Promise}.");
    }
}
