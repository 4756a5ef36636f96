/*
 * Stacks cells downward in two passes: the first sizes each cell and totals the fixed height, the
 * second places the cells and shares what is left among the height-filling children.
 */
namespace Threescore.Engine;

/// <summary>Stacks its children from the top down. Those that fill share the spare height.</summary>
public sealed class Column : LayoutGroup
{
    public Column() => VerticalAlign = EVerticalAlign.Top;

    /// <summary>
    /// Filling members count as zero here, since they take whatever width the column gets.
    /// </summary>
    private protected override float MeasureWidth(List<RectTransform> members)
    {
        var width = 0f;
        foreach (var member in members)
            width = Math.Max(width, member.FillsWidth ? 0 : member.NaturalWidth);
        return width;
    }

    private protected override float Arrange(List<RectTransform> members, Rect area)
    {
        var (fillers, needed) = (0, Gaps(members.Count));
        foreach (var member in members)
        {
            fillers += member.FillsHeight ? 1 : 0;
            needed += SizeCell(member, WidthIn(area, member)).Y;
        }

        // Fillers use up the spare height, so vertical alignment matters only without them.
        var top = fillers > 0 ? area.Max.Y : TopIn(area, needed);
        foreach (var member in members)
        {
            var width = member.Cell.Width;
            // With height 100, spacing 10, two members of 20 and one filler, needed is 60 and the
            // filler gets 40.
            var height = member.FillsHeight ? Math.Max(area.Height - needed, 0) / fillers : member.Cell.Height;
            member.Cell = new Rect(LeftIn(area, width), top - height, width, height);
            top -= height + Spacing;
        }

        // Leaves out the fillers' share, so measuring does not depend on the area's height.
        return needed;
    }
}
