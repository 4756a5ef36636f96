using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Turns its rectangle for as long as it is shown.</summary>
public sealed class RotateTweenWidget : RectWidget
{
    [LayoutField] private Vector3 _rotation = default;
    [LayoutField] private float _time = 10;
    private Tween? _tweener;

    public override EUiType Type => EUiType.Button;

    protected override void OnEnable() => _tweener = Rect.TweenRotationBy(_rotation, _time).WithEase(EEase.Linear).Looping();

    protected override void OnDisable() => _tweener?.Stop();
}
