/*
 * Raises TimeLeft by one per new day on each card with an EndTime, so despite its name it counts
 * days spent, not remaining.
 */
using Ecs.Shared;

namespace Ecs.Cards;

/// <summary>Counts another day done of every running course.</summary>
public sealed class CardTimeLeftTickSystem(SharedContextProvider shared, CardContext cards) : ADailySystem(shared)
{
    private readonly Group<CardEntity> _courses = cards.GetGroup(CardMatcher.EndTime);

    protected override void OnNewDay(SharedEntity player)
    {
        foreach (var course in _courses)
            course.ReplaceTimeLeft(course.TimeLeft.Value + 1);
    }
}
