using System.Numerics;
using Threescore.Engine;

namespace Threescore.Headless;

/// <summary>A player's hand. Everything goes through real hit-testing and takes frames, as it does in a window.</summary>
public static class HeadlessInput
{
    private const int DragFrames = 10;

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

        /// <summary>Whether a tap would reach a control of that path, once it has been scrolled to.</summary>
        public bool CanTap(string path) => host.FindAll(path).Exists(rect => new TapTarget(rect).Reveal());

        /// <summary>Taps a control that is no element of a window, such as the crier's. <see cref="UiDriver"/> taps the rest.</summary>
        /// <exception cref="InvalidOperationException">A player could not tap it; the message says why.</exception>
        public void Tap(string path) => host.Tap(host.FindAll(path) is [var first, ..]
            ? new TapTarget(first).Aim()
            : throw new InvalidOperationException($"\"{path}\" is not showing."));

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
}
