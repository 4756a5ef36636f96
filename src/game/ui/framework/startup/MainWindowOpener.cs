using Torvane.Windows;

namespace Ui;

/// <summary>Puts the main window on the stack; it shows as soon as its panels are built.</summary>
public sealed class MainWindowOpener(IMainWindow window, IMainWindowController controller) : IInitializeHook
{
    public void Initialize()
    {
        controller.SetMainWindow(window.GetType());
        controller.OnOpenWindow(window.GetType(), EOpenWindowType.Default).Forget();
    }
}
