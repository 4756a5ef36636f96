/*
 * Turns the blended tracks of an animator's layers into writes on one scene object. For a frame
 * that needs a new pose, each layer calls Blend, which gathers into _wanted, and then Show writes
 * the differences from _shown and sets _wanted back to Rest. The order matters: Blend must come
 * before Show, and a channel that no layer blends returns to its rest value.
 */
namespace Threescore.Engine;

/// <summary>What a track changes. Offsets and degrees are added to the layout's pose; scales and alpha multiply it.</summary>
internal enum EAnimationChannel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Visible,
}

/// <summary>Gathers what the layers ask of one object in a frame, and writes only what differs from the frame before.</summary>
internal sealed class AnimatedObject(SceneObject target)
{
    private static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1, null);

    /// <summary>
    /// The rest values are read once, at construction, and every write starts from them, so that
    /// poses do not pile up from frame to frame.
    /// </summary>
    private readonly Quaternion _restRotation = target.Transform.LocalRotation;
    private readonly Vector3 _restScale = target.Transform.LocalScale;
    private readonly float _restAlpha = target.Find<CanvasGroup>()?.Alpha ?? 1;
    private readonly bool _isVisibleAtRest = target.IsActive;
    private readonly Vector3 _restPosition =
        target.Transform is RectTransform rect ? new Vector3(rect.AnchoredPosition, 0) : target.Transform.LocalPosition;

    private Pose _wanted = Rest;
    private Pose _shown = Rest;

    public void Blend(EAnimationChannel channel, float value, float weight)
    {
        // Weight draws a multiplier towards 1, which changes nothing: a value of 1.5 at weight 0.5
        // gives 1.25.
        var factor = float.Lerp(1, value, weight);
        // Offsets and degrees add up across layers and factors multiply, but visibility cannot be
        // mixed: a layer below half weight is ignored, and the last of the others decides.
        _wanted = channel switch
        {
            EAnimationChannel.X => _wanted with { Offset = _wanted.Offset + new Vector2(value * weight, 0) },
            EAnimationChannel.Y => _wanted with { Offset = _wanted.Offset + new Vector2(0, value * weight) },
            EAnimationChannel.Rotation => _wanted with { Degrees = _wanted.Degrees + value * weight },
            EAnimationChannel.Scale => _wanted with { Scale = _wanted.Scale * factor },
            EAnimationChannel.ScaleX => _wanted with { Scale = _wanted.Scale * new Vector2(factor, 1) },
            EAnimationChannel.ScaleY => _wanted with { Scale = _wanted.Scale * new Vector2(1, factor) },
            EAnimationChannel.Alpha => _wanted with { Alpha = _wanted.Alpha * factor },
            _ => weight < 0.5f ? _wanted : _wanted with { IsVisible = value != 0 },
        };
    }

    public void Show()
    {
        // Compares with the last pose shown, not with the object, so a value set by other code
        // stays until the animated one changes.
        if (_wanted.Offset != _shown.Offset)
            Move(_restPosition + new Vector3(_wanted.Offset, 0));
        if (_wanted.Degrees != _shown.Degrees)
            target.Transform.LocalRotation = _restRotation * Euler.ToRotation(new Vector3(0, 0, _wanted.Degrees));
        if (_wanted.Scale != _shown.Scale)
            target.Transform.LocalScale = _restScale * new Vector3(_wanted.Scale, 1);
        // A group is added only once alpha departs from what was shown.
        if (_wanted.Alpha != _shown.Alpha)
            (target.Find<CanvasGroup>() ?? target.Add<CanvasGroup>()).Alpha = _restAlpha * _wanted.Alpha;
        // Null means that no layer decided, which brings back the visibility at rest.
        if (_wanted.IsVisible != _shown.IsVisible)
            target.SetActive(_wanted.IsVisible ?? _isVisibleAtRest);
        (_shown, _wanted) = (_wanted, Rest);
    }

    private void Move(Vector3 position)
    {
        if (target.Transform is RectTransform rect)
            rect.AnchoredPosition = position.AsVector2();
        else
            target.Transform.LocalPosition = position;
    }

    private readonly record struct Pose(Vector2 Offset, float Degrees, Vector2 Scale, float Alpha, bool? IsVisible);
}
