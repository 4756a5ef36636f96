using Databases;
using Ecs.Shared;
using Ecs.Trade;

namespace Ecs.Common;

/// <summary>Asks for the game scene and starts the adverts once consent is settled.</summary>
public sealed class FirstSceneLoader(SharedContextProvider shared, IGdpr gdpr, IAds ads) : IInitializeHook
{
    public void Initialize() => gdpr.CheckGdpr(OnLoadScene);

    private void OnLoadScene()
    {
        D.Error("[FirstSceneLoader]", SceneEntry.Game);
        var entity = shared.Context.CreateEntity();
        entity.IsScene = true;
        entity.ReplaceLoadScene(SceneEntry.Game);
        ads.Initialize();
    }
}
