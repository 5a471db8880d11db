/*
 * Traces control points into chains of points and answers questions about such chains. Through and
 * Loop differ only in how they map an index beyond the ends, and leave the rest to Trace. Nearest
 * and Encloses look only at the pieces between successive points, so a loop must repeat its first
 * point at the end, as Loop's result does.
 */
namespace Kindling.Engine.Graphics;

/// <summary>Smooth courses through a few points of the ground plan, as chains of short straight pieces.</summary>
internal static class Spline
{
    private const float PieceLength = 1.5f;
    private const int MostPieces = 6;

    /// <summary>
    /// Trace asks for one point before the first and one after the last; clamping repeats the end
    /// points there.
    /// </summary>
    public static Vector2[] Through(List<Vector2> points) =>
        points.Count < 2 ? [] : Trace(points.Count - 1, i => points[Math.Clamp(i, 0, points.Count - 1)]);

    /// <summary>Ends where it began.</summary>
    public static Vector2[] Loop(List<Vector2> points) =>
        Trace(points.Count, i => points[(i + points.Count) % points.Count]);

    /// <summary>The distance to a course, and how far along it the nearest point lies, from 0 to 1.</summary>
    public static (float Distance, float Progress) Nearest(Vector2[] course, Vector2 place)
    {
        // The tiny starting length keeps the division below from being 0 / 0 for a course without
        // pieces, whose progress is then 0. With pieces of 3 and 1, a point halfway along the
        // second gives 3.5 / 4 = 0.875.
        var (least, reached, length) = (float.MaxValue, 0f, float.Epsilon);
        for (var i = 1; i < course.Length; i++)
        {
            var (piece, offset) = (course[i] - course[i - 1], place - course[i - 1]);
            var along = Scalar.Clamp01(Vector2.Dot(offset, piece) / piece.LengthSquared());
            var squared = (offset - piece * along).LengthSquared();
            if (squared < least)
                (least, reached) = (squared, length + piece.Length() * along);
            length += piece.Length();
        }
        return (MathF.Sqrt(least), reached / length);
    }

    public static bool Encloses(Vector2[] loop, Vector2 place)
    {
        var isInside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            // Flips at each side crossed on the way towards greater X. Comparing with > on both
            // ends counts a shared corner once and rules out level sides, which would divide by 0.
            if (a.Y > place.Y != b.Y > place.Y && place.X < float.Lerp(a.X, b.X, (place.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }

    private static Vector2[] Trace(int spans, Func<int, Vector2> point)
    {
        List<Vector2> course = [point(0)];
        for (var i = 0; i < spans; i++)
        {
            // Handles in proportion to the span keep a short one between two long ones from looping.
            var (start, end) = (point(i), point(i + 1));
            var length = Vector2.Distance(start, end);
            // A handle is a third of the span long and parallel to the line between the points on
            // either side, so adjoining spans meet without a kink.
            var leaving = start + (end - point(i - 1)).Normalized * length / 3;
            var arriving = end - (point(i + 2) - start).Normalized * length / 3;
            // A span of 5 gets 3 pieces, one of 1 gets 2 and one of 20 gets 6.
            var pieces = Math.Clamp((int)(length / PieceLength), 2, MostPieces);
            for (var piece = 1; piece <= pieces; piece++)
                course.Add(Curve(start, leaving, arriving, end, (float)piece / pieces));
        }
        return [.. course];
    }

    /// <summary>
    /// A cubic Bézier curve by repeated interpolation: it starts at a and ends at d, while b and c
    /// only pull it.
    /// </summary>
    private static Vector2 Curve(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var middle = Vector2.Lerp(b, c, t);
        return Vector2.Lerp(
            Vector2.Lerp(Vector2.Lerp(a, b, t), middle, t),
            Vector2.Lerp(middle, Vector2.Lerp(c, d, t), t),
            t
        );
    }
}
