namespace Threescore.Engine;

/// <summary>A solid cube of unit edge and unit mass, in a space where y is up.</summary>
public class RigidBody
{
    internal const float HalfEdge = 0.5f;

    /// <summary>The same about every axis, which is what lets a cube do without an inertia tensor.</summary>
    internal const float InverseInertia = 6;

    private bool _isKinematic;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Held by hand: the body stays where it is put and touches nothing. It falls again once let go.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            _isKinematic = value;
            IsResting = false;
        }
    }

    public bool IsResting { get; internal set; } = true;

    /// <summary>The point of the cube that is nearest to <paramref name="point"/>.</summary>
    internal Vector3 Nearest(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        return Position + Vector3.Transform(Vector3.Clamp(local, new Vector3(-HalfEdge), new Vector3(HalfEdge)), Rotation);
    }

    internal Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    internal void Push(Vector3 impulse, Vector3 arm)
    {
        Velocity += impulse;
        AngularVelocity += Vector3.Cross(arm, impulse) * InverseInertia;
    }

    internal void Advance(float seconds)
    {
        Position += Velocity * seconds;
        Rotation = Quaternion.Normalize(Rotation + new Quaternion(AngularVelocity * (seconds / 2), 0) * Rotation);
    }

    internal void Rest()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        IsResting = true;
    }
}
