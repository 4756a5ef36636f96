using Ecs.Cards;

namespace Ui.Works;

/// <summary>Finds jobs by their place on the ladder, without allocating.</summary>
internal static class JobLadder
{
    /// <summary>The job one level above the one held; null without a job, and at the top.</summary>
    public static CardEntity? NextJob(this CardContext cards, SharedContext shared) =>
        shared.HasCurrentActiveCards
        && cards.GetEntityWithCardId(shared.CurrentActiveCards.Values.GetValueOrDefault(ECardType.Work)) is { } current
            ? cards.JobAt(current.Level.Value + 1)
            : null;

    public static CardEntity? JobAt(this CardContext cards, int level)
    {
        foreach (var job in cards.GetEntitiesWithCardType(ECardType.Work))
        {
            if (job.Level.Value == level)
                return job;
        }

        return null;
    }
}
