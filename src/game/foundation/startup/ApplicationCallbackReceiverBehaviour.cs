namespace Ecs.Common;

/// <summary>Turns the application's pause, focus and quit into signals that anything may listen to.</summary>
public sealed class ApplicationCallbackReceiverBehaviour : Behaviour
{
    public static Signal<bool> OnPause { get; } = new();
    public static Signal<bool> OnFocus { get; } = new();
    public static Signal OnQuit { get; } = new();

    private Application Application => Object.Scene.Runtime.Application;

    protected override void OnCreate()
    {
        Application.PauseChanged += OnPause.Fire;
        Application.FocusChanged += OnFocus.Fire;
        Application.Quitting += OnQuit.Fire;
    }

    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnPause.Fire;
        Application.FocusChanged -= OnFocus.Fire;
        Application.Quitting -= OnQuit.Fire;
    }
}
