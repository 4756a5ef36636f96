using Ecs.Cards;
using Ecs.Game;

namespace Ui.Works;

/// <summary>Finds the next rung of the ladder of jobs, without allocating.</summary>
internal static class JobLadder
{
    /// <summary>The job one level above the one held; null without a job, and at the top.</summary>
    public static CardEntity? NextJob(this CardContext cards, SharedContext shared) =>
        shared.HasCurrentActiveCards
        && cards.GetEntityWithCardId(shared.CurrentActiveCards.Values.GetValueOrDefault(ECardType.Work)) is { } current
            ? cards.FindByLevel(ECardType.Work, current.Level.Value + 1)
            : null;
}
