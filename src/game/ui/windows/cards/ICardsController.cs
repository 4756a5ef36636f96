namespace Ui.Cards;

/// <summary>Makes the button of a card, which buys the card when tapped.</summary>
public interface ICardsController
{
    Task<WeaverEntity> Create(CardEntity entity, WeaverEntity containerEntity);

    /// <summary>Rewrites a button's texts, state and timers from its card, and gives the button back.</summary>
    WeaverEntity OnUpdate(CardEntity entity, WeaverEntity card);
}
