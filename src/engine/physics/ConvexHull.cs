namespace Threescore.Engine;

/// <summary>The outline around a set of points.</summary>
internal static class ConvexHull
{
    /// <param name="points">Sorted in place.</param>
    /// <param name="hull">Room for the result: one point more than there are.</param>
    public static Span<Vector2> Of(Span<Vector2> points, Span<Vector2> hull)
    {
        SortFromLeft(points);

        // The lower chain from left to right, then the upper one back; each drops the points that it turns the wrong way at.
        var count = 0;
        for (var chain = 0; chain < 2; chain++)
        {
            var start = count;
            foreach (var point in points)
            {
                while (count >= start + 2 && Vector2.Cross(hull[count - 1] - hull[count - 2], point - hull[count - 2]) <= 1e-3f)
                    count--;
                hull[count++] = point;
            }

            count--;
            points.Reverse();
        }

        return hull[..count];
    }

    // By hand rather than by the library's sort, whose copy for points and a comparison is compiled only when first used
    // and runs slowly until it is compiled again: a painting sorts a few hundred points in every frame.
    private static void SortFromLeft(Span<Vector2> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var point = points[i];
            var at = i;
            for (; at > 0 && (point.X < points[at - 1].X || (point.X == points[at - 1].X && point.Y < points[at - 1].Y)); at--)
                points[at] = points[at - 1];
            points[at] = point;
        }
    }
}
