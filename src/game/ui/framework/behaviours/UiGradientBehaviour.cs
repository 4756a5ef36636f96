namespace Torvane.Widgets;

/// <summary>Whether a gradient spans a whole mesh or each of its quads.</summary>
public enum GradientMode
{
    Global,
    Local,
}

/// <summary>The way a gradient runs from its first colour, which lies at the top or on the left.</summary>
public enum GradientDir
{
    Vertical,
    Horizontal,
    DiagonalLeftToRight,
    DiagonalRightToLeft,
}

/// <summary>Shades the image on its object from one colour to another.</summary>
public sealed class UiGradientBehaviour : Behaviour, IMeshEffect
{
    private const float Tolerance = 0.003f;

    [LayoutField] private Graphic _targetGraphic = null!;

    public GradientMode GradientMode { get; set => SetDrawn(ref field, value); }
    public GradientDir GradientDir { get; set => SetDrawn(ref field, value); }

    /// <summary>Also shades the corners that have another colour than the image's own.</summary>
    public bool OverwriteAllColor { get; set => SetDrawn(ref field, value); }

    public Color Vertex1 { get; set => SetDrawn(ref field, value); } = Color.White;
    public Color Vertex2 { get; set => SetDrawn(ref field, value); } = Color.Black;

    public static bool CompareCarefully(Color a, Color b) =>
        Math.Abs(a.R - b.R) < Tolerance && Math.Abs(a.G - b.G) < Tolerance
        && Math.Abs(a.B - b.B) < Tolerance && Math.Abs(a.A - b.A) < Tolerance;

    public void ModifyMesh(Span<UiVertex> vertices)
    {
        if (!IsRunning)
            return;
        if (GradientMode == GradientMode.Local)
            ShadeQuads(vertices);
        else
            ShadeWhole(vertices);
    }

    private void ShadeQuads(Span<UiVertex> vertices)
    {
        // How far each corner, clockwise from the top left, is on the way to the second colour.
        ReadOnlySpan<float> progress = GradientDir switch
        {
            GradientDir.Vertical => [0, 0, 1, 1],
            GradientDir.Horizontal => [0, 1, 1, 0],
            GradientDir.DiagonalLeftToRight => [0, 0.5f, 1, 0.5f],
            GradientDir.DiagonalRightToLeft => [0.5f, 0, 0.5f, 1],
            _ => throw new ArgumentOutOfRangeException(nameof(GradientDir), GradientDir, null),
        };
        for (var i = 0; i < vertices.Length; i++)
        {
            if (OverwriteAllColor || CompareCarefully(vertices[i].Color, _targetGraphic.Color))
                Shade(ref vertices[i], progress[i % 4]);
        }
    }

    private void ShadeWhole(Span<UiVertex> vertices)
    {
        if (GradientDir is GradientDir.DiagonalLeftToRight or GradientDir.DiagonalRightToLeft)
            GradientDir = GradientDir.Vertical;

        var (first, last) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
            (first, last) = (Math.Min(first, Along(vertex)), Math.Max(last, Along(vertex)));
        foreach (ref var vertex in vertices)
        {
            if (OverwriteAllColor || vertex.Color == _targetGraphic.Color)
                Shade(ref vertex, last > first ? (Along(vertex) - first) / (last - first) : 0);
        }
    }

    private float Along(UiVertex vertex) => GradientDir == GradientDir.Vertical ? -vertex.Position.Y : vertex.Position.X;

    private void Shade(ref UiVertex vertex, float progress)
    {
        var color = vertex.Color * Color.Lerp(Vertex1, Vertex2, progress);
        vertex.Color = Color.FromBytes(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
