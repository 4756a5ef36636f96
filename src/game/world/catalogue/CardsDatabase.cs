using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>The cards by id.</summary>
public interface ICardsDatabase : IDatabase<CardId, CardEntry>
{
    List<CardEntry> GetEntries(ECardType type);
}

/// <summary>Holds the cards by rising order; equals keep the order of the file.</summary>
public sealed class CardsDatabase(CardsDatabaseAsset database)
    : ADatabase<CardId, CardEntry>(database.Cards.OrderBy(entry => entry.Order), entry => entry.Id), ICardsDatabase
{
    public List<CardEntry> GetEntries(ECardType type) => [.. Values.Where(card => card.Type == type)];
}
