using System.Globalization;

namespace Threescore.Platform;

/// <summary>
/// The crier's screen: his cry, the countdown to the reward, and a button to leave by. He is built unseen and shown a
/// frame later, so that his large pictures are painted off the main thread meanwhile rather than all in one frame.
/// </summary>
/// <remarks>
/// He comes over a screen that the player was tapping at, so his buttons press nothing for a moment after he is seen.
/// The reward's button stands beside the one that leaves with nothing, dulled until the reward is earned, and the
/// leaving one is dulled for the last moment before: a tap aimed at the reward as it comes never throws it away.
/// </remarks>
public sealed class InterludeView(string cryKey, EAdFormat format, Action<bool> onClose) : Behaviour, IUpdatable
{
    // How long his buttons, once seen, and the leaving one, before the reward, press nothing.
    private const float GraceSeconds = (float)PointerInput.ArrivalSeconds;

    private readonly bool _isRewarded = format == EAdFormat.Rewarded;
    private float _secondsLeft = Interlude.RewardSeconds;
    private int _shownSeconds;
    private Image _progress = null!;
    private Button _leave = null!;
    private Button _collect = null!;
    private CanvasGroup? _unseen;
    private long _builtInFrame;
    private bool _isEscapePressed;

    private PointerInput Input => Object.Scene.Runtime.Input;

    protected override void OnCreate()
    {
        SetText("Cry", cryKey);
        _progress = Node("Fill").Get<Image>();
        _leave = OnPress(_isRewarded ? "Leave" : "Close", isEarned: false);
        _collect = OnPress("Collect", isEarned: true);

        Node("Reward").SetActive(_isRewarded);
        Node("Close").SetActive(!_isRewarded);
        if (_isRewarded)
            ShowCountdown();

        _unseen = Object.Add(new CanvasGroup { Alpha = 0 });
        _builtInFrame = Object.Scene.Runtime.Clock.FrameCount;
        Image.PrepareAll(Object);
        Input.KeyPressed += OnKey;
    }

    protected override void OnDestroy() => Input.KeyPressed -= OnKey;

    public void Update()
    {
        if (_unseen is not null)
        {
            // The countdown begins when he is seen.
            if (Object.Scene.Runtime.Clock.FrameCount > _builtInFrame)
                Show();
            return;
        }

        // Escape is his own leaving button, and waits as a tap would for it to be within reach. It is answered a frame
        // later, so that the window beneath, whose close button he covers, has been asked already and has refused.
        if (_isEscapePressed)
        {
            _isEscapePressed = false;
            if (Input.Reaches(_leave))
            {
                onClose(false);
                return;
            }
        }

        if (!_isRewarded)
            return;
        _secondsLeft -= Object.Scene.Runtime.Clock.UnscaledDeltaTime;
        ShowCountdown();
    }

    private void Show()
    {
        _unseen!.Alpha = 1;
        _unseen = null;
        Input.Hold(Transform, GraceSeconds);
    }

    private void OnKey(EKey key) => _isEscapePressed |= key == EKey.Escape;

    // He takes all taps from the first frame, but a button that the player has not yet seen presses nothing.
    private Button OnPress(string node, bool isEarned)
    {
        var button = Node(node).Get<Button>();
        button.Clicked += () =>
        {
            if (_unseen is null)
                onClose(isEarned);
        };
        return button;
    }

    private void ShowCountdown()
    {
        _progress.FillAmount = 1 - _secondsLeft / Interlude.RewardSeconds;
        _leave.Interactable = _secondsLeft > GraceSeconds;

        var seconds = Math.Max((int)MathF.Ceiling(_secondsLeft), 0);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        SetText("Status", seconds > 0 ? "Interlude.Countdown" : "Interlude.Earned", seconds.ToString(CultureInfo.CurrentCulture));
        _leave.Object.SetActive(seconds > 0);
        _collect.Interactable = seconds == 0;
    }

    private void SetText(string node, string key, params string[] arguments)
    {
        var text = Node(node).Get<LocalizedText>();
        text.Key = key;
        text.Arguments = arguments;
        text.RefreshText();
    }

    private SceneObject Node(string name) => Object.FindInChildren<Behaviour>().First(component => component.Object.Name == name).Object;
}
