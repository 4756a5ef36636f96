namespace Threescore.Engine;

/// <summary>A picture that a frame painted on the main thread, or waited for when it had been wanted ahead.</summary>
public readonly struct PaintedPicture
{
    // Named only when asked: most frames that paint are never looked at.
    private readonly object _source;

    internal PaintedPicture(object source, int width, int height, double milliseconds, bool wasAhead)
    {
        _source = source;
        Width = width;
        Height = height;
        Milliseconds = milliseconds;
        WasAhead = wasAhead;
    }

    public string Name => _source is Behaviour behaviour ? $"{behaviour.GetType().Name} of {behaviour.Object.Name}" : _source.ToString() ?? "";
    public int Width { get; }
    public int Height { get; }
    public double Milliseconds { get; }
    public bool WasAhead { get; }
}
