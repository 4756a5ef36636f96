namespace Threescore.Engine;

/// <summary>Takes the pointer and the keys from the host to the controls of the canvas. Points are in world space.</summary>
public sealed class PointerInput
{
    /// <summary>How long something that comes into sight unasked is commonly held, a little longer than a player takes to see it.</summary>
    public const double ArrivalSeconds = 0.5;

    // A press that strays further than this inside a scroll view is a drag, and no longer a click.
    private const float DragThreshold = 24;

    // A press this soon after a click, and no further from it than a click may stray, makes a double click with it.
    private const double DoubleClickSeconds = 0.5;

    private readonly Stage _stage;
    private readonly FrameClock _clock;
    private Control? _hovered;
    private Control? _pressed;
    private Vector2 _pressPoint;

    // What a listener of Aiming has put out of reach of the press being aimed.
    private readonly List<Transform> _refused = [];

    // Areas that have just come into sight, and the moment until which a press on them reaches nothing.
    private readonly List<(Transform Area, double Until)> _held = [];

    // The click that the next press would make a double click with, and whether the screen has changed since.
    private (Vector2 Point, double Time)? _lastClick;
    private bool _hasChangedSinceClick;

    internal PointerInput(Stage stage, FrameClock clock) => (_stage, _clock) = (stage, clock);

    /// <summary>
    /// Raised before a press or a turn of the wheel is aimed, so that whatever is on its way to a resting place can
    /// be put there first, and the player hits what they saw coming.
    /// </summary>
    public event Action? Aiming;

    /// <summary>Called while <see cref="Aiming"/> is raised: the press or turn of the wheel being aimed reaches nothing within the area.</summary>
    public void Refuse(Transform area) => _refused.Add(area);

    /// <summary>
    /// Tells that what the screen shows has changed as a whole, as when a window opens or closes. The second press of a
    /// double click whose first click came before reaches nothing: the player aimed both at what the first pressed, and
    /// has not seen what now stands there.
    /// </summary>
    public void ChangeScreen() => _hasChangedSinceClick = true;

    /// <summary>
    /// Puts an area out of reach for a moment: it has come into sight, or taken another's place, on a screen that the
    /// player was already tapping at, and a press there now was aimed at what they saw before it.
    /// </summary>
    public void Hold(Transform area, double seconds)
    {
        _held.RemoveAll(held => held.Area == area);
        _held.Add((area, _clock.Realtime + seconds));
    }

    /// <summary>Whether a press on the transform would reach nothing because it, or an area around it, is held.</summary>
    public bool IsHeld(Transform? transform)
    {
        var now = _clock.Realtime;
        for (; transform is not null && _held.Count > 0; transform = transform.Parent)
        {
            if (_held.Exists(held => held.Area == transform && held.Until > now))
                return true;
        }

        return false;
    }

    /// <summary>Whether some area is held now.</summary>
    public bool HoldsAny
    {
        get
        {
            var now = _clock.Realtime;
            _held.RemoveAll(held => held.Until <= now);
            return _held.Count > 0;
        }
    }

    /// <summary>The moment, on the clock of real time, of the last click or key that the game was given.</summary>
    public double LastAnswered { get; private set; } = double.NegativeInfinity;

    /// <summary>Raised for a key that no text field takes.</summary>
    public event Action<EKey>? KeyPressed;

    /// <summary>Whether a text field waits for typing.</summary>
    public bool IsTyping => Focus is not null;

    /// <summary>What the pointer holds down; null between presses, and during one that reached nothing.</summary>
    public Control? Pressed => _pressed;

    /// <summary>Whether the pointer was last seen over something that can be clicked.</summary>
    public bool IsOverControl => _hovered is { IsRunning: true, Interactable: true } and not ScrollView;

    internal TextField? Focus { get; set; }

    /// <summary>The foremost control or tap-blocking graphic at a point.</summary>
    public RectTransform? HitTest(Vector2 point)
    {
        var placed = _stage.Place();
        for (var i = placed.Length - 1; i >= 0; i--)
        {
            if (placed[i].IsHitAt(point))
                return placed[i].Transform;
        }

        return null;
    }

    /// <summary>The control that a tap at a point would go to.</summary>
    public Control? ControlAt(Vector2 point) => Around<Control>(HitTest(point));

    /// <summary>Whether a tap at the middle of the control would press it now: it shows, can be used, and nothing covers or holds it.</summary>
    public bool Reaches(Control control) =>
        control is { IsRunning: true, Interactable: true } && ControlAt(control.RectTransform.WorldCenter) == control && !IsHeld(control.Transform);

    public void PointerMove(Vector2 point)
    {
        Hover(ControlAt(point));
        if (_pressed is { KeepsDrags: false } && Math.Abs(point.Y - _pressPoint.Y) > DragThreshold
            && Around<ScrollView>(_pressed.Transform) is { Interactable: true, Range: > 0 } scroll)
        {
            Release();
            Press(scroll, _pressPoint);
        }

        Send(_pressed, point, static (control, point) => control.OnDrag(point));
    }

    public void PointerDown(Vector2 point)
    {
        Release();
        Aim();
        Hover(ControlAt(point));

        // A press that reaches nothing leaves the click alone, so that a third one in quick succession is no luckier.
        if (IsRefused(_hovered?.Transform) || (_hasChangedSinceClick && IsDoubleClick(point)))
            return;

        _lastClick = null;
        if (_hovered != Focus)
            Focus = null;
        Press(_hovered, point);
    }

    public void PointerUp(Vector2 point)
    {
        PointerMove(point);
        var clicked = _pressed == _hovered && _pressed is { Interactable: true } ? _pressed : null;
        Release();
        if (clicked is not null)
            (_lastClick, _hasChangedSinceClick, LastAnswered) = ((point, _clock.Realtime), false, _clock.Realtime);
        Send(clicked, point, static (control, point) => control.OnClick(point));
    }

    /// <summary>The pointer has left the window: whatever it held is let go without a click.</summary>
    public void PointerLeave()
    {
        Hover(null);
        Release();
    }

    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    /// <param name="point">Where the pointer is.</param>
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Aim();
        if (Around<ScrollView>(HitTest(point)) is { Interactable: true } scroll && !IsRefused(scroll.Transform))
            scroll.OnWheel(notches);
    }

    public void Type(string text) => Send(Focus, text, static (field, text) => field.Type(text));

    /// <summary>A text field that has the focus keeps every key but Escape, which also gives the focus up.</summary>
    public void Press(EKey key)
    {
        LastAnswered = _clock.Realtime;
        if (Focus is { IsRunning: true } field)
        {
            Send(field, key, static (field, key) => field.Press(key));
            if (key != EKey.Escape)
                return;
        }

        Raise(Aiming);
        Log.Guard((KeyPressed, key), static call => call.KeyPressed?.Invoke(call.key));
    }

    private void Aim()
    {
        _refused.Clear();
        if (HoldsAny)
            _refused.AddRange(_held.Select(held => held.Area));
        Raise(Aiming);
    }

    private bool IsDoubleClick(Vector2 point) =>
        _lastClick is (var at, var time) && _clock.Realtime - time < DoubleClickSeconds && Vector2.Distance(point, at) <= DragThreshold;

    private bool IsRefused(Transform? transform)
    {
        for (; transform is not null && _refused.Count > 0; transform = transform.Parent)
        {
            if (_refused.Contains(transform))
                return true;
        }

        return false;
    }

    internal bool IsHolding(Control control) => _pressed == control && _hovered == control;

    private static T? Around<T>(Transform? transform) where T : Control
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Find<T>() is { IsRunning: true } control)
                return control;
        }

        return null;
    }

    // Through the control's scene, so that what a click starts ends with that scene and its errors reach the log.
    private static void Send<TControl, TValue>(TControl? control, TValue value, Action<TControl, TValue> action) where TControl : Control
    {
        if (control is { IsRunning: true })
            control.Object.Scene.Lifetime.Run((control, value, action), static call => call.action(call.control, call.value));
    }

    private static void Raise(Action? handlers) => Log.Guard(handlers, static handlers => handlers?.Invoke());

    private void Hover(Control? control)
    {
        if (control == _hovered)
            return;
        Send(_hovered, 0, static (left, _) => left.OnExit());
        _hovered?.Restyle();
        _hovered = control;
        _hovered?.Restyle();
        _stage.Invalidate();
    }

    private void Press(Control? control, Vector2 point)
    {
        _pressed?.Restyle();
        (_pressed, _pressPoint) = (control, point);
        _pressed?.Restyle();
        _stage.Invalidate();
        Send(control, point, static (pressed, point) => pressed.OnPress(point));
    }

    private void Release()
    {
        Send(_pressed, 0, static (released, _) => released.OnRelease());
        _pressed?.Restyle();
        _pressed = null;
        _stage.Invalidate();
    }
}
