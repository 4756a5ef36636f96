using System.Globalization;

namespace Threescore.Platform;

/// <summary>The crier's screen: his cry, the countdown to the reward, and one button to leave by.</summary>
public sealed class InterludeView(string cryKey, EAdFormat format, Action<bool> onClose) : Behaviour, IUpdatable
{
    private float _secondsLeft = Interlude.RewardSeconds;
    private int _shownSeconds;
    private Image _progress = null!;

    protected override void OnCreate()
    {
        SetText("Cry", cryKey);
        _progress = Node("Fill").Get<Image>();
        Node("Leave").Get<Button>().Clicked += () => onClose(false);
        Node("Collect").Get<Button>().Clicked += () => onClose(true);
        Node("Close").Get<Button>().Clicked += () => onClose(false);

        IsEnabled = format == EAdFormat.Rewarded;
        Node("Reward").SetActive(IsEnabled);
        Node("Close").SetActive(!IsEnabled);
        if (IsEnabled)
            ShowCountdown();
    }

    public void Update()
    {
        _secondsLeft -= Object.Scene.Runtime.Clock.UnscaledDeltaTime;
        ShowCountdown();
    }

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
