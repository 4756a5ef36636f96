namespace Threescore.Engine;

/// <summary>Cuts what its children draw, and where they take taps, to its own rectangle.</summary>
public sealed class Mask : CanvasBehaviour
{
    public Insets Padding { get; set => SetDrawn(ref field, value); }
}
