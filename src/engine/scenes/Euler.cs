namespace Threescore.Engine;

/// <summary>Rotations written as degrees about the three axes.</summary>
public static class Euler
{
    /// <summary>Turns about z first, then x, then y.</summary>
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }
}
