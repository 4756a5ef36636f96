namespace Threescore.Engine;

/// <summary>Moves a tall content, anchored at its top, up and down by drag, wheel or bar.</summary>
public sealed class ScrollView : Control, ILateUpdatable
{
    private const float WheelStep = 180;

    // Per second: a glide covers its speed divided by the friction.
    private const float FlingFriction = 4;
    private const float WheelFriction = 18;
    private const float RestSpeed = 10;

    [LayoutField] private RectTransform _content = null!;
    [LayoutField] private Scrollbar? _bar = null;

    private bool _isHeld;
    private float _pointerY;
    private float _lastOffset;
    private float _speed;
    private float _friction;

    public RectTransform Content => _content;

    /// <summary>How far the content is scrolled from its top, in canvas units.</summary>
    public float Offset
    {
        get => _content.AnchoredPosition.Y;
        set => _content.AnchoredPosition = _content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    public float Range => Math.Max(_content.Size.Y - RectTransform.Size.Y, 0);

    internal override bool KeepsDrags => true;

    /// <summary>Scrolls as little as brings a descendant into view.</summary>
    public void Reveal(RectTransform target)
    {
        var (view, wanted) = (RectTransform.WorldRect, target.WorldRect);
        _speed = 0;
        Offset += Math.Min(Math.Max(view.Min.Y - wanted.Min.Y, 0), view.Max.Y - wanted.Max.Y);
    }

    public void LateUpdate()
    {
        var seconds = Object.Scene.Runtime.Clock.UnscaledDeltaTime;
        var travel = 0f;
        if (_isHeld && seconds > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / seconds, 0.4f);
        }
        else if (Math.Abs(_speed) > RestSpeed)
        {
            var left = MathF.Exp(-_friction * seconds);
            travel = _speed * (1 - left) / _friction;
            _speed *= left;
        }

        // Also when at rest, since the content may have shrunk.
        Offset += travel;
        _lastOffset = Offset;
        var (range, height) = (Range, RectTransform.Size.Y);
        _bar?.Show(range > 0 ? 1 - Offset / range : 1, height / (height + range));
    }

    internal void OnWheel(float notches)
    {
        var pending = _friction == WheelFriction && _speed * notches < 0 ? _speed : 0;
        _friction = WheelFriction;
        _speed = pending - notches * WheelStep * WheelFriction;
    }

    internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        (_isHeld, _pointerY, _speed, _friction) = (true, point.Y, 0, FlingFriction);
    }

    internal override void OnDrag(Vector2 point)
    {
        if (Interactable)
            Offset += point.Y - _pointerY;
        _pointerY = point.Y;
    }

    internal override void OnRelease()
    {
        base.OnRelease();
        _isHeld = false;
    }

    protected override void OnCreate() => _bar?.ValueChanged += FollowBar;

    protected override void OnDisable() => (_isHeld, _speed) = (false, 0);

    private void FollowBar(float value)
    {
        _speed = 0;
        Offset = (1 - value) * Range;
    }
}
