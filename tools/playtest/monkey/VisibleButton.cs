/*
 * Finds the controls that a tap could press at this moment. A walk down the active transforms of
 * the loaded scenes and the overlay gathers candidates, and a hit test at each one's centre then
 * drops those that something else covers. Results hold only until the next frame or tap, so
 * callers search afresh for each move.
 */
using System.Numerics;

namespace Threescore.Playtest;

/// <summary>A control that a tap on its middle would reach now.</summary>
internal sealed record VisibleButton(Control Control)
{
    public Vector2 Point => ((RectTransform)Control.Transform).WorldCenter;

    public string Name => PathOf(Control.Transform);

    public static List<VisibleButton> All(HeadlessHost game) => [.. Showing(game).Where(button => button.IsInReach(game))];

    /// <summary>Hit-testing is the dear part, so it stops at the first that is in reach.</summary>
    public static VisibleButton? Any(HeadlessHost game, Random random, Func<VisibleButton, bool>? isWanted = null)
    {
        var buttons = Showing(game).Where(isWanted ?? (_ => true)).ToArray();
        random.Shuffle(buttons);
        // Shuffling first makes the earliest hit a fair draw among the reachable buttons; null
        // means none was.
        return Array.Find(buttons, button => button.IsInReach(game));
    }

    public static string NameAt(HeadlessHost game, Vector2 point) =>
        game.Runtime.Input.ControlAt(point) is { } control ? PathOf(control.Transform) : "nothing";

    private static List<VisibleButton> Showing(HeadlessHost game)
    {
        var scenes = game.Runtime.Scenes;
        var found = new List<VisibleButton>();
        foreach (var root in scenes.Loaded.Append(scenes.Overlay).SelectMany(scene => scene.Roots))
            Collect(root, found);
        return found;
    }

    private static void Collect(Transform node, List<VisibleButton> found)
    {
        // Returning here skips the whole subtree, so children of an inactive node are not looked
        // at.
        if (!node.Object.IsActive)
            return;

        if (node.Object.Find<Control>() is { IsRunning: true, Interactable: true } control and not ScrollView)
            found.Add(new VisibleButton(control));
        foreach (var child in node.Children)
            Collect(child, found);
    }

    /// <summary>
    /// A control whose middle lies under another, even its own child, fails this.
    /// </summary>
    private bool IsInReach(HeadlessHost game) => game.Runtime.Input.ControlAt(Point) == Control;

    /// <summary>
    /// Root first, as in "Root/Panel/CloseButton", so callers can match endings.
    /// </summary>
    public static string PathOf(Transform node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{node.Object.Name}" : node.Object.Name;
}
