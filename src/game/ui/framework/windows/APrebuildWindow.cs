namespace Torvane.Windows;

/// <summary>A window that is built at start-up, so that its first opening costs nothing.</summary>
public abstract class APrebuildWindow : AWindow, IPrebuildWindow
{
    public virtual Task Prebuild() => BuildPanels();
}
