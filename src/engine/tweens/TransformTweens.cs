namespace Threescore.Engine;

/// <summary>Tweens of an object's place. Each starts from the value that the object has when it is made.</summary>
public static class TransformTweens
{
    /// <summary>Stops every tween of the object without completing it.</summary>
    public static void StopTweens(this Transform transform) => transform.Object.Scene.Runtime.Tweens.StopAll(transform.Object);

    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds)
    {
        var from = transform.Position;
        return Tween.Run(seconds, progress => transform.Position = Vector3.Lerp(from, to, progress), transform.Object);
    }

    /// <summary>Turns about the object's own axes, on top of whatever else turns it.</summary>
    public static Tween TweenRotationBy(this Transform transform, Vector3 degrees, float seconds) =>
        Turn(degrees, seconds, transform.Object, turn => transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * turn));

    /// <summary>Hands out a turn in slices, one a frame.</summary>
    internal static Tween Turn(Vector3 degrees, float seconds, SceneObject? target, Action<Quaternion> apply)
    {
        var done = Quaternion.Identity;
        return Tween.Run(seconds, progress =>
        {
            var total = Euler.ToRotation(degrees * progress);
            apply(Quaternion.Conjugate(done) * total);
            done = total;
        }, target);
    }
}
