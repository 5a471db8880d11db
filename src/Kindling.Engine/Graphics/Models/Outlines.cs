namespace Kindling.Engine.Graphics;

/// <summary>Closed, flat outlines that may be concave and may run either way round.</summary>
internal static class Outlines
{
    private const float Tolerance = 1e-7f;

    /// <summary>The outline with each edge moved inward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var sense = MathF.Sign(Face.Through(outline.Select(point => new Vector3(point, 0))).AreaVector.Z);
        return [.. outline.Select((point, i) => point + Mitre(Inward(i + outline.Length - 1), Inward(i)) * distance)];

        Vector2 Inward(int edge)
        {
            var along = (outline[(edge + 1) % outline.Length] - outline[edge % outline.Length]).Normalized;
            return new Vector2(-along.Y, along.X) * sense;
        }

        static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / MathF.Max(1 + Vector2.Dot(a, b), 0.4f);
    }

    /// <summary>Clips off corners until what is left is convex.</summary>
    public static IEnumerable<Face> ConvexPieces(List<Vector3> points)
    {
        var normal = Face.Through(points).Normal;
        while (Indices().Any(i => Turn(At(i - 1), At(i), At(i + 1)) < -Tolerance))
        {
            // An outline that crosses itself may have no ear; any corner will do then.
            var ear = Indices().FirstOrDefault(IsEar);
            yield return Face.Through(At(ear - 1), At(ear), At(ear + 1));
            points.RemoveAt(ear);
        }
        yield return Face.Through(points);

        IEnumerable<int> Indices() => Enumerable.Range(0, points.Count);
        Vector3 At(int i) => points[(i + points.Count) % points.Count];
        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (At(i - 1), At(i), At(i + 1));
            return Turn(a, b, c) > Tolerance
                && !points.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}
