/*
 * Sizes every cell first, then breaks them greedily into lines, aligning each line on its own
 * within the area's width and each cell within its line's height.
 */
namespace Threescore.Engine;

/// <summary>Sets its children like words, in rows from the top down; children of one size make a grid.</summary>
public sealed class Wrap : LayoutGroup
{
    private const float Tolerance = 0.5f;

    private protected override float Arrange(List<RectTransform> members, Rect area)
    {
        foreach (var member in members)
            SizeCell(member, WidthIn(area, member));

        var top = area.Max.Y;
        for (var first = 0; first < members.Count;)
        {
            // A line takes its first member unconditionally, so one wider than the area still gets
            // placed and the loop always advances.
            var (end, size) = (first + 1, members[first].Cell.Size);
            // With width 100, spacing 5 and cells of 30, three fit (30, 65, 100) and a fourth
            // would need 135.
            for (; end < members.Count && size.X + Spacing + members[end].Cell.Width <= area.Width + Tolerance; end++)
                size = new Vector2(size.X + Spacing + members[end].Cell.Width, Math.Max(size.Y, members[end].Cell.Height));

            var line = new Rect(area.Min.X, top - size.Y, area.Width, size.Y);
            for (var x = LeftIn(line, size.X); first < end; first++)
            {
                var cell = members[first].Cell.Size;
                members[first].Cell = new Rect(new Vector2(x, TopIn(line, cell.Y) - cell.Y), cell);
                x += cell.X + Spacing;
            }

            // No gap follows the last line, so the returned height has none to spare.
            top -= size.Y + (first < members.Count ? Spacing : 0);
        }

        return area.Max.Y - top;
    }
}
