/*
 * Reacts to changes of the LoadScene component by passing its name to the scene provider, then
 * records that name as the current scene.
 */
using Ecs.Shared;
using Torvane.Extensions;

namespace Ecs.Common;

/// <summary>Loads the scenes that the scene-control entity asks for, with saving off until they have settled.</summary>
public sealed class LoadSceneSystem(SharedContextProvider shared, ILoadSceneProvider provider)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.LoadScene.AddedOrRemoved())
{
    private const int SettleFrames = 15;

    /// <summary>
    /// The trigger also fires on removal, when no name is left to read.
    /// </summary>
    protected override bool Filter(SharedEntity entity) => entity.IsScene && entity.HasLoadScene && !provider.IsLoading;

    protected override void Execute(List<SharedEntity> entities) => Load(shared.Context.SceneEntity!).Forget();

    private async Task Load(SharedEntity entity)
    {
        // Read before the first await, so a later change of the component cannot alter the name
        // recorded below.
        string name = entity.LoadScene;
        shared.Context.IsSaveEnable = false;
        await provider.LoadScenes(name);
        entity.ReplaceCurrentScene(name);
        await TaskAwaiter.WaitForFrames(SettleFrames);
        shared.Context.IsSaveEnable = true;
    }
}
