namespace Threescore.Engine;

/// <summary>A control that is clicked. Its face sinks and darkens under the pointer, and dulls when it cannot be used.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The descendant that shows the button's state; the whole button when none.</summary>
    public RectTransform? Face
    {
        get;
        set
        {
            Restyle();
            SetLook(ref field, value);
        }
    }

    public Color PressedTint { get; set => SetLook(ref field, value); } = new(0.86f, 0.84f, 0.8f);
    public Color DisabledTint { get; set => SetLook(ref field, value); } = new(0.75f, 0.75f, 0.75f);

    /// <summary>How far the face sinks, in canvas units.</summary>
    public float PressDepth { get; set => SetLook(ref field, value); } = 6;

    public bool IsPressed => Interactable && Input.IsHolding(this);

    /// <summary>How the face looks now: the pointer and the button's state change it without the button's changing.</summary>
    internal ButtonLook Look
    {
        get
        {
            var tint = !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
            return new ButtonLook(new Vector4(tint.R, tint.G, tint.B, tint.A), IsPressed ? PressDepth : 0);
        }
    }

    internal bool HasFace(RectTransform transform) => (Face ?? RectTransform) == transform;

    internal override void OnClick(Vector2 point) => Clicked?.Invoke();

    internal override void Restyle()
    {
        if (Object is not null)
            (Face ?? RectTransform).MarkStale();
    }
}

/// <summary>What a button does to its face: a tint, and a sink below its place.</summary>
internal readonly record struct ButtonLook(Vector4 Tint, float Sink)
{
    public static ButtonLook None => new(Vector4.One, 0);

    public void ApplyTo(ref PlacedObject face)
    {
        face.Tint *= Tint;
        face.Sink += Sink;
    }
}
