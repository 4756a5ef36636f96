/*
 * Holds the values that a life starts from and puts them on one new Shared entity.
 * GameSettingsInitializeSystem calls CreateGameSettingsEntity at start-up and may lay a save over
 * the result, while NewLife calls it right after destroying the old player's entity. The tables
 * are created here, so that later code can fill them in place.
 */
namespace Ecs.Game;

/// <summary>How a life begins.</summary>
public static class GameExtensions
{
    public static readonly DateTime StartTime = new(1400, 1, 1);

    public static readonly CardId StartClothes = (CardId)"Cloth.Start";
    public static readonly CardId StartHouse = (CardId)"House.Started";

    /// <summary>Creates the player's entity as it stands on the first day of a life.</summary>
    public static SharedEntity CreateGameSettingsEntity(
        this SharedContext shared, ICardsDatabase cardsDatabase, GameSettingsEntry settings, string playerName)
    {
        var player = shared.CreateEntity();
        player.IsPlayer = true;
        player.AddGameTime(StartTime);
        player.AddGameTimeMultiplier(settings.TimeSpeed);
        player.AddGameTimeSpeed(1);
        player.AddLastDay(0);
        player.AddLastMonth(0);
        player.AddGameRealtime(0);
        player.AddProductsCooldown([]);
        player.AddCardsCooldown([]);
        player.AddAttentions([]);
        player.AddAnimationsSpeed(
            settings.ChangeCharacterAnimationSpeed,
            settings.ChangeTransportAnimationSpeed,
            settings.ChangeHouseAnimationSpeed,
            settings.CharacterAnimationSpeed);
        player.AddInterstitialAdsCooldown(settings.InterstitialAdsCooldown);
        // StartCards runs twice to give each component its own dictionary; with a shared one,
        // changing the current card would change the previous one too.
        player.AddCurrentActiveCards(StartCards());
        player.AddPreviousActiveCards(StartCards());
        // Each card in the database gets an entry at 0, so experience can be looked up for a card
        // never used.
        player.AddCardExperience(cardsDatabase.Values.ToDictionary(card => card.Id, _ => 0f));
        player.AddLearningCards([]);
        // The amount is only recorded here; putting the coins into the inventory is left to the
        // caller.
        player.AddStartMoney(settings.StartMoney);
        player.AddPlayerName(playerName);
        return player;
    }

    /// <summary>The card in use of each type, for one who owns nothing.</summary>
    public static Dictionary<ECardType, CardId> StartCards() => new()
    {
        [ECardType.Work] = CardId.None,
        [ECardType.Clothes] = StartClothes,
        [ECardType.Housing] = StartHouse,
        [ECardType.Transport] = CardId.None,
        [ECardType.Food] = CardId.None,
        [ECardType.Learning] = CardId.None,
        [ECardType.Family] = CardId.None,
    };
}
