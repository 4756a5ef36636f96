using Torvane.Windows;

namespace Ecs.Weaver.Systems;

/// <summary>Passes every change of window on to the listeners, in binding order.</summary>
public sealed class WindowChangeControllerSystem(IOnChangeWindowController controller, List<IOnWindowChangeListener> listeners)
    : IInitializeHook
{
    public void Initialize() => controller.SubscribeWindowChange(OnWindowChange);

    private void OnWindowChange(IWindow window)
    {
        foreach (var listener in listeners)
            listener.OnWindowChange(window);
    }
}
