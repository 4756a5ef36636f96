using System.Globalization;

namespace Threescore.Platform;

/// <summary>
/// The crier's screen: his cry, the countdown to the reward, and one button to leave by. He is built unseen and shown a
/// frame later, so that his large pictures are painted off the main thread meanwhile rather than all in one frame.
/// </summary>
public sealed class InterludeView(string cryKey, EAdFormat format, Action<bool> onClose) : Behaviour, IUpdatable
{
    private readonly bool _isRewarded = format == EAdFormat.Rewarded;
    private float _secondsLeft = Interlude.RewardSeconds;
    private int _shownSeconds;
    private Image _progress = null!;
    private CanvasGroup? _unseen;
    private long _builtInFrame;

    protected override void OnCreate()
    {
        SetText("Cry", cryKey);
        _progress = Node("Fill").Get<Image>();
        OnPress("Leave", isEarned: false);
        OnPress("Collect", isEarned: true);
        OnPress("Close", isEarned: false);

        Node("Reward").SetActive(_isRewarded);
        Node("Close").SetActive(!_isRewarded);
        if (_isRewarded)
            ShowCountdown();

        _unseen = Object.Add(new CanvasGroup { Alpha = 0 });
        _builtInFrame = Object.Scene.Runtime.Clock.FrameCount;
        Image.PrepareAll(Object);
    }

    public void Update()
    {
        if (_unseen is not null)
        {
            // The countdown begins when he is seen.
            if (Object.Scene.Runtime.Clock.FrameCount > _builtInFrame)
                Show();
            return;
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
    }

    // He takes all taps from the first frame, but a button that the player has not yet seen presses nothing.
    private void OnPress(string node, bool isEarned) =>
        Node(node).Get<Button>().Clicked += () =>
        {
            if (_unseen is null)
                onClose(isEarned);
        };

    private void ShowCountdown()
    {
        _progress.FillAmount = 1 - _secondsLeft / Interlude.RewardSeconds;
        var seconds = Math.Max((int)MathF.Ceiling(_secondsLeft), 0);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        SetText("Status", seconds > 0 ? "Interlude.Countdown" : "Interlude.Earned", seconds.ToString(CultureInfo.CurrentCulture));
        Node("Leave").SetActive(seconds > 0);
        Node("Collect").SetActive(seconds == 0);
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
