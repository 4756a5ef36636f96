using Databases;
using Ecs.Save;
using Ecs.Shared;
using Ecs.Trade;

namespace Ecs.Game;

/// <summary>Ends the game scene's life and starts the next, with the same name and the start money left to it.</summary>
public sealed class NewLife(
    SharedContextProvider shared,
    IInventory inventory,
    ICardsDatabase cardsDatabase,
    GameSettingsDatabaseAsset settings,
    GlobalPlayerSaveProcessor worldRecord,
    InventorySaveProcessor inventoryRecord,
    IDataServiceDatabase data)
{
    private readonly SharedContext _shared = shared.Context;

    /// <summary>True for the scene's last frames, in which the world is the new life's and the character still the old one's.</summary>
    public bool HasBegun { get; private set; }

    public void Begin()
    {
        if (HasBegun)
            return;

        // Until the scene has been reloaded, an ordinary save would bring the old character and its cards back.
        HasBegun = true;
        _shared.IsSaveEnable = false;

        var player = _shared.PlayerEntity!;
        string name = player.PlayerName;
        inventory.Set(ItemIdContants.Coins, player.StartMoney.Value);
        player.Destroy();
        _shared.CreateGameSettingsEntity(cardsDatabase, settings.Settings, name);

        worldRecord.Save();
        inventoryRecord.Save();
        data.SaveWithout(SaveKeys.Player, SaveKeys.Quests, SaveKeys.Cards);
        _shared.SceneEntity!.ReplaceLoadScene(SceneEntry.Game);
    }
}
