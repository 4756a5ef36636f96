/*
 * Turns the buffs a living character carries into one day's change of health, happiness, coins,
 * experience or salary. OnNewDay works out the day's value from the buff's period, and Apply sends
 * it where the parameter points. Salary gathers in SalaryCount day by day, and PaySalary moves it
 * to the inventory on the first of the month.
 */
using Ecs.Shared;
using Ecs.Trade;

namespace Ecs.Arbiter;

/// <summary>Applies one day's worth of every buff that the character carries.</summary>
public sealed class BuffTickSystem(SharedContextProvider shared, ArbiterContext arbiter, IInventory inventory) : ADailySystem(shared)
{
    protected override void OnNewDay(SharedEntity player)
    {
        if (arbiter.PlayerEntity is not { IsDead: false } character)
            return;

        var date = player.GameTime.Value;
        // The share follows the real length of the month: 3000 a month gives 100 on a day of June.
        var dayShare = 1f / DateTime.DaysInMonth(date.Year, date.Month);
        foreach (var buff in character.Buffs.Values)
        {
            var value = buff.Type switch
            {
                EBuffType.Daily => buff.Stat.Value,
                EBuffType.Monthly => buff.Stat.Value * dayShare,
                _ => throw new ArgumentOutOfRangeException(nameof(buff.Type), buff.Type, null),
            };
            Apply(character, buff, value, isPayday: date.Day == 1);
        }
    }

    private void Apply(ArbiterEntity character, ABuff buff, float value, bool isPayday)
    {
        switch (buff.ParameterType)
        {
            case ECharacterParameter.Health or ECharacterParameter.Happiness:
                character.AddModifier(value, buff.ParameterType);
                break;
            case ECharacterParameter.Money:
                inventory.Add(ItemIdContants.Coins, buff.Type == EBuffType.Daily ? MathF.Round(value, MidpointRounding.ToEven) : value);
                break;
            case ECharacterParameter.Experience:
                // The card type to credit comes from CardBuff, so an experience buff of another
                // class throws on this cast.
                character.AddExperience(value, ((CardBuff)buff).CardType);
                break;
            case ECharacterParameter.Salary when buff.Type == EBuffType.Monthly:
                // Today's share goes in before the payout, so the first's own share is paid at
                // once; a second salary buff then starts from zero and pays its share too.
                character.ReplaceSalaryCount(value + character.SalaryCount.Value);
                if (isPayday)
                    PaySalary(character);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(buff.ParameterType), buff.ParameterType, null);
        }
    }

    private void PaySalary(ArbiterEntity character)
    {
        inventory.Add(ItemIdContants.Coins, character.SalaryCount.Value);
        character.ReplaceSalaryCount(0);
    }
}
