namespace Threescore.Engine;

/// <summary>The outline around a set of points.</summary>
internal static class ConvexHull
{
    /// <param name="points">Sorted in place.</param>
    /// <param name="hull">Room for the result: one point more than there are.</param>
    public static Span<Vector2> Of(Span<Vector2> points, Span<Vector2> hull)
    {
        points.Sort(static (a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));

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
}
