using System.Numerics;
using Threescore.Engine;

namespace Threescore.Headless;

/// <summary>A player's hand. Everything goes through real hit-testing and takes frames, as it does in a window.</summary>
public static class HeadlessInput
{
    private const int DragFrames = 10;
    private const int MaxWheelNotches = 200;

    extension(HeadlessHost host)
    {
        /// <summary>
        /// The active rectangles of a name. A path such as "Settings/Close" names ancestors first, and may skip some.
        /// </summary>
        public List<RectTransform> FindAll(string path)
        {
            var names = path.Split('/');
            var scenes = host.Runtime.Scenes;
            var found = new List<RectTransform>();
            foreach (var root in scenes.Loaded.Prepend(scenes.Persistent).Append(scenes.Overlay).SelectMany(scene => scene.Roots))
                Collect(root, names, found);
            return found;
        }

        /// <summary>Whether a tap on the middle of a rectangle would reach it, or the control that it is the face of.</summary>
        public bool CanTap(RectTransform target)
        {
            var input = host.Runtime.Input;
            return target.Object.IsActiveInHierarchy
                && (IsWithin(input.HitTest(target.WorldCenter), target)
                    || (input.ControlAt(target.WorldCenter) is { } control and not ScrollView && IsWithin(target, control.Transform)));
        }

        public bool CanTap(string path) => host.FindAll(path).Exists(host.CanTap);

        public void Tap(string path)
        {
            var found = host.FindAll(path);
            host.Tap(found.Find(host.CanTap) ?? found.FirstOrDefault()
                ?? throw new InvalidOperationException($"\"{path}\" is not showing."));
        }

        /// <summary>Scrolls to a rectangle if need be, and taps it.</summary>
        /// <exception cref="InvalidOperationException">It is hidden or covered.</exception>
        public void Tap(RectTransform target)
        {
            host.ScrollTo(target);
            if (!host.CanTap(target))
            {
                var inTheWay = host.Runtime.Input.HitTest(target.WorldCenter);
                throw new InvalidOperationException($"A tap on \"{PathOf(target)}\" would land on \"{PathOf(inTheWay)}\".");
            }

            host.Tap(target.WorldCenter);
        }

        public void Tap(Vector2 point)
        {
            host.Runtime.MakeCurrent();
            host.Runtime.Input.PointerDown(point);
            host.Step();
            host.Runtime.Input.PointerUp(point);
            host.Step();
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            host.Runtime.MakeCurrent();
            host.Runtime.Input.PointerDown(from);
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                host.Runtime.Input.PointerMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
                host.Step();
            }

            host.Runtime.Input.PointerUp(to);
            host.Step();
        }

        /// <summary>Turns the wheel over the list that holds a rectangle until it can be tapped, or the list will go no further.</summary>
        public void ScrollTo(RectTransform target)
        {
            if (target.Parent?.Object.FindInParents<ScrollView>()?.Transform is not RectTransform list)
                return;

            for (var notch = 0; notch < MaxWheelNotches && !host.CanTap(target); notch++)
            {
                var before = target.WorldCenter;
                host.Runtime.Input.Wheel(list.WorldCenter, Math.Sign(before.Y - list.WorldCenter.Y));
                host.RunFrames(DragFrames);
                if (target.WorldCenter == before)
                    return;
            }
        }

        public void Type(string text)
        {
            host.Runtime.Input.Type(text);
            host.Step();
        }

        public void Press(EKey key)
        {
            host.Runtime.Input.Press(key);
            host.Step();
        }

        /// <summary>Does what a desktop does when the window is minimised.</summary>
        public void Minimise()
        {
            host.Runtime.Application.SetFocus(false);
            host.Runtime.Application.Pause();
        }

        public void Restore()
        {
            host.Runtime.Application.Resume();
            host.Runtime.Application.SetFocus(true);
        }
    }

    private static void Collect(Transform node, ReadOnlySpan<string> names, List<RectTransform> found)
    {
        if (!node.Object.IsActive)
            return;

        if (node.Object.Name == names[0] && names.Length > 1)
            names = names[1..];
        else if (node.Object.Name == names[0] && node is RectTransform match)
            found.Add(match);

        foreach (var child in node.Children)
            Collect(child, names, found);
    }

    private static bool IsWithin(Transform? node, Transform ancestor) =>
        node != null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static string PathOf(Transform? node) =>
        node == null ? "nothing" : node.Parent == null ? node.Object.Name : $"{PathOf(node.Parent)}/{node.Object.Name}";
}
