/*
 * Reacts to each state set on a course, switching its buffs on or off, then refreshes the cards
 * presenter once for the whole batch.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Work;
using Ui.Cards;

namespace Ecs.Cards;

/// <summary>Runs a course's buffs for as long as it is being studied.</summary>
public sealed class LearningActivateBuffSystem(CardContext cards, ArbiterContext arbiter, CardsPresenter presenter)
    : ReactiveSystem<CardEntity>(cards, CardMatcher.CardState.Added())
{
    protected override bool Filter(CardEntity card) => card.CardType == ECardType.Learning;

    protected override void Execute(List<CardEntity> entities)
    {
        foreach (var course in entities)
        {
            // Boost is the state of a running course; any other, including Active once it is
            // finished, disables the buffs.
            if (course.CardState == ECardState.Boost)
                arbiter.PlayerEntity!.EnableBuffs(course.Buffs.Values);
            else
                course.Buffs.Values.Disable();
        }

        presenter.Refresh.Fire();
    }
}
