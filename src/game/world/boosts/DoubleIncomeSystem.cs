using Ecs.Arbiter;
using Ecs.Game;

namespace Ecs.Shared;

/// <summary>Rescales what every job earns when double income starts or ends.</summary>
public sealed class DoubleIncomeSystem(SharedContextProvider shared, CardContext cards, ArbiterContext arbiter)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.DoubleIncome.AddedOrRemoved())
{
    protected override void Execute(List<SharedEntity> entities)
    {
        var factor = shared.Context.IncomeFactor();
        foreach (var job in cards.GetEntitiesWithCardType(ECardType.Work))
        {
            // A card's buffs are built one for each of its rows, in the same order.
            foreach (var (row, buff) in job.CardBuffs.Values.Zip(job.Buffs.Values))
            {
                if (row is { Parameter: ECharacterParameter.Money or ECharacterParameter.Salary, Quantity: >= 0 })
                    buff.Stat = new Stat(row.Quantity * factor);
            }
        }

        // A boost is bought later in the frame than this runs, so the stat bar has by now summed the old wage.
        if (arbiter.PlayerEntity is { } character)
            character.ReplaceBuffs(character.Buffs.Values);
    }
}
