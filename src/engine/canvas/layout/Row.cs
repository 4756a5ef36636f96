/*
 * Places cells from left to right in two passes. The first settles widths and takes each height at
 * its final width; the second positions the cells, once the total width is known for alignment.
 */
namespace Threescore.Engine;

/// <summary>Lines its children up. Those that fill share the spare width; fitted ones give way when it is short.</summary>
public sealed class Row : LayoutGroup
{
    private protected override float Arrange(List<RectTransform> members, Rect area)
    {
        var (fillers, fitted) = (0, 0f);
        foreach (var member in members)
        {
            fillers += member.FillsWidth ? 1 : 0;
            fitted += member.FitsWidth ? member.NaturalWidth : 0;
        }

        var spare = area.Width - MeasureWidth(members);
        // Only fitted members shrink, by one common factor. With width 200, a fixed member of 140
        // and a fitted one of 80, spare is -20 and squeeze is 0.75, so the fitted one gets 60.
        var squeeze = spare < 0 && fitted > 0 ? Math.Max(1 + spare / fitted, 0) : 1;
        var size = new Vector2(Gaps(members.Count), 0);
        foreach (var member in members)
        {
            var width = member.FillsWidth ? Math.Max(spare, 0) / fillers : member.NaturalWidth * (member.FitsWidth ? squeeze : 1);
            var cell = SizeCell(member, width);
            size = new Vector2(size.X + cell.X, Math.Max(size.Y, cell.Y));
        }

        var x = LeftIn(area, size.X);
        foreach (var member in members)
        {
            var height = member.FillsHeight ? area.Height : member.Cell.Height;
            member.Cell = new Rect(x, TopIn(area, height) - height, member.Cell.Width, height);
            x += member.Cell.Width + Spacing;
        }

        // The tallest member that does not fill the height; fillers were sized at zero.
        return size.Y;
    }
}
