namespace Threescore.Engine;

/// <summary>Fades everything under it, or lets taps pass through it.</summary>
public sealed class CanvasGroup : CanvasBehaviour
{
    public float Alpha { get; set => SetDrawn(ref field, value); } = 1;

    // Nothing is drawn otherwise, but where taps go is laid out anew.
    public bool BlocksTaps
    {
        get;
        set
        {
            if (field != value)
                Object?.Transform.MarkStale();
            field = value;
        }
    } = true;
}
