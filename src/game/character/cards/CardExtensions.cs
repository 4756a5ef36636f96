using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Work;

namespace Ecs.Cards;

/// <summary>What the rules and the windows ask of a card.</summary>
public static class CardExtensions
{
    public const int DaysPerMonth = 30;
    public const int ExperiencePerMonth = 100;

    /// <summary>The value of the card's first buff on a parameter; 0 without a card or such a buff.</summary>
    public static float GetParameter(this CardEntity? card, ECharacterParameter parameter)
    {
        if (card is null)
            return 0;

        foreach (var buff in card.Buffs.Values)
        {
            if (buff.ParameterType == parameter)
                return buff.Stat.Value;
        }

        return 0;
    }

    /// <summary>What the card earns in a month less what it costs to keep; 0 without a card.</summary>
    public static float GetMonthlyCoins(this CardEntity? card) =>
        card.GetParameter(ECharacterParameter.Money) + card.GetParameter(ECharacterParameter.Salary);

    /// <summary>The value of the card's first requirement of a type; 0 without one.</summary>
    public static int GetRequirement(this CardEntity card, ERequirements type)
    {
        foreach (var requirement in card.Requirements.Values)
        {
            if (requirement.Type == type)
                return requirement.Value;
        }

        return 0;
    }

    public static CardEntity? FindByLevel(this CardContext cards, ECardType type, int level)
    {
        foreach (var card in cards.GetEntitiesWithCardType(type))
        {
            if (card.Level == level)
                return card;
        }

        return null;
    }

    /// <summary>Puts the card in use, and counts that for the quests.</summary>
    public static void Activate(this CardEntity card, IStatistics statistics)
    {
        card.ReplaceCardState(ECardState.Active);
        statistics.IncrementValue($"Player.UseCard.{card.CardId.Value}", 1);
    }
}
