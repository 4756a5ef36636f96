/*
 * Turns the content's JSON files, sounds and sprites into asset objects, then hands those objects
 * to the container. All reading happens in the constructor, before InstallBindings can run, so a
 * file that fails to load stops the installer from being created. The properties keep the assets
 * in between, and give other code access to them without a container.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Sound;
using Ecs.Trade.Databases;
using Icons;
using Threescore.Platform;

namespace Installers;

/// <summary>Reads the data assets and binds each under its own class.</summary>
public sealed class DatabasesInstaller : IInstaller
{
    public DatabasesInstaller(IContent content, SpriteLibrary sprites)
    {
        Privacy = content.ReadJson<Ui.Settings.PrivacySettings>("data/privacy.json");
        Character = content.ReadJson<CharacterDatabaseAsset>("data/character.json");
        // One asset is put together from two files, so the settings and the daily rewards are
        // bound and injected as a unit.
        Settings = new GameSettingsDatabaseAsset
        {
            Settings = content.ReadJson<GameSettingsEntry>("data/settings.json"),
            DailyRewards = content.ReadJson<List<DailyRewardEntry>>("data/daily-rewards.json"),
        };
        Quests = content.ReadJson<Ecs.Quest.QuestsDatabaseAsset>("data/quests.json");
        // Must be read before the products, which are extended from these cards below.
        Cards = new CardsDatabaseAsset
        {
            Cards = content.ReadJson<List<CardEntry>>("data/cards.json"),
            ShopCards = content.ReadJson<List<ShopCardEntry>>("data/shop.json"),
        };
        Products = content.ReadJson<ProductsDatabaseAsset>("data/products.json");
        // Each card with a price also becomes a product, under the card's own Product id; a card
        // whose price is null adds none. The entries go behind those from the products file, so
        // three listed products and two priced cards make five.
        Products.ProductEntries.AddRange(
            from card in Cards.Cards where card.Price is not null select new ProductEntry { Id = card.Product, Price = card.Price! });
        // Built from the sprite library instead of a data file, one icon for each sprite name.
        Icons = IconsDatabaseAsset.Of(sprites);
        Offers = content.ReadJson<Ecs.Offers.OffersDatabaseAsset>("data/offers.json");
        Tutorial = content.ReadJson<Ecs.Tutorial.TutorialStepsDatabaseAsset>("data/tutorial.json");
        Analytics = content.ReadJson<AnalyticsSettings>("data/analytics.json");
        Sounds = SoundDatabaseAsset.Of(content);
        Slides = content.ReadJson<Torvane.Windows.UiAnimationDatabaseAsset>("data/slides.json");
    }

    public Ui.Settings.PrivacySettings Privacy { get; }
    public CharacterDatabaseAsset Character { get; }
    public GameSettingsDatabaseAsset Settings { get; }
    public Ecs.Quest.QuestsDatabaseAsset Quests { get; }
    public ProductsDatabaseAsset Products { get; }
    public CardsDatabaseAsset Cards { get; }
    public IconsDatabaseAsset Icons { get; }
    public Ecs.Offers.OffersDatabaseAsset Offers { get; }
    public Ecs.Tutorial.TutorialStepsDatabaseAsset Tutorial { get; }
    public AnalyticsSettings Analytics { get; }
    public SoundDatabaseAsset Sounds { get; }
    public Torvane.Windows.UiAnimationDatabaseAsset Slides { get; }

    /// <summary>
    /// Binds the very objects read above, so classes that ask for an asset share one instance.
    /// </summary>
    public void InstallBindings(Container container)
    {
        container.BindInstance(Privacy);
        container.BindInstance(Character);
        container.BindInstance(Settings);
        container.BindInstance(Quests);
        container.BindInstance(Products);
        container.BindInstance(Cards);
        container.BindInstance(Icons);
        container.BindInstance(Offers);
        container.BindInstance(Tutorial);
        container.BindInstance(Analytics);
        container.BindInstance(Sounds);
        container.BindInstance(Slides);
    }
}
