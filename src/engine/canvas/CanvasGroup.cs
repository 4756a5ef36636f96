namespace Threescore.Engine;

/// <summary>Fades everything under it, or lets taps pass through it.</summary>
public sealed class CanvasGroup : CanvasBehaviour
{
    public float Alpha { get; set => SetDrawn(ref field, value); } = 1;
    public bool BlocksTaps { get; set; } = true;
}
