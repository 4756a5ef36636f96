using System.Text.Json.Serialization;
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Save;
using Ecs.Trade;
using Ecs.Trade.Databases;
using Threescore.Platform;

namespace Installers;

/// <summary>
/// The types that the game reads at the start, described for the serializer when the game is built, and never used to
/// read them. The game reads its JSON by reflection, which keeps the default of a property that a file leaves out where
/// this description would not. But the ahead-of-time compiler compiles the serializer's generic code for each of these
/// types because this generated code names it, and reflection then finds it compiled: without this class some thousand
/// methods of it are compiled at every start.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Ui.Settings.PrivacySettings))]
[JsonSerializable(typeof(CharacterDatabaseAsset))]
[JsonSerializable(typeof(GameSettingsEntry))]
[JsonSerializable(typeof(List<DailyRewardEntry>))]
[JsonSerializable(typeof(Ecs.Quest.QuestsDatabaseAsset))]
[JsonSerializable(typeof(List<CardEntry>))]
[JsonSerializable(typeof(List<ShopCardEntry>))]
[JsonSerializable(typeof(ProductsDatabaseAsset))]
[JsonSerializable(typeof(Ecs.Offers.OffersDatabaseAsset))]
[JsonSerializable(typeof(Ecs.Tutorial.TutorialStepsDatabaseAsset))]
[JsonSerializable(typeof(AnalyticsSettings))]
[JsonSerializable(typeof(Torvane.Windows.UiAnimationDatabaseAsset))]
[JsonSerializable(typeof(ServicesSettings))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(GlobalPlayerSaveData))]
[JsonSerializable(typeof(OfferSaveData))]
[JsonSerializable(typeof(CardSaveData))]
[JsonSerializable(typeof(PlayerSaveData))]
[JsonSerializable(typeof(QuestSaveData))]
[JsonSerializable(typeof(SettingsSaveData))]
[JsonSerializable(typeof(Dictionary<ItemId, float>))]
[JsonSerializable(typeof(TutorialSaveData))]
[JsonSerializable(typeof(Dictionary<string, Ecs.StatisticsEntry>))]
internal sealed partial class JsonAheadOfTime : JsonSerializerContext;
