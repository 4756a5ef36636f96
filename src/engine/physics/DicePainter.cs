namespace Threescore.Engine;

/// <summary>Draws dice with rounded corners as seen from above and a little in front, with their shadows.</summary>
internal readonly struct DicePainter(IPainter painter, Vector2 origin, float scale)
{
    private const int CornerPoints = 5;
    private const int FacePoints = 4 * CornerPoints;
    private const int PipPoints = 16;

    // In edges of a die.
    private const float FaceReach = 0.44f;
    private const float CornerRadius = 0.12f;
    private const float PipSpacing = 0.235f;
    private const float OutlineWidth = 0.045f;

    /// <summary>How much larger a die looks for each edge of height.</summary>
    private const float Perspective = 0.09f;

    private static readonly Vector3 ToEye = Vector3.Normalize(new Vector3(0, 1, 0.45f));
    private static readonly Vector3 ScreenUp = Vector3.Cross(ToEye, Vector3.UnitX);
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.3f, 1, 0.02f));

    private static readonly Color Lit = Color.Parse("#FFF8E7");
    private static readonly Color Shaded = Color.Parse("#C9A56E");
    private static readonly Color Bevel = Color.Parse("#E6CE9F");
    private static readonly Color Ink = Color.Parse("#2B1D16");
    private static readonly Color Ace = Color.Parse("#B5382E");

    /// <summary>The pips of each face on a grid of three by three, a bit each.</summary>
    private static readonly int[] PipGrids = [0b000_010_000, 0b100_000_001, 0b100_010_001, 0b101_000_101, 0b101_010_101, 0b101_101_101];

    // The outlines of the faces and of their pips in a die's own space, which are the same for every die in every frame.
    private static readonly Vector3[] Rims = [.. Enumerable.Range(0, 6 * FacePoints).Select(RimPoint)];
    private static readonly Vector3[][] Pips = [.. Enumerable.Range(0, 6).Select(PipOutlines)];

    public void Paint(IReadOnlyList<Die> dice)
    {
        foreach (var die in dice)
            PaintShadow(die);

        // From the farthest to the nearest, which hides the others where they overlap.
        Span<int> order = stackalloc int[dice.Count];
        for (var i = 0; i < order.Length; i++)
        {
            var at = i;
            for (; at > 0 && Depth(dice[i]) < Depth(dice[order[at - 1]]); at--)
                order[at] = order[at - 1];
            order[at] = i;
        }

        foreach (var index in order)
            PaintDie(dice[index]);
    }

    private static float Depth(Die die) => Vector3.Dot(die.Position, ToEye);

    private void PaintShadow(Die die)
    {
        Span<Vector2> points = stackalloc Vector2[Rims.Length];
        for (var index = 0; index < points.Length; index++)
        {
            var point = die.Position + Vector3.Transform(Rims[index], die.Rotation);
            points[index] = Project(point - ToLight * (point.Y / ToLight.Y));
        }

        painter.Fill(ConvexHull.Of(points, stackalloc Vector2[points.Length + 1]), Ink with { A = 0.45f / (0.6f + 0.8f * die.Position.Y) });
    }

    private void PaintDie(Die die)
    {
        Span<Vector2> rims = stackalloc Vector2[Rims.Length];
        for (var index = 0; index < rims.Length; index++)
            rims[index] = Project(die, Rims[index]);

        Span<Vector2> unsorted = stackalloc Vector2[rims.Length];
        rims.CopyTo(unsorted);
        var hull = ConvexHull.Of(unsorted, stackalloc Vector2[rims.Length + 1]);
        painter.Fill(hull, Bevel);

        for (var face = 0; face < 6; face++)
        {
            var normal = Vector3.Transform(Die.FaceNormals[face], die.Rotation);
            if (Vector3.Dot(normal, ToEye) <= 0.02f)
                continue;

            painter.Fill(rims.Slice(face * FacePoints, FacePoints), Color.Lerp(Shaded, Lit, 0.2f + 0.85f * Vector3.Dot(normal, ToLight)));
            PaintPips(die, face);
        }

        painter.Stroke(hull, Ink, OutlineWidth * scale);
    }

    private void PaintPips(Die die, int face)
    {
        Span<Vector2> points = stackalloc Vector2[PipPoints];
        var color = face == 0 ? Ace : Ink;
        for (var pip = 0; pip < Pips[face].Length; pip += PipPoints)
        {
            for (var index = 0; index < PipPoints; index++)
                points[index] = Project(die, Pips[face][pip + index]);
            painter.Fill(points, color);
        }
    }

    /// <summary>The round outlines of a face's pips, one after another, in the die's own space.</summary>
    private static Vector3[] PipOutlines(int face)
    {
        var radius = face == 0 ? 0.15f : 0.088f;
        var outlines = new List<Vector3>();
        for (var cell = 0; cell < 9; cell++)
        {
            if ((PipGrids[face] >> cell & 1) == 0)
                continue;

            var centre = new Vector2(cell % 3 - 1, cell / 3 - 1) * PipSpacing;
            for (var index = 0; index < PipPoints; index++)
                outlines.Add(OnFace(face, centre + Direction((float)index / PipPoints) * radius));
        }

        return [.. outlines];
    }

    /// <summary>The rounded outlines of the six faces, one after another, in the die's own space.</summary>
    private static Vector3 RimPoint(int index)
    {
        var (corner, step) = Math.DivRem(index % FacePoints, CornerPoints);
        var centre = Direction((corner + 0.5f) / 4) * (MathF.Sqrt(2) * (FaceReach - CornerRadius));
        return OnFace(index / FacePoints, centre + Direction((corner + step / (CornerPoints - 1f)) / 4) * CornerRadius);
    }

    private static Vector3 OnFace(int face, Vector2 point)
    {
        var normal = Die.FaceNormals[face];
        var across = new Vector3(normal.Y, normal.Z, normal.X);
        return normal * RigidBody.HalfEdge + across * point.X + Vector3.Cross(normal, across) * point.Y;
    }

    private static Vector2 Direction(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    private Vector2 Project(Die die, Vector3 local) =>
        Project(die.Position + Vector3.Transform(local, die.Rotation) * (1 + Perspective * (die.Position.Y - RigidBody.HalfEdge)));

    private Vector2 Project(Vector3 point) =>
        origin + new Vector2(point.X, Vector3.Dot(point - Vector3.UnitY * RigidBody.HalfEdge, ScreenUp)) * scale;
}
