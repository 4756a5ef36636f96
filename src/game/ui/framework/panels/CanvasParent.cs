namespace Torvane.Windows;

/// <summary>The layers that panels and pooled elements attach to.</summary>
public interface ICanvasParent
{
    /// <summary>Behind the windows.</summary>
    RectTransform Background { get; }

    RectTransform Canvas { get; }

    /// <summary>Never shown: where pooled elements wait.</summary>
    RectTransform DisabledCanvas { get; }
}

/// <summary>The root of the game scene's canvas template.</summary>
public sealed class CanvasParent : Behaviour, ICanvasParent
{
    public RectTransform Background { get; set; } = null!;
    public RectTransform Canvas { get; set; } = null!;
    public RectTransform DisabledCanvas { get; set; } = null!;
}
