using Torvane.Windows;

namespace Ui;

/// <summary>Builds the prebuilt windows side by side, then tells those who wait for them.</summary>
public sealed class PrebuildWindowsInitializer(
    IWindowsController controller, List<IPrebuildWindow> windows, List<IOnEndPrebuildWindowsListener> listeners) : IInitializeHook
{
    public void Initialize() => PrebuildAll().Forget();

    private async Task PrebuildAll()
    {
        await Task.WhenAll(windows.Select(Prebuild));
        foreach (var listener in listeners)
            Log.Guard(listener, static listener => listener.OnEndPrebuild());
    }

    // One broken window must not keep the rest of the game from starting.
    private async Task Prebuild(IPrebuildWindow window)
    {
        try
        {
            controller.GetWindow(window.GetType());
            await window.Prebuild();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
