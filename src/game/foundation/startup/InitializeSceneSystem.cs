using Torvane.Extensions;

namespace Ecs.Common;

/// <summary>Is told shortly after the game scene has started.</summary>
public interface IOnSceneLoadedListener
{
    void OnSceneLoaded();
}

/// <summary>Tells the listeners once the scene's first objects have had time to load.</summary>
public sealed class InitializeSceneSystem(List<IOnSceneLoadedListener> sceneLoadedListeners) : IInitializeHook
{
    private const int SettleFrames = 10;

    public void Initialize() => Announce().Forget();

    private async Task Announce()
    {
        await TaskAwaiter.WaitForFrames(SettleFrames);
        foreach (var listener in sceneLoadedListeners)
            listener.OnSceneLoaded();
    }
}
