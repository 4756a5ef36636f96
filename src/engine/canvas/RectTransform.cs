namespace Threescore.Engine;

/// <summary>
/// A rectangle anchored in its parent's, or in the screen when it has no such parent.
/// Nothing is stored of the result: sizes and positions are worked out when asked for, so they are never stale and cost nothing unseen.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set => SetDrawn(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => SetDrawn(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => SetDrawn(ref field, value); } = new(0.5f);

    /// <summary>The pivot's distance from the anchors, or from the place that a layout group gives it.</summary>
    public Vector2 AnchoredPosition { get; set => SetDrawn(ref field, value); }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => SetDrawn(ref field, value); }

    /// <summary>Whether the width is that of the object's label or layout group.</summary>
    public bool FitsWidth { get; set => SetDrawn(ref field, value); }

    public bool FitsHeight { get; set => SetDrawn(ref field, value); }

    /// <summary>Bounds a fitted width or height.</summary>
    public Vector2 MinSize { get; set => SetDrawn(ref field, value); }

    public Vector2 MaxSize { get; set => SetDrawn(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Keeps to its anchors although the parent has a layout group.</summary>
    public bool IgnoresLayout { get; set => SetDrawn(ref field, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => AroundPivot(Size);

    public Vector2 Size => AnchorMin == AnchorMax && !FitsWidth && !FitsHeight ? SizeDelta : Frame.Size;

    public Vector2 WorldCenter => ToWorld(Rect.Center);
    public Rect WorldRect => Rect.Transform(ToWorldMatrix);

    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => Position = new Vector3(value, 0);
    }

    public override Vector3 LocalPosition
    {
        get => new(PivotOf(Frame), base.LocalPosition.Z);
        set
        {
            // Only the depth is kept as given; the canvas ignores it.
            base.LocalPosition = value;
            AnchoredPosition += value.AsVector2() - PivotOf(Frame);
        }
    }

    /// <summary>The place that the parent's layout group gave it last, in the parent's space.</summary>
    internal Rect Cell { get; set; }

    internal bool FillsWidth => AnchorMin.X != AnchorMax.X;
    internal bool FillsHeight => AnchorMin.Y != AnchorMax.Y;
    internal bool TakesPartInLayout => Object.IsActive && !IgnoresLayout;

    internal float NaturalWidth =>
        FitsWidth ? Math.Max(Math.Min(Content?.MeasureWidth() ?? 0, MaxSize.X), MinSize.X) : SizeDelta.X;

    private IMeasurable? Content => Object.Find<IMeasurable>();

    internal Matrix3x2 ToWorldMatrix => ToParent(Frame) * ((Parent as RectTransform)?.ToWorldMatrix ?? Matrix3x2.Identity);

    private Rect Frame
    {
        get
        {
            if (Parent is not RectTransform parent)
                return FrameIn(Canvas.Screen, isArranged: false);

            var parentRect = parent.Rect;
            var group = parent.Object.Find<LayoutGroup>() is { IsEnabled: true } found ? found : null;
            group?.Arrange(parentRect);
            return FrameIn(parentRect, group is not null);
        }
    }

    /// <summary>A rectangle that covers its parent.</summary>
    public static RectTransform Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, ToWorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal float NaturalHeight(float width) =>
        FitsHeight ? Math.Max(Math.Min(Content?.MeasureHeight(width) ?? 0, MaxSize.Y), MinSize.Y) : SizeDelta.Y;

    /// <summary>The rectangle in the parent's space, before scale and rotation.</summary>
    internal Rect FrameIn(Rect parent, bool isArranged)
    {
        Rect anchors;
        Vector2 size;
        if (isArranged && TakesPartInLayout)
        {
            anchors = Cell;
            size = Cell.Size + new Vector2(FillsWidth ? SizeDelta.X : 0, FillsHeight ? SizeDelta.Y : 0);
        }
        else
        {
            anchors = Rect.Between(parent.Min + parent.Size * AnchorMin, parent.Min + parent.Size * AnchorMax);
            size.X = anchors.Width + NaturalWidth;
            size.Y = anchors.Height + NaturalHeight(size.X);
        }

        return new Rect(PivotOf(anchors) + AnchoredPosition - size * Pivot, size);
    }

    internal Rect AroundPivot(Vector2 size) => new(-size * Pivot, size);

    internal Matrix3x2 ToParent(Rect frame)
    {
        var (scale, turn) = (LocalScale, LocalRotation);
        var across = turn.IsIdentity ? Vector2.UnitX : Vector2.Transform(Vector2.UnitX, turn);
        var up = turn.IsIdentity ? Vector2.UnitY : Vector2.Transform(Vector2.UnitY, turn);
        return Matrix3x2.Create(across * scale.X, up * scale.Y, PivotOf(frame));
    }

    private Vector2 PivotOf(Rect rect) => rect.Min + rect.Size * Pivot;
}
