namespace Torvane.Widgets;

/// <summary>Moves its children, every frame, into rows that wrap, from the top left corner.</summary>
public sealed class FlexibleLayoutGroup : CanvasBehaviour, ILateUpdatable
{
    private static readonly Vector2 TopLeft = new(0, 1);

    [LayoutField] private Insets _padding = default;
    [LayoutField] private Vector2 _space = default;

    /// <summary>Whether the group sets its own height to that of its rows.</summary>
    [LayoutField] private bool _isPreferredHeight = default;

    // The room that the group asks for. It works out only the preferred height; the rest are as its layout sets them.
    public float MinWidth { get; set; }

    public float PreferredWidth { get; set; }

    public float FlexibleWidth { get; set; }

    public float MinHeight { get; set; }

    public float PreferredHeight { get; set; }

    public float FlexibleHeight { get; set; }

    public int LayoutPriority { get; set; }

    public void LateUpdate()
    {
        var width = RectTransform.Size.X;
        var next = new Vector2(_padding.Left, -_padding.Top);
        var rowHeight = -_padding.Top;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not RectTransform { Object.IsActive: true } child)
                continue;

            child.AnchorMin = child.AnchorMax = child.Pivot = TopLeft;
            var size = child.Size;
            if (next.X + size.X > width)
            {
                next = new Vector2(_padding.Left, next.Y - rowHeight - _space.Y);
                rowHeight = -_padding.Top;
            }

            rowHeight = Math.Max(rowHeight, size.Y);
            child.AnchoredPosition = next;
            next.X += size.X + _space.X;
        }

        if (!_isPreferredHeight)
            return;
        PreferredHeight = Math.Abs(next.Y) + Math.Max(rowHeight, 0) + _padding.Bottom;
        RectTransform.SizeDelta += new Vector2(0, PreferredHeight - RectTransform.Size.Y);
    }
}
