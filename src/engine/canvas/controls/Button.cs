namespace Threescore.Engine;

/// <summary>A control that is clicked. Its face sinks and darkens under the pointer, and dulls when it cannot be used.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>The descendant that shows the button's state; the whole button when none.</summary>
    public RectTransform? Face { get; set => SetDrawn(ref field, value); }

    public Color PressedTint { get; set => SetDrawn(ref field, value); } = new(0.86f, 0.84f, 0.8f);
    public Color DisabledTint { get; set => SetDrawn(ref field, value); } = new(0.75f, 0.75f, 0.75f);

    /// <summary>How far the face sinks, in canvas units.</summary>
    public float PressDepth { get; set => SetDrawn(ref field, value); } = 6;

    public bool IsPressed => Interactable && Input.IsHolding(this);

    internal override void OnClick(Vector2 point) => Clicked?.Invoke();

    internal void ApplyLook(ref PlacedObject face)
    {
        var tint = !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
        face.Tint *= new Vector4(tint.R, tint.G, tint.B, tint.A);
        face.Sink += IsPressed ? PressDepth : 0;
    }
}
