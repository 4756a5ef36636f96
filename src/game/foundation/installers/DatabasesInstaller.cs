namespace Installers;

/// <summary>Reads the data assets and binds each under its own class.</summary>
public sealed class DatabasesInstaller(IContent content, SpriteLibrary sprites) : IInstaller
{
    // public Ecs.Arbiter.CharacterDatabaseAsset Character { get; } = content.ReadJson<Ecs.Arbiter.CharacterDatabaseAsset>("data/character.json");
    // public Ecs.Game.GameSettingsDatabaseAsset Settings { get; } = content.ReadJson<Ecs.Game.GameSettingsDatabaseAsset>("data/settings.json");
    // public Ecs.Quest.QuestsDatabaseAsset Quests { get; } = content.ReadJson<Ecs.Quest.QuestsDatabaseAsset>("data/quests.json");
    // public Ecs.Trade.ProductsDatabaseAsset Products { get; } = content.ReadJson<Ecs.Trade.ProductsDatabaseAsset>("data/products.json");
    // public Ecs.Game.CardsDatabaseAsset Cards { get; } = content.ReadJson<Ecs.Game.CardsDatabaseAsset>("data/cards.json");
    public Icons.IconsDatabaseAsset Icons { get; } = global::Icons.IconsDatabaseAsset.Of(sprites);
    // public Ecs.Offers.OffersDatabaseAsset Offers { get; } = content.ReadJson<Ecs.Offers.OffersDatabaseAsset>("data/offers.json");
    // public Ecs.Tutorial.TutorialStepsDatabaseAsset Tutorial { get; } = content.ReadJson<Ecs.Tutorial.TutorialStepsDatabaseAsset>("data/tutorial.json");
    public Ecs.Sound.SoundDatabaseAsset Sounds { get; } = Ecs.Sound.SoundDatabaseAsset.Of(content);
    // public Torvane.Windows.UiAnimationDatabaseAsset Slides { get; } = content.ReadJson<Torvane.Windows.UiAnimationDatabaseAsset>("data/slides.json");

    public void InstallBindings(Container container)
    {
        // container.BindInstance(Character);
        // container.BindInstance(Settings);
        // container.BindInstance(Quests);
        // container.BindInstance(Products);
        // container.BindInstance(Cards);
        container.BindInstance(Icons);
        // container.BindInstance(Offers);
        // container.BindInstance(Tutorial);
        container.BindInstance(Sounds);
        // container.BindInstance(Slides);
    }
}
