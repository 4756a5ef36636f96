/*
 * Checks where nodes end up on the canvas: single placements, positions set through turned
 * parents, and the column, row and wrap layouts. Expected rectangles are worked out by hand in
 * canvas units, from the bottom left corner with y growing upwards. Sizes and places are read
 * without running a frame, so they must be up to date whenever they are asked for.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class LayoutTests : CanvasBench
{
    /// <summary>
    /// Margins go left, top, right, bottom: 1080 - 10 - 30 = 1040 wide and 1920 - 20 - 40 = 1860
    /// high, starting at (10, 40). In the "bottom" case the margin counts only along the filled
    /// side. In the last case the left pivot stays at the centre (540, 960) and the 100 units of
    /// width turn upwards from it.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 1080, 1920)]
    [InlineData(""" "margin": [10, 20, 30, 40], "pivot": [0.2, 0.9] """, 10, 40, 1040, 1860)]
    [InlineData(""" "anchor": "top-right", "at": [-10, -20], "size": [100, 50] """, 970, 1850, 100, 50)]
    [InlineData(""" "anchor": "bottom", "size": ["fill", 200], "margin": 40 """, 40, 0, 1000, 200)]
    [InlineData(""" "anchor": "left", "size": [100, 50], "scale": 2 """, 0, 910, 200, 100)]
    [InlineData(""" "pivot": "left", "size": [100, 50], "rotation": 90 """, 515, 960, 50, 100)]
    public void A_rectangle_lies_where_its_placement_says(string placement, float x, float y, float width, float height)
    {
        Show($$""" "Frame": { "pivot": "top-left", "children": { "A": { {{placement}} } } } """);

        var rect = Node("A").WorldRect;

        Assert.InRange((rect.Min - new Vector2(x, y)).Length() + (rect.Size - new Vector2(width, height)).Length(), 0, 0.01f);
    }

    [Fact]
    public void A_world_position_can_be_set_through_turned_and_scaled_parents()
    {
        Show(""" "Frame": { "size": 300, "rotation": 30, "scale": 2, "children": { "A": { "anchor": "top", "size": 50 } } } """);

        Node("A").WorldPosition = new Vector2(100, 200);

        Assert.InRange(Vector2.Distance(Node("A").WorldPosition, new Vector2(100, 200)), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Node("A").Position, new Vector3(100, 200, 0)), 0, 0.01f);
    }

    [Fact]
    public void A_column_fits_its_children_and_a_row_shares_its_spare_width_without_a_frame_passing()
    {
        Show("""
            "Column": { "anchor": "top-left", "size": [500, "fit"], "Column": { "spacing": 10, "padding": 20 }, "children": {
              "A": { "size": [100, 50] },
              "Loose": { "size": 900, "ignoreLayout": true },
              "Row": { "size": ["fill", "fit"], "Row": 10, "children": { "B": { "size": [40, 80] }, "C": {},
                "D": { "size": ["fill", 20] } } } } }
            """);

        // The height is 20 + 50 + 10 + 80 + 20 = 180, and the loose child adds nothing.
        Assert.Equal(new Rect(0, 1740, 500, 180), Node("Column").WorldRect);
        Assert.Equal(new Rect(200, 1850, 100, 50), Node("A").WorldRect);
        // The row is 460 wide; less two gaps of 10 and the 40 of B, 400 are left for C and D to
        // share.
        Assert.Equal(new Rect(70, 1760, 200, 80), Node("C").WorldRect);
        Assert.Equal(new Rect(280, 1790, 200, 20), Node("D").WorldRect);

        Node("A").Object.SetActive(false);
        Node("B").SetAsLastSibling();
        Node("C").AnchoredPosition = new Vector2(0, 5);
        Assert.Equal(120, Node("Column").Size.Y);
        // With A gone the column is 120 high, and C, now first, starts at x = 20. Its own offset
        // of 5 is added to the height the row gives it, 1820.
        Assert.Equal(new Rect(20, 1825, 200, 80), Node("C").WorldRect);
    }

    [Fact]
    public void Wrapped_children_fill_rows_and_centre_what_is_left()
    {
        Show("""
            "Grid": { "anchor": "bottom-left", "size": [210, "fit"], "Wrap": 10, "children": {
              "A": { "size": 100 }, "B": { "size": 100 }, "Wide": { "size": ["fill", 30] }, "C": { "size": 100 } } }
            """);

        // A and B with their gap fill 210 exactly, and the wide child takes a row to itself. C is
        // left alone and centred at (210 - 100) / 2 = 55.
        Assert.Equal(
            [new(110, 150, 100, 100), new(0, 110, 210, 30), new Rect(55, 0, 100, 100)],
            [Node("B").WorldRect, Node("Wide").WorldRect, Node("C").WorldRect]);
    }
}
