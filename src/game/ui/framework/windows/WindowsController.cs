/*
 * Holds registered windows by their exact class, and the open ones on a stack whose top is the
 * current window. Opening, going back and returning to the root change that stack, tell the one
 * change callback, and show or hide windows to match. A pop-up leaves the screen beneath it
 * showing, so these paths also look for the nearest window that is no pop-up. SetMainWindow must
 * come before OnRoot, or before an OnBack that empties the stack.
 */
namespace Torvane.Windows;

/// <summary>Keeps the scene's windows and the stack of open ones, and decides which are shown.</summary>
public sealed class WindowsController : IDisposable, IWindowsController, IMainWindowController, IOnChangeWindowController
{
    private readonly Dictionary<Type, IWindow> _activatedWindows = [];
    private readonly Stack<IWindow> _stack = new();
    private readonly Dictionary<Type, IWindow> _windows = [];
    private IWindow? _mainWindow;
    private Action<IWindow> _onWindowChange = _ => { };

    public IWindow? Current => _stack.TryPeek(out var window) ? window : null;

    public void AddWindow(IWindow window)
    {
        if (!_windows.TryAdd(window.GetType(), window))
            throw new InvalidOperationException($"Window with name {window.Name} was added already!");
    }

    public IWindow GetWindow(Type type)
    {
        if (!_windows.TryGetValue(type, out var window))
            throw new InvalidOperationException($"Window with name {type.FullName} don't found");
        // TryAdd succeeds only on the first request, so a window is initialised once, and only
        // when it is needed.
        if (_activatedWindows.TryAdd(type, window))
            window.Initialize();
        return window;
    }

    public void SetMainWindow(Type type) => _mainWindow = GetWindow(type);

    public void SubscribeWindowChange(Action<IWindow> callback) => _onWindowChange = callback;

    public async Task OnOpenWindow(Type type, EOpenWindowType openType)
    {
        var window = GetWindow(type);
        var current = Current;
        if (window == current)
            return;

        if (current is not null)
        {
            Unstack(current, openType);
            if (current is IPopUp || window is not IPopUp)
                current.OnHide();
            // The screen below the pop-up was still showing and must go too. After ClearStack the
            // stack is empty here, which is why Unstack hides that screen itself.
            if (current is IPopUp && window is not IPopUp)
                GetFirstWindow()?.OnHide();
        }

        Push(window);
        if (window is IPopUp && current is not (null or IPopUp))
        {
            // The pop-up is already on the stack but shows only once the screen below has loaded
            // or failed to load.
            await Wait.Until(() => !current.InProcessLoaded);

            // Closed or covered while it waited.
            if (Current != window)
                return;
        }

        window.OnOpen();
        window.OnShow();
    }

    public void OnBack()
    {
        if (_stack.TryPop(out var closed))
            closed.OnHide();

        if (Current is not { } top)
        {
            ShowMain();
            return;
        }

        // With screen A, pop-up P and screen B stacked, going back from B shows A first and then
        // P.
        if (top is IPopUp)
            GetFirstWindow()?.OnShow();
        _onWindowChange(top);
        top.OnShow();
    }

    public void OnRoot()
    {
        if (_stack.TryPop(out var closed))
            closed.OnHide();
        // The main window is spared, since ShowMain shows it next.
        if (closed is IPopUp && GetFirstWindow() is { } screen && screen != _mainWindow)
            screen.OnHide();

        _stack.Clear();
        ShowMain();
    }

    public void Dispose()
    {
        foreach (var window in _activatedWindows.Values)
            window.Dispose();
    }

    private void Unstack(IWindow current, EOpenWindowType openType)
    {
        switch (openType)
        {
            case EOpenWindowType.Default:
                break;
            case EOpenWindowType.RemoveCurrent:
                _stack.Pop();
                break;
            case EOpenWindowType.ClearStack:
                if (current is IPopUp)
                    GetFirstWindow()?.OnHide();
                _stack.Clear();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(openType), openType, null);
        }
    }

    private void ShowMain()
    {
        var main = _mainWindow ?? throw new InvalidOperationException("No main window is set.");
        Push(main);
        main.OnShow();
    }

    private void Push(IWindow window)
    {
        _stack.Push(window);
        _onWindowChange(window);
    }

    private IWindow? GetFirstWindow() => _stack.FirstOrDefault(window => window is not IPopUp);
}
