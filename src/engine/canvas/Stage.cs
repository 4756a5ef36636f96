using System.Runtime.InteropServices;

namespace Threescore.Engine;

/// <summary>Knows the canvases that are showing, and lays them out for drawing and for hit-testing.</summary>
internal sealed class Stage
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<PlacedObject> _placed = [];

    /// <summary>Images and the sprites that they will show soon, to be painted ahead by the next frame's renderer.</summary>
    public List<(Image Image, Sprite Sprite)> Wanted { get; } = [];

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
    public ReadOnlySpan<PlacedObject> Place()
    {
        _placed.Clear();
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
            Place(canvas.RectTransform, screen, isArranged: false);
        }

        return CollectionsMarshal.AsSpan(_placed);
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

    private void Place(RectTransform transform, PlacedObject placed, bool isArranged)
    {
        var frame = transform.FrameIn(placed.Rect, isArranged);
        placed.Transform = transform;
        placed.Rect = transform.AroundPivot(frame.Size);
        placed.ToWorld = transform.ToParent(frame) * placed.ToWorld;

        var (mask, group) = Apply(transform.Object.Components, ref placed);
        if (placed.Button is { } button && (button.Face ?? button.Transform) == transform)
            button.ApplyLook(ref placed);
        if (placed.Graphic is not null || placed.Control is not null)
            Insert(placed);
        if (mask is not null)
            placed.Clip = placed.Clip.Intersect(placed.Rect.Shrink(mask.Padding).Transform(placed.ToWorld));

        group?.Arrange(placed.Rect);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { Object.IsActive: true } child)
                Place(child, placed, group is not null);
        }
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

    private void Insert(in PlacedObject placed)
    {
        var index = _placed.Count;
        while (index > 0 && _placed[index - 1].Order > placed.Order)
            index--;
        _placed.Insert(index, placed);
    }
}
