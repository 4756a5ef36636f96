using Ecs.Shared;
using Ecs.Weaver;
using Torvane.Windows;
using Ui.GameInfo;
using Ui.Tutorial;

namespace Ui.Keyboard;

/// <summary>
/// The keys of a desktop game. Escape presses the close button of what is on top, if a tap could reach it there, and
/// Space stops or starts the clock as the top bar's buttons do.
/// </summary>
public sealed class KeyboardShortcuts : IDisposable
{
    private readonly PointerInput _input;
    private readonly Scene _scene;
    private readonly IWindowsController _windows;
    private readonly GameInfoPresenter _topBar;
    private readonly TutorialPresenter _tutorial;
    private readonly SharedContextProvider _shared;
    private readonly WeaverContext _weaver;

    // What Space goes back to: the speed that ran before the clock last stopped.
    private int _runningSpeed = 1;

    public KeyboardShortcuts(
        PointerInput input, Scene scene, IWindowsController windows, GameInfoPresenter topBar, TutorialPresenter tutorial,
        SharedContextProvider shared, WeaverContext weaver)
    {
        (_input, _scene, _windows, _topBar, _tutorial, _shared, _weaver) = (input, scene, windows, topBar, tutorial, shared, weaver);
        input.KeyPressed += OnKey;
        topBar.OnChangeSpeed.AddListener(OnChangeSpeed);
    }

    public void Dispose()
    {
        _input.KeyPressed -= OnKey;
        _topBar.OnChangeSpeed.RemoveListener(OnChangeSpeed);
    }

    private void OnKey(EKey key) => _scene.Lifetime.Run((this, key), static call => call.Item1.Answer(call.key));

    private void Answer(EKey key)
    {
        switch (key)
        {
            case EKey.Escape:
                PressClose();
                break;
            case EKey.Space:
                ToggleClock();
                break;
        }
    }

    private void PressClose()
    {
        if (_windows.Current is not AWindow window)
            return;

        // The close button of the foremost dialog decides, even while it hides or something covers it.
        var shown = window.Builders.SelectMany(builder => builder.CloseButtons).LastOrDefault(close => IsShown(close.Layer));
        if (shown.Button is { } button)
            Press(_input, button);
    }

    private void ToggleClock()
    {
        if (_windows.Current is IStopsClock)
            return;

        var (button, click) = _shared.Context.GameTimeEntity?.GameTimeSpeed.Value > 0 ? ("PauseButton", _topBar.OnClickPause)
            : _runningSpeed > 1 ? ("DoubleSpeedButton", _topBar.OnClickDoubleSpeed)
            : ("PlayButton", _topBar.OnClickPlay);

        // The tutorial's dark background keeps the player's hands off the speed buttons, unless it shows them.
        var isCovered = _tutorial.SetActive.Value && _tutorial.ShowBackground.Value;
        if (isCovered && !(_weaver.Find($"Hud.GameInfoBuilder.{button}") is { } element && IsWithinReach(_input, element)))
            return;

        click.Fire();
    }

    private void OnChangeSpeed(int speed)
    {
        if (speed > 0)
            _runningSpeed = speed;
    }

    private static bool IsShown(WeaverEntity element) =>
        element is { HasRectTransform: true } && element.RectTransform.Value.Object.IsActiveInHierarchy;

    /// <summary>Presses the button for a key that stands for it, if a tap could press it now.</summary>
    public static void Press(PointerInput input, WeaverEntity button)
    {
        if (IsWithinReach(input, button))
            button.IsClicked = true;
    }

    // Whether a tap could press the button now.
    private static bool IsWithinReach(PointerInput input, WeaverEntity button) =>
        IsShown(button) && button.RectTransform.Value.Object.Find<Control>() is { } control && input.Reaches(control);
}
