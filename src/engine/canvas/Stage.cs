using System.Runtime.InteropServices;

namespace Threescore.Engine;

/// <summary>Knows the canvases that are showing, and lays them out for drawing and for hit-testing.</summary>
/// <remarks>
/// What a rectangle and its subtree work out to is kept from one layout to the next: while nothing in the subtree has
/// changed and its parent hands down the same, the subtree's stretch of the last layout is copied as it is. A change
/// then costs the layout of its ancestors, and the copying of the stretches of their other children.
/// </remarks>
internal sealed class Stage
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<PlacedObject> _placed = [];
    private readonly List<PlacedObject> _fresh = [];

    // Everything placed, in the order of the tree, in this layout and the last: a subtree takes one stretch of each.
    private List<PlacedObject> _tree = [];
    private List<PlacedObject> _lastTree = [];
    private readonly List<PlacedObject> _freshTree = [];

    // Where each canvas's stretch began in the last layout, and in this one.
    private Dictionary<RectTransform, int> _lastRoots = [];
    private Dictionary<RectTransform, int> _roots = [];

    // While laying everything out anew to check what was kept; nothing is then kept or used.
    private bool _isFresh;

    /// <summary>
    /// Images and the sprites that they will show soon, to be painted ahead by the next frame's renderer, with how far
    /// in canvas units from where they lie they will be shown.
    /// </summary>
    public List<(Image Image, Sprite Sprite, Vector2 Shift)> Wanted { get; } = [];

    /// <summary>
    /// Counts the changes that may alter what is drawn: while it stands still, the canvas would be drawn as it was,
    /// and a frame need not lay it out again.
    /// </summary>
    public long Version { get; private set; }

    public void Invalidate() => Version++;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _placed.Clear();
    }

    /// <summary>Every showing graphic and control from back to front; valid until the next call.</summary>
    /// <param name="checksKept">
    /// Also lays everything out anew, and throws where that differs from what was kept: for tests, which so find a
    /// change that was not marked.
    /// </param>
    public ReadOnlySpan<PlacedObject> Place(bool checksKept = false)
    {
        (_tree, _lastTree) = (_lastTree, _tree);
        (_roots, _lastRoots) = (_lastRoots, _roots);
        PlaceAll(_tree);
        Sort(_tree, _placed);
        if (checksKept)
        {
            _isFresh = true;
            try
            {
                PlaceAll(_freshTree);
            }
            finally
            {
                _isFresh = false;
            }

            Sort(_freshTree, _fresh);
            Compare(_placed, _fresh);
        }

        return CollectionsMarshal.AsSpan(_placed);
    }

    private static void Compare(List<PlacedObject> kept, List<PlacedObject> fresh)
    {
        for (var i = 0; i < Math.Max(kept.Count, fresh.Count); i++)
        {
            if (i < kept.Count && i < fresh.Count && kept[i].IsSameAs(fresh[i]))
                continue;

            var name = (i < fresh.Count ? fresh[i] : kept[i]).Transform.Object.Name;
            throw new InvalidOperationException($"\"{name}\" was placed as before although something had changed.");
        }
    }

    /// <summary>Orders what the tree holds from back to front: by order, and within one order as in the tree.</summary>
    private static void Sort(List<PlacedObject> tree, List<PlacedObject> sorted)
    {
        sorted.Clear();
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(tree))
        {
            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].Order > placed.Order)
                index--;
            sorted.Insert(index, placed);
        }
    }

    private static bool IsNested(Canvas canvas)
    {
        for (var ancestor = canvas.Transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Object.Find<Canvas>() is { IsRunning: true })
                return true;
        }

        return false;
    }

    private static (Mask? Mask, LayoutGroup? Group) Apply(IReadOnlyList<Behaviour> components, ref PlacedObject placed)
    {
        (Mask? Mask, LayoutGroup? Group) forChildren = default;
        placed.Graphic = null;
        placed.Control = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false }:
                    break;
                case Graphic graphic:
                    placed.Graphic = graphic;
                    break;
                case Control control:
                    placed.Control = control;
                    placed.Button = control as Button ?? placed.Button;
                    break;
                case LayoutGroup group:
                    forChildren.Group = group;
                    break;
                case Mask mask:
                    forChildren.Mask = mask;
                    break;
                case CanvasGroup group:
                    placed.Tint.W *= group.Alpha;
                    placed.TakesTaps &= group.BlocksTaps;
                    break;
                case Canvas { OverrideSorting: true } canvas:
                    placed.Order = canvas.SortingOrder;
                    break;
            }
        }

        return forChildren;
    }

    /// <summary>The look that a rectangle takes from the button whose face it is.</summary>
    private static ButtonLook LookOf(RectTransform transform, Button? button) =>
        button is not null && button.HasFace(transform) ? button.Look : ButtonLook.None;

    private void PlaceAll(List<PlacedObject> tree)
    {
        tree.Clear();
        if (!_isFresh)
            _roots.Clear();
        foreach (var canvas in _canvases)
        {
            if (IsNested(canvas))
                continue;

            var screen = new PlacedObject
            {
                Rect = Canvas.Screen,
                ToWorld = Matrix3x2.Identity,
                Clip = Canvas.Screen,
                Tint = Vector4.One,
                Order = canvas.SortingOrder,
                TakesTaps = true,
            };
            var root = canvas.RectTransform;
            var start = tree.Count;
            var lastStart = !_isFresh && _lastRoots.TryGetValue(root, out var found) ? found : -1;
            Place(tree, root, screen, isArranged: false, start, lastStart);
            if (_isFresh)
                continue;

            // A canvas is placed from the screen, so that its stretch is not where its parent's would say.
            _roots[root] = start;
            root.PlaceMemo!.Offset = -1;
        }
    }

    /// <param name="parentStart">Where the parent's stretch begins in this layout.</param>
    /// <param name="lastStart">Where the rectangle's own stretch began in the last layout; negative when it had none there.</param>
    private void Place(List<PlacedObject> tree, RectTransform transform, in PlacedObject given, bool isArranged, int parentStart, int lastStart)
    {
        var start = tree.Count;
        var memo = transform.PlaceMemo;
        if (!_isFresh && memo is not null && IsCurrent(transform, memo) && memo.IsArranged == isArranged
            && (!isArranged || memo.Cell == transform.Cell) && memo.Given.IsSameAs(given))
        {
            if (lastStart >= 0)
                tree.AddRange(CollectionsMarshal.AsSpan(_lastTree).Slice(lastStart, memo.Count));
            else
                PlaceChildren(tree, transform, memo, start, lastStart: -1, isShown: memo.IsShown);
            memo.Offset = start - parentStart;
            memo.Count = tree.Count - start;
            return;
        }

        var placed = given;
        var frame = transform.FrameIn(placed.Rect, isArranged);
        placed.Transform = transform;
        placed.Rect = transform.AroundPivot(frame.Size);
        placed.ToWorld = transform.ToParent(frame) * placed.ToWorld;

        var (mask, group) = Apply(transform.Object.Components, ref placed);
        var look = LookOf(transform, placed.Button);
        if (look != ButtonLook.None)
            look.ApplyTo(ref placed);

        var isShown = placed.Graphic is not null || placed.Control is not null;
        var childClip = mask is null ? placed.Clip : placed.Clip.Intersect(placed.Rect.Shrink(mask.Padding).Transform(placed.ToWorld));
        memo = _isFresh ? new PlaceMemo() : transform.PlaceMemo ??= new PlaceMemo();
        (memo.Given, memo.IsArranged, memo.Cell) = (given, isArranged, transform.Cell);
        (memo.Placed, memo.IsShown, memo.Look, memo.ChildClip, memo.Group) = (placed, isShown, look, childClip, group);
        PlaceChildren(tree, transform, memo, start, lastStart, isShown);
        if (_isFresh)
            return;

        memo.Offset = start - parentStart;
        memo.Count = tree.Count - start;
        transform.IsStale = false;
    }

    /// <summary>Adds the rectangle, if it is shown, and places its children.</summary>
    private void PlaceChildren(List<PlacedObject> tree, RectTransform transform, PlaceMemo memo, int start, int lastStart, bool isShown)
    {
        if (isShown)
            tree.Add(memo.Placed);

        // A measurement may have moved the cells since the group last gave them.
        memo.Group?.Arrange(memo.Placed.Rect);
        var forChildren = memo.ForChildren;
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform { Object.IsActive: true } child)
                continue;

            var childStart = lastStart >= 0 && child.PlaceMemo is { Offset: >= 0 } kept ? lastStart + kept.Offset : -1;
            Place(tree, child, forChildren, memo.Group is not null, start, childStart);
        }
    }

    /// <summary>Whether what was kept of a rectangle still holds, given what its parent hands down.</summary>
    private static bool IsCurrent(RectTransform transform, PlaceMemo memo) =>
        !transform.IsStale && LookOf(transform, memo.Placed.Button) == memo.Look;
}
