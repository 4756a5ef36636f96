/*
 * Turns each card entity into a plain value record and hands the list to the store during a save.
 */
namespace Ecs.Save;

/// <summary>Saves the state of every card, once the cards exist.</summary>
public sealed class CardsSaveProcessor(ISaveFacade facade, IDataService data, CardContext cards) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.Cards;

    private readonly Group<CardEntity> _cards = cards.GetGroup(CardMatcher.CardId);

    public override void Save()
    {
        // With no card entities the store is not touched, so an empty list does not replace an
        // earlier record.
        if (_cards.Count > 0)
            data.SetObject(SaveKey, new CardSaveData { Cards = [.. _cards.Select(ToRecord)] });
    }

    /// <summary>
    /// Using -1 keeps a card without a time left apart from one whose time is 0.
    /// </summary>
    private static CardSave ToRecord(CardEntity card) => new(
        card.CardId.Value,
        card.HasEndTime ? card.EndTime.Value : DateTime.MinValue,
        card.CardState.Value,
        card.IsCooldown,
        card.HasTimeLeft ? card.TimeLeft.Value : -1,
        card.IsLearned);
}
