namespace Torvane.Windows;

/// <summary>The registry and stack of windows. Game code goes through <see cref="IWindowOpener"/>.</summary>
public interface IWindowsController
{
    /// <summary>The top of the stack.</summary>
    IWindow? Current { get; }

    void AddWindow(IWindow window);

    Task OnOpenWindow(Type type, EOpenWindowType openType);

    void OnRoot();

    void OnBack();

    /// <summary>The window of exactly this class, initialised.</summary>
    IWindow GetWindow(Type type);
}

/// <summary>What start-up needs to put the main window on the stack.</summary>
public interface IMainWindowController
{
    void SetMainWindow(Type type);

    Task OnOpenWindow(Type type, EOpenWindowType openType);
}

/// <summary>Reports changes of the current window to its last subscriber.</summary>
public interface IOnChangeWindowController
{
    void SubscribeWindowChange(Action<IWindow> callback);
}

/// <summary>Told whenever a window becomes the current one.</summary>
public interface IOnWindowChangeListener
{
    void OnWindowChange(IWindow window);
}
