using System.Text.RegularExpressions;
using Threescore.Engine;
using Torvane.Windows;

namespace Threescore.Headless;

/// <summary>A player's eyes and finger: reads the screen, and taps elements by dotted name through real hit-testing.</summary>
public sealed partial class UiDriver(HeadlessHost host)
{
    // A tap's effect needs a frame for its callbacks, one for the values they write and one for an icon's picture.
    private const int FramesAfterTap = 3;
    private const int LongestSlideFrames = 600;

    /// <summary>The name of the window on top of the stack.</summary>
    public string? TopWindow => host.Get<IWindowsController>().Current?.Name;

    private WeaverContext Weaver => host.Get<WeaverContext>();

    private IEnumerable<Label> ShownLabels =>
        host.Runtime.Scenes.FindAll<Label>().Where(label => label.Text != "" && TapTarget.IsOnScreen(label.Object));

    public WeaverEntity Element(string name) =>
        Weaver.GetEntityWithName(name) ?? throw new InvalidOperationException($"There is no element \"{name}\".");

    /// <summary>Whether the element exists and is showing, though perhaps covered or scrolled out of view.</summary>
    public bool IsShown(string name) =>
        Weaver.GetEntityWithName(name) is { HasRectTransform: true } element && TapTarget.IsOnScreen(ObjectOf(element));

    /// <summary>The texts showing in an element, in layout order and without their tags.</summary>
    public List<string> Texts(string name) => Read(ShownLabels.Intersect(ObjectOf(Element(name)).FindInChildren<Label>()));

    /// <summary>Every text showing, those under a dialog included.</summary>
    public List<string> Texts() => Read(ShownLabels);

    public string Text(string name) => string.Join(' ', Texts(name));

    /// <summary>The showing texts of the elements whose words lie partly within an area.</summary>
    public List<string> TextsWithin(Rect area, IEnumerable<string> elements) =>
        Read(ShownLabels.Intersect(elements.SelectMany(name => ObjectOf(Element(name)).FindInChildren<Label>()))
            .Where(label => !label.WorldTextRect.Intersect(area).IsEmpty));

    /// <summary>The showing texts that do not fit their rectangles.</summary>
    public List<string> ClippedTexts() => Read(ShownLabels.Where(label => label.IsClipped));

    /// <summary>The showing texts that are set, after any shrinking, below a size.</summary>
    public List<string> TextsSmallerThan(float size) => Read(ShownLabels.Where(label => label.ShownFontSize < size - 0.01f));

    /// <summary>The names of the showing controls with a side below a length. A scroll bar is none: its whole list can be dragged.</summary>
    public List<string> TargetsSmallerThan(float side) =>
    [
        .. host.Runtime.Scenes.FindAll<Control>()
            .Where(control => control is not Scrollbar && TapTarget.IsOnScreen(control.Object))
            .Where(control => Math.Min(control.RectTransform.Size.X, control.RectTransform.Size.Y) < side)
            .Select(control => control.Object.Name),
    ];

    /// <summary>The names of the elements that a tap would reach without scrolling.</summary>
    public List<string> Tappable() =>
    [
        .. Weaver.Entities
            .Where(element => element is { HasName: true, HasClickedChangeEventListener: true })
            .Where(element => TargetOf(element).Obstacle is null)
            .Select(element => element.Name.Value),
    ];

    public bool CanTap(string name) => IsShown(name) && TargetOf(Element(name)).Reveal();

    /// <summary>Scrolls to the element, taps it and lets the game answer, slides included.</summary>
    /// <exception cref="InvalidOperationException">A player could not tap it; the message says why.</exception>
    public void Tap(string name)
    {
        TapNow(name);
        Settle();
    }

    /// <summary>Taps without running a frame afterwards.</summary>
    public void TapNow(string name) => host.Runtime.Input.Tap(TargetOf(Element(name)).Aim());

    /// <summary>Runs frames until what was last done is on the screen, no window slides and nothing just come is held.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < LongestSlideFrames && (frame < FramesAfterTap || IsSliding() || host.Runtime.Input.HoldsAny); frame++)
            host.Step();
    }

    private static SceneObject ObjectOf(WeaverEntity element) => element.RectTransform.Value.Object;

    private static TapTarget TargetOf(WeaverEntity element) => new(element.RectTransform.Value);

    private static List<string> Read(IEnumerable<Label> labels) =>
        [.. labels.Select(label => label.IsRich ? Tags().Replace(label.Text, "").Trim() : label.Text)];

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tags();

    // While the game scene reloads there is no opener to ask.
    private bool IsSliding() => host.Game.Game?.ResolveLocal<IWindowOpener>() is [WindowOpener { IsSliding: true }];
}
