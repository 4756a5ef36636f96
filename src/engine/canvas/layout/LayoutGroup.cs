namespace Threescore.Engine;

/// <summary>Gives each active child a cell. A child keeps its own size, except along an axis on which it fills.</summary>
public abstract class LayoutGroup : CanvasBehaviour, IMeasurable
{
    private readonly List<RectTransform> _members = [];

    public Insets Padding { get; set => SetDrawn(ref field, value); }
    public float Spacing { get; set => SetDrawn(ref field, value); }
    public EAlign Align { get; set => SetDrawn(ref field, value); } = EAlign.Center;
    public EVerticalAlign VerticalAlign { get; set => SetDrawn(ref field, value); } = EVerticalAlign.Middle;

    float IMeasurable.MeasureWidth() => MeasureWidth(Members()) + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) => Arrange(new Rect(0, 0, width, Padding.Total.Y)) + Padding.Total.Y;

    /// <summary>Sets the children's cells, and returns the height they need.</summary>
    internal float Arrange(Rect rect) => Arrange(Members(), rect.Shrink(Padding));

    private protected abstract float Arrange(List<RectTransform> members, Rect area);

    private protected virtual float MeasureWidth(List<RectTransform> members)
    {
        var width = Gaps(members.Count);
        foreach (var member in members)
            width += member.FillsWidth ? 0 : member.NaturalWidth;
        return width;
    }

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    private protected float LeftIn(Rect area, float width) => area.Min.X + (area.Width - width) * (int)Align / 2;

    private protected float TopIn(Rect area, float height) => area.Max.Y - (area.Height - height) * (int)VerticalAlign / 2;

    /// <summary>Sizes a member's cell to a width and the height that it needs at that width.</summary>
    private protected static Vector2 SizeCell(RectTransform member, float width)
    {
        var height = member.FillsHeight ? 0 : member.NaturalHeight(member.FillsWidth ? width + member.SizeDelta.X : width);
        member.Cell = new Rect(0, 0, width, height);
        return member.Cell.Size;
    }

    /// <summary>The width of a member that has a line to itself if it wants one.</summary>
    private protected static float WidthIn(Rect area, RectTransform member) =>
        member.FillsWidth ? area.Width : member.FitsWidth ? Math.Min(member.NaturalWidth, area.Width) : member.NaturalWidth;

    private List<RectTransform> Members()
    {
        _members.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { TakesPartInLayout: true } member)
                _members.Add(member);
        }

        return _members;
    }
}
