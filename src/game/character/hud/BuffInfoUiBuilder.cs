using Ecs.Shared;
using Ui.Hud;

namespace Ecs.Arbiter;

/// <summary>Shows what the character's buffs come to in a month.</summary>
public interface IBuffInfoUiBuilder
{
    void Build(ArbiterEntity character);
}

/// <summary>Sums the buffs into the three monthly figures of the stat bar.</summary>
public sealed class BuffInfoUiBuilder(CharacterInfoPresenter presenter, SharedContextProvider shared) : IBuffInfoUiBuilder
{
    public void Build(ArbiterEntity character)
    {
        var buffs = character.Buffs.Values;
        presenter.HealthConsumePerMonth.Value = shared.Context.Slowed(Sum(buffs, ECharacterParameter.Health));
        presenter.HappinessConsumePerMonth.Value = shared.Context.Slowed(Sum(buffs, ECharacterParameter.Happiness));
        presenter.MoneyConsumePerMonth.Value = Sum(buffs, ECharacterParameter.Money) + Sum(buffs, ECharacterParameter.Salary);
    }

    private static float Sum(List<ABuff> buffs, ECharacterParameter parameter)
    {
        var sum = 0f;
        foreach (var buff in buffs)
        {
            if (buff.ParameterType == parameter)
                sum += buff.Stat;
        }

        return sum;
    }
}
