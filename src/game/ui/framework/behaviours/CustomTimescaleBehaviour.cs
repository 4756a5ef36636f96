/*
 * Keeps the body's full-speed velocities beside the scaled ones it writes to the body. Each fixed
 * step reads what has changed since its last write, writes the scaled velocities, then adds the
 * change, unscaled, to the full-speed ones.
 */
namespace Torvane.Widgets;

/// <summary>Slows one physics body: what the physics does to it in a step shows, scaled, from the next step on.</summary>
public sealed class CustomTimescaleBehaviour(RigidBody rigidbody) : Behaviour, IFixedUpdatable
{
    private readonly BodyInfo _info = new() { UnscaledVelocity = rigidbody.Velocity, UnscaledAngularVelocity = rigidbody.AngularVelocity };

    public float TimeFactor { get; set; } = 0.5f;

    public void FixedUpdate()
    {
        // Null on the first step, when nothing has been written yet, and then counted as zero.
        var gained = rigidbody.Velocity - _info.PrevVelocity;
        var gainedAngular = rigidbody.AngularVelocity - _info.PrevAngularVelocity;
        // With a factor of 0.5 and 10 unscaled, the body gets 5; if physics makes that 4, this
        // step writes 5 again and the next 4.5.
        _info.PrevVelocity = rigidbody.Velocity = _info.UnscaledVelocity * TimeFactor;
        _info.PrevAngularVelocity = rigidbody.AngularVelocity = _info.UnscaledAngularVelocity * TimeFactor;
        _info.UnscaledVelocity += gained ?? Vector3.Zero;
        _info.UnscaledAngularVelocity += gainedAngular ?? Vector3.Zero;
    }

    private sealed class BodyInfo
    {
        public Vector3 UnscaledVelocity { get; set; }
        public Vector3 UnscaledAngularVelocity { get; set; }
        public Vector3? PrevVelocity { get; set; }
        public Vector3? PrevAngularVelocity { get; set; }
    }
}
