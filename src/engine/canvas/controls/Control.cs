namespace Threescore.Engine;

/// <summary>Takes the pointer anywhere in its rectangle; an object has at most one. Points are in world space.</summary>
public abstract class Control : CanvasBehaviour
{
    public event Action? PointerDown;
    public event Action? PointerUp;
    public event Action? PointerExit;

    /// <summary>A control that is not interactable still stops taps, but does nothing with them.</summary>
    public bool Interactable { get; set => SetLook(ref field, value); } = true;

    /// <summary>Whether a drag that begins on it is its own, rather than that of a scroll view around it.</summary>
    internal virtual bool KeepsDrags => false;

    private protected PointerInput Input => Object.Scene.Runtime.Input;

    internal virtual void OnPress(Vector2 point) => PointerDown?.Invoke();

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnRelease() => PointerUp?.Invoke();

    internal virtual void OnClick(Vector2 point) { }

    internal void OnExit() => PointerExit?.Invoke();

    /// <summary>Has the stage lay out anew what shows the control's state, which the pointer changes as well.</summary>
    internal virtual void Restyle()
    {
    }

    /// <summary>Sets a value that changes how the control shows its state, which then is drawn and laid out anew.</summary>
    private protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
        Restyle();
    }
}
