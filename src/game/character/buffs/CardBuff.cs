/*
 * Adds to a buff the type of its card, which BuffTickSystem needs to credit experience.
 */
using Ecs.Game;

namespace Ecs.Arbiter;

/// <summary>An effect that a card brings.</summary>
public sealed class CardBuff(ECharacterParameter parameter, Stat stat, EBuffType type, DateTime endTime, ECardType cardType)
    : ABuff(parameter, stat, type, endTime)
{
    /// <summary>
    /// DateTime.MaxValue stands for no end date, so the buff stays until it is disabled.
    /// </summary>
    public CardBuff(ECharacterParameter parameter, Stat stat, EBuffType type, ECardType cardType)
        : this(parameter, stat, type, DateTime.MaxValue, cardType)
    {
    }

    public ECardType CardType { get; } = cardType;
}
