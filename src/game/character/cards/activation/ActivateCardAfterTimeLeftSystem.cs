/*
 * Looks at the courses that have an end date and finishes those whose date is now or past, which
 * records them, marks them learned and makes them active.
 */
using Ecs.Shared;

namespace Ecs.Cards;

/// <summary>Finishes the courses whose end date has come.</summary>
public sealed class ActivateCardAfterTimeLeftSystem(
    CardContext cards, SharedContextProvider shared, IStatistics statistics, ICardsStateHandler rules, ArbiterContext arbiter)
    : IUpdateSystem
{
    private readonly Group<CardEntity> _courses = cards.GetGroup(CardMatcher.EndTime);
    private readonly List<CardEntity> _buffer = [];

    public void Update()
    {
        if (_courses.Count == 0)
            return;

        var now = shared.Context.GameTime.Value;
        // Loops over a copy, since Finish removes EndTime and so takes the course out of the
        // group.
        foreach (var course in _courses.GetEntities(_buffer))
        {
            if (course.EndTime.Value <= now)
                Finish(course);
        }

        _buffer.Clear();
    }

    private void Finish(CardEntity course)
    {
        shared.Context.PlayerEntity!.LearningCards.Values.Add(course.CardId);
        // CardActivateSystem passes over learned cards, so a finished course does not become the
        // current card of its type.
        course.IsLearned = true;
        course.Activate(statistics);
        // TimeLeft counts days done, so the full duration leaves none to show.
        course.ReplaceTimeLeft((int)course.Duration.Value);
        course.RemoveEndTime();

        // Otherwise the next course would stay locked until the coins happen to change.
        rules.UpdateAll(cards, arbiter.PlayerEntity!);
    }
}
