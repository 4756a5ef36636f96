namespace Threescore.Engine;

/// <summary>The shapes that a drawing paints, kept so that they can be measured before they are painted.</summary>
/// <remarks>
/// Kept in arrays rather than lists: a list of points is compiled only when first used, and runs slowly until it is
/// compiled again, while a rolling die is sketched in every frame.
/// </remarks>
internal sealed class Sketch : IPainter
{
    private Vector2[] _points = new Vector2[256];
    private Shape[] _shapes = new Shape[32];
    private int _pointCount;
    private int _shapeCount;

    /// <summary>Where the shapes reach, strokes included; empty when there are none.</summary>
    public Rect Bounds { get; private set; }

    public void Clear()
    {
        (_pointCount, _shapeCount) = (0, 0);
        Bounds = default;
    }

    public void Fill(ReadOnlySpan<Vector2> points, Color color) => Add(points, color, 0, closed: true);

    public void Stroke(ReadOnlySpan<Vector2> points, Color color, float width, bool closed = true) => Add(points, color, width, closed);

    /// <summary>Paints the shapes in the order they came.</summary>
    public void PaintOn(IPainter painter)
    {
        for (var i = 0; i < _shapeCount; i++)
        {
            var shape = _shapes[i];
            var outline = _points.AsSpan(shape.Start, shape.Count);
            if (shape.Width > 0)
                painter.Stroke(outline, shape.Color, shape.Width, shape.IsClosed);
            else
                painter.Fill(outline, shape.Color);
        }
    }

    private void Add(ReadOnlySpan<Vector2> points, Color color, float width, bool closed)
    {
        if (points.IsEmpty)
            return;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        // A stroke's round joins reach half its width beyond the points.
        var reach = new Vector2(width / 2);
        var bounds = Rect.Between(min - reach, max + reach);
        Bounds = _shapeCount == 0 ? bounds : Rect.Between(Vector2.Min(Bounds.Min, bounds.Min), Vector2.Max(Bounds.Max, bounds.Max));

        if (_shapeCount == _shapes.Length)
            Array.Resize(ref _shapes, _shapes.Length * 2);
        if (_pointCount + points.Length > _points.Length)
            Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + points.Length));
        _shapes[_shapeCount++] = new Shape(_pointCount, points.Length, color, width, closed);
        points.CopyTo(_points.AsSpan(_pointCount));
        _pointCount += points.Length;
    }

    private readonly record struct Shape(int Start, int Count, Color Color, float Width, bool IsClosed);
}
