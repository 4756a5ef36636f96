namespace Torvane.Windows;

/// <summary>A screen or dialog, as the window controller drives it.</summary>
public interface IWindow : IDisposable
{
    string Name { get; }

    /// <summary>True until the window's panels have been loaded, or have failed to load.</summary>
    bool InProcessLoaded { get; }

    /// <summary>Called before the show each time the window is opened, but not when going back uncovers it.</summary>
    void OnOpen();

    void OnShow();

    void OnHide();

    void Initialize();

    void SetActive(bool isActive);
}

/// <summary>A window whose panels are loaded and built at start-up.</summary>
public interface IPrebuildWindow
{
    Task Prebuild();
}

/// <summary>A window that opens over a screen without hiding it.</summary>
public interface IPopUp;

/// <summary>The window at the bottom of the stack.</summary>
public interface IMainWindow;
