/*
 * Update polls the control's Interactable flag and fades the targets when it flips, while pointer
 * events handle press, release and exit. The fades go through FadeTo, which stops the earlier ones
 * first, so that two fades from here never compete for an image.
 */
namespace Torvane.Widgets;

/// <summary>Fades images to a pressed or disabled colour as a control's state changes.</summary>
public sealed class ColorTint : Behaviour, IUpdatable
{
    private const float Dimmed = 200 / 255f;

    [LayoutField] private Control _selectable = null!;
    private readonly List<Tween> _fades = [];
    private bool _isInteractable;

    public List<Image> Targets { get; set; } = [];
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(Dimmed, Dimmed, Dimmed);
    public Color DisabledColor { get; set; } = new(Dimmed, Dimmed, Dimmed, 128 / 255f);

    /// <summary>In seconds.</summary>
    public float Fade { get; set; } = 0.1f;

    private Color RestColor => _isInteractable ? NormalColor : DisabledColor;

    public void Update()
    {
        if (_isInteractable == _selectable.Interactable)
            return;
        // Stored before the fade starts, because RestColor is worked out from this field.
        _isInteractable = _selectable.Interactable;
        FadeTo(RestColor);
    }

    protected override void OnCreate()
    {
        _isInteractable = _selectable.Interactable;
        _selectable.PointerDown += () =>
        {
            // A press on a disabled control leaves its disabled colour alone.
            if (_isInteractable)
                FadeTo(PressedColor);
        };
        _selectable.PointerUp += () => FadeTo(RestColor);
        _selectable.PointerExit += () =>
        {
            // Leaving sets the colour at once, so a fade still running has to stop first or it
            // would overwrite it.
            StopFades();
            Targets.ForEach(target => target.Color = RestColor);
        };
    }

    private void FadeTo(Color color)
    {
        StopFades();
        foreach (var target in Targets)
            _fades.Add(target.TweenColor(color, Fade));
    }

    private void StopFades()
    {
        _fades.ForEach(fade => fade.Stop());
        _fades.Clear();
    }
}
