/*
 * Passes each window in the list to the controller's AddWindow, in list order.
 */
using Torvane.Windows;

namespace Ui;

/// <summary>Registers every bound window.</summary>
public sealed class WindowsInitializer(List<IWindow> windows, IWindowsController controller) : IInitializeHook
{
    public void Initialize() => windows.ForEach(controller.AddWindow);
}
