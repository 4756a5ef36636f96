namespace Threescore.Engine;

/// <summary>An upright track with a handle that is dragged along it.</summary>
public sealed class Scrollbar : Control
{
    private const float MinHandleLength = 88;

    [LayoutField] private RectTransform _handle = null!;

    private float _value = 1;
    private float _grip;

    public event Action<float>? ValueChanged;

    /// <summary>0 at the bottom and 1 at the top.</summary>
    public float Value
    {
        get => _value;
        set
        {
            Show(value, HandleSize);
            ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The handle's share of the track. With nothing to scroll it is 1, and the bar is not drawn.</summary>
    public float HandleSize { get; private set; } = 0.2f;

    internal override bool KeepsDrags => true;

    internal void Show(float value, float handleSize)
    {
        _value = value > 0 ? Math.Min(value, 1) : 0;
        HandleSize = Math.Min(Math.Max(handleSize, MinHandleLength / RectTransform.Size.Y), 1);
        _handle.AnchorMin = _handle.AnchorMin with { Y = _value * (1 - HandleSize) };
        _handle.AnchorMax = _handle.AnchorMax with { Y = _handle.AnchorMin.Y + HandleSize };
        foreach (var graphic in (ReadOnlySpan<Graphic?>)[Object.Find<Graphic>(), _handle.Object.Find<Graphic>()])
            graphic?.IsEnabled = HandleSize < 1;
    }

    internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        var aboveHandleFoot = Along(point) - _handle.AnchorMin.Y;
        _grip = aboveHandleFoot >= 0 && aboveHandleFoot <= HandleSize ? aboveHandleFoot : HandleSize / 2;
        OnDrag(point);
    }

    internal override void OnDrag(Vector2 point)
    {
        if (Interactable && HandleSize < 1)
            Value = (Along(point) - _grip) / (1 - HandleSize);
    }

    protected override void OnCreate() => Show(_value, HandleSize);

    private float Along(Vector2 point) => (RectTransform.ToLocal(point).Y - RectTransform.Rect.Min.Y) / RectTransform.Size.Y;
}
