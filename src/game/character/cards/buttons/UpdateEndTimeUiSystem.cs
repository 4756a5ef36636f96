/*
 * Recounts a course's remaining days whenever its TimeLeft is set, and writes them as seconds to
 * the buttons named after the card.
 */
using Ecs.Common;
using Ecs.Game;
using Ecs.Work;

namespace Ecs.Cards;

/// <summary>Shows the days left of a course on its buttons.</summary>
public sealed class UpdateEndTimeUiSystem(CardContext cards, WeaverContext weaver)
    : ReactiveSystem<CardEntity>(cards, CardMatcher.TimeLeft.Added())
{
    protected override bool Filter(CardEntity card) =>
        card.HasTimeLeft && card.CardType == ECardType.Learning && card.CardState.Value is ECardState.Active or ECardState.Boost;

    protected override void Execute(List<CardEntity> entities)
    {
        foreach (var course in entities)
        {
            // TimeLeft holds days done: 12 of 30 leaves 18. A boost can overshoot, as 8 done plus
            // 5 on a course of 10, and the floor then shows 0 rather than -3.
            var days = Math.Max((int)(course.Duration.Value - course.TimeLeft.Value), 0);
            foreach (var button in weaver.GetEntitiesWithTargetName(course.CardId.Value))
                button.ReplaceEndTime(new TimeEntry(days * (int)TimeSpan.SecondsPerDay));
        }
    }
}
