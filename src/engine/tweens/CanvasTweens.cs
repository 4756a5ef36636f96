namespace Threescore.Engine;

/// <summary>Tweens of what is on the canvas. Each starts from the value that the object has when it is made.</summary>
public static class CanvasTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds)
    {
        var from = rect.AnchoredPosition;
        return Tween.Run(seconds, progress => rect.AnchoredPosition = Vector2.Lerp(from, to, progress), rect.Object);
    }

    public static Tween TweenSize(this RectTransform rect, Vector2 to, float seconds)
    {
        var from = rect.SizeDelta;
        return Tween.Run(seconds, progress => rect.SizeDelta = Vector2.Lerp(from, to, progress), rect.Object);
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds)
    {
        var from = graphic.Color;
        return Tween.Run(seconds, progress => graphic.Color = Color.Lerp(from, to, progress), graphic.Object);
    }
}
