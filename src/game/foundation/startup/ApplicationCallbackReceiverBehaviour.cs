using System.Runtime.CompilerServices;

namespace Ecs.Common;

/// <summary>
/// Turns the application's pause, focus and quit into signals that anything may listen to. Each run has signals of its
/// own; the static ones are those of the run whose code is asking.
/// </summary>
public sealed class ApplicationCallbackReceiverBehaviour : Behaviour
{
    private static readonly ConditionalWeakTable<Runtime, Signals> _ofRuns = new();

    private Signals _signals = null!;

    public static Signal<bool> OnPause => Current.Pause;
    public static Signal<bool> OnFocus => Current.Focus;
    public static Signal OnQuit => Current.Quit;

    private static Signals Current => _ofRuns.GetValue(Runtime.Current, static _ => new Signals());

    private Application Application => Object.Scene.Runtime.Application;

    protected override void OnCreate()
    {
        _signals = _ofRuns.GetValue(Object.Scene.Runtime, static _ => new Signals());
        Application.PauseChanged += _signals.Pause.Fire;
        Application.FocusChanged += _signals.Focus.Fire;
        Application.Quitting += _signals.Quit.Fire;
    }

    protected override void OnDestroy()
    {
        Application.PauseChanged -= _signals.Pause.Fire;
        Application.FocusChanged -= _signals.Focus.Fire;
        Application.Quitting -= _signals.Quit.Fire;
    }

    private sealed class Signals
    {
        public SceneBoundSignal<bool> Pause { get; } = new();
        public SceneBoundSignal<bool> Focus { get; } = new();
        public SceneBoundSignal Quit { get; } = new();
    }
}
