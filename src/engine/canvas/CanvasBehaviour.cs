namespace Threescore.Engine;

/// <summary>A behaviour on a rectangle of the canvas.</summary>
public abstract class CanvasBehaviour : Behaviour
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
