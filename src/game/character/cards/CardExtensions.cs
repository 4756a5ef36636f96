namespace Ecs.Cards;

/// <summary>Questions asked of a card.</summary>
public static class CardExtensions
{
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
}
