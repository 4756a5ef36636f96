namespace Threescore.Engine;

/// <summary>Finds where cubes touch a plane or each other, and answers with impulses.</summary>
internal static class Collisions
{
    private const int Passes = 3;
    private const float Bounce = 0.45f;

    /// <summary>Slower impacts do not bounce, or a lying cube would never stop trembling.</summary>
    private const float SlowestBounce = 2f;

    /// <summary>How near a corner has to be to count as touching.</summary>
    private const float Skin = 0.01f;

    /// <summary>From the centre of a cube to its corners.</summary>
    private const float Reach = 0.87f;

    /// <summary>Keeps the body on the side of the plane that its normal points to.</summary>
    public static void WithPlane(RigidBody body, Plane plane, float friction)
    {
        var distance = Plane.DotCoordinate(plane, body.Position);
        if (distance > Reach + Skin)
            return;

        Span<Vector3> axes = stackalloc Vector3[3];
        GetHalfAxes(body, axes);
        var normal = plane.Normal;
        var depth = Extent(axes, normal) - distance;
        if (depth < -Skin)
            return;

        body.Position += normal * MathF.Max(depth, 0);
        distance += MathF.Max(depth, 0);

        Span<Contact> contacts = stackalloc Contact[8];
        var count = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            var arm = axes[0] * Sign(corner & 1) + axes[1] * Sign(corner & 2) + axes[2] * Sign(corner & 4);
            if (distance + Vector3.Dot(arm, normal) <= Skin)
                contacts[count++] = new Contact(arm, Rebound(Vector3.Dot(body.VelocityAt(arm), normal)), Give(arm, normal));
        }

        for (var pass = 0; pass < (count > 1 ? Passes : 1); pass++)
        {
            foreach (ref var contact in contacts[..count])
                Solve(body, ref contact, normal, friction);
        }
    }

    /// <summary>Parts two cubes along the axis on which they overlap least. They slide on each other freely.</summary>
    public static void Between(RigidBody first, RigidBody second)
    {
        var offset = first.Position - second.Position;
        if (offset.LengthSquared() > 4 * Reach * Reach)
            return;

        Span<Vector3> firstAxes = stackalloc Vector3[3];
        Span<Vector3> secondAxes = stackalloc Vector3[3];
        GetHalfAxes(first, firstAxes);
        GetHalfAxes(second, secondAxes);

        var depth = float.MaxValue;
        var normal = Vector3.Zero;
        for (var index = 0; index < 15; index++)
        {
            var axis = index switch
            {
                < 3 => firstAxes[index],
                < 6 => secondAxes[index - 3],
                _ => Vector3.Cross(firstAxes[index / 3 - 2], secondAxes[index % 3]),
            };
            if (axis.LengthSquared() < 1e-5f)
                continue;

            axis = Vector3.Normalize(axis);
            var apart = Vector3.Dot(offset, axis);
            var overlap = Extent(firstAxes, axis) + Extent(secondAxes, axis) - MathF.Abs(apart);
            if (overlap <= 0)
                return;
            if (overlap < depth)
                (depth, normal) = (overlap, apart < 0 ? -axis : axis);
        }

        // Stepping from one cube to the other closes in on a point that they share.
        var point = second.Position + offset / 2;
        for (var pass = 0; pass < Passes; pass++)
            point = first.Nearest(second.Nearest(point));

        var (firstArm, secondArm) = (point - first.Position, point - second.Position);
        first.Position += normal * (depth / 2);
        second.Position -= normal * (depth / 2);

        var speed = Vector3.Dot(first.VelocityAt(firstArm) - second.VelocityAt(secondArm), normal);
        if (speed >= 0)
            return;

        var impulse = normal * ((Rebound(speed) - speed) / (Give(firstArm, normal) + Give(secondArm, normal)));
        first.Push(impulse, firstArm);
        second.Push(-impulse, secondArm);
        first.IsResting = second.IsResting = false;
    }

    private static void Solve(RigidBody body, ref Contact contact, Vector3 normal, float friction)
    {
        // A later pass may take back what an earlier one gave, but a contact never pulls.
        var speed = Vector3.Dot(body.VelocityAt(contact.Arm), normal);
        var pressure = MathF.Max(contact.Pressure + (contact.Rebound - speed) / contact.Give, 0);
        body.Push(normal * (pressure - contact.Pressure), contact.Arm);
        contact.Pressure = pressure;

        var velocity = body.VelocityAt(contact.Arm);
        var slip = velocity - normal * Vector3.Dot(velocity, normal);
        var slipSpeed = slip.Length();
        if (slipSpeed < 1e-4f)
            return;

        var grip = contact.Grip - slip / Give(contact.Arm, slip / slipSpeed);
        var (strength, limit) = (grip.Length(), friction * pressure);
        if (strength > limit)
            grip *= limit / strength;
        body.Push(grip - contact.Grip, contact.Arm);
        contact.Grip = grip;
    }

    /// <summary>The speed that a unit impulse along the direction gives the point at the end of the arm.</summary>
    private static float Give(Vector3 arm, Vector3 direction) =>
        1 + RigidBody.InverseInertia * Vector3.Cross(arm, direction).LengthSquared();

    private static float Rebound(float speed) => speed < -SlowestBounce ? -speed * Bounce : 0;

    private static float Sign(int bit) => bit == 0 ? -1 : 1;

    private static float Extent(ReadOnlySpan<Vector3> axes, Vector3 direction) =>
        MathF.Abs(Vector3.Dot(axes[0], direction)) + MathF.Abs(Vector3.Dot(axes[1], direction)) +
        MathF.Abs(Vector3.Dot(axes[2], direction));

    private static void GetHalfAxes(RigidBody body, Span<Vector3> axes)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(body.Rotation);
        axes[0] = new Vector3(matrix.M11, matrix.M12, matrix.M13) * RigidBody.HalfEdge;
        axes[1] = new Vector3(matrix.M21, matrix.M22, matrix.M23) * RigidBody.HalfEdge;
        axes[2] = new Vector3(matrix.M31, matrix.M32, matrix.M33) * RigidBody.HalfEdge;
    }

    private record struct Contact(Vector3 Arm, float Rebound, float Give)
    {
        public float Pressure { get; set; }

        public Vector3 Grip { get; set; }
    }
}
