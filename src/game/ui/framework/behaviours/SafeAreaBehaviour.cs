/*
 * Turns the safe area, or the whole screen where none is reported, into anchors as fractions of
 * the screen size, when the behaviour is created.
 */
namespace Torvane.Widgets;

/// <summary>Fits a rectangle, once, to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaBehaviour : CanvasBehaviour
{
    private const float MaxRight = 0.99f;

    [LayoutField] private RectTransform? _rect;

    protected override void OnCreate()
    {
        var application = Object.Scene.Runtime.Application;
        var area = application.SafeArea ?? new Rect(Vector2.Zero, application.ScreenSize);
        var max = area.Max / application.ScreenSize;
        _rect ??= RectTransform;
        _rect.AnchorMin = area.Min / application.ScreenSize;
        _rect.AnchorMax = max with { X = Math.Min(max.X, MaxRight) };
        // Without offset or extra size the rectangle matches its anchors exactly.
        _rect.AnchoredPosition = _rect.SizeDelta = Vector2.Zero;
    }
}
