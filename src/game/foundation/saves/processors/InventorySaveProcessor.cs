using Ecs.Shared;

namespace Ecs.Save;

/// <summary>Hands the store the live inventory, so that even a write without the processors has its latest contents.</summary>
public sealed class InventorySaveProcessor(ISaveFacade facade, IDataService data, SharedContextProvider shared) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.Inventory;

    public override void Save() => data.SetObject(SaveKey, shared.Context.Inventory.Values);
}
