using Ui.Hud;

namespace Torvane.Widgets;

/// <summary>A figure of the HUD: wears one of its faces, and blinks and gestures now and then.</summary>
public sealed class CharacterBehaviour : Behaviour, IUpdatable
{
    [LayoutField] public Animator Animator = null!;

    // The real times at which the next animations may play.
    private double _pauseEyes;
    private double _pauseHands;

    public List<FaceEntry> ObjectsByFaces { get; set; } = [];

    /// <summary>The shortest and the longest pause, in seconds.</summary>
    public Vector2 EyesRangePause { get; set; }

    public string EyesAnimationName { get; set; } = "";
    public Vector2 HandsRangePause { get; set; }
    public string HandsAnimationName { get; set; } = "";

    public void SetFace(ECharacterFace face)
    {
        foreach (var entry in ObjectsByFaces)
        {
            foreach (var target in entry.Objects)
                target.SetActive(entry.Face == face);
        }
    }

    public void Update()
    {
        // The time is read once for both: each reading asks the system's clock.
        var runtime = Object.Scene.Runtime;
        var now = runtime.Clock.Realtime;
        PlayWhenDue(runtime, now, EyesAnimationName, EyesRangePause, ref _pauseEyes);
        PlayWhenDue(runtime, now, HandsAnimationName, HandsRangePause, ref _pauseHands);
    }

    private void PlayWhenDue(Runtime runtime, double now, string animation, Vector2 pause, ref double dueAt)
    {
        if (animation.Length == 0 || now <= dueAt)
            return;
        Animator.Play(animation);
        dueAt = now + float.Lerp(pause.X, pause.Y, runtime.Random.NextSingle());
    }

    /// <summary>The objects that make up a face.</summary>
    public readonly record struct FaceEntry(ECharacterFace Face, List<SceneObject> Objects);
}
