namespace Torvane.Windows;

/// <summary>How game code changes windows. The change may come after the call has returned.</summary>
public interface IWindowOpener
{
    void OpenWindow(Type name, EOpenWindowType openType = EOpenWindowType.Default);

    void OpenWindow<T>(EOpenWindowType openType = EOpenWindowType.Default) where T : IWindow => OpenWindow(typeof(T), openType);

    void RootWindow();

    void BackWindow();

    /// <param name="drawShowAnimation">Whether the main window slides in after the current one has slid out.</param>
    void RootWindowWithAnimation(bool drawShowAnimation);

    /// <param name="drawShowAnimation">Whether the window below slides in after the current one has slid out.</param>
    void BackWindowWithAnimation(bool drawShowAnimation);
}
