namespace Threescore.Engine;

/// <summary>A six-sided die whose opposite faces add up to seven.</summary>
public sealed class Die : RigidBody
{
    /// <summary>The outward direction of each face in the die's own space, from one pip to six.</summary>
    internal static readonly Vector3[] FaceNormals =
        [Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY];

    /// <summary>The pips on the face that points most nearly up.</summary>
    public int Value
    {
        get
        {
            var up = Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(Rotation));
            var top = 0;
            for (var face = 1; face < FaceNormals.Length; face++)
            {
                if (Vector3.Dot(FaceNormals[face], up) > Vector3.Dot(FaceNormals[top], up))
                    top = face;
            }

            return top + 1;
        }
    }

    /// <summary>How long the die has hardly moved, in seconds.</summary>
    internal float CalmTime { get; set; }

    /// <summary>Whether a whole face is on the floor, rather than an edge or another die.</summary>
    internal bool LiesFlat => TopNormal.Y > 0.999f && Position.Y < HalfEdge + 0.03f;

    /// <summary>The nearest rotation that leaves the top face exactly level.</summary>
    internal Quaternion LevelRotation
    {
        get
        {
            var top = TopNormal;
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(top, Vector3.UnitY), 1 + top.Y) * Rotation);
        }
    }

    private Vector3 TopNormal => Vector3.Transform(FaceNormals[Value - 1], Rotation);
}
