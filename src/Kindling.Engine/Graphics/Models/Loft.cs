namespace Kindling.Engine.Graphics;

/// <summary>Stretches a skin over rings of equally many points.</summary>
internal static class Loft
{
    /// <summary>With a lid on the first ring and on the last.</summary>
    public static List<Face> Closed(Vector3[][] rings) =>
        RightSideOut([.. Sides(rings), .. Lid(rings[0]).Select(face => face.Flipped()), .. Lid(rings[^1])]);

    /// <summary>With the last ring joined to the first.</summary>
    public static List<Face> Looped(Vector3[][] rings) => RightSideOut([.. Sides([.. rings, rings[0]])]);

    private static IEnumerable<Face> Sides(Vector3[][] rings) =>
        from pair in rings.Zip(rings.Skip(1))
        from i in Enumerable.Range(0, pair.First.Length)
        let next = (i + 1) % pair.First.Length
        select Face.Through(pair.First[next], pair.Second[next], pair.Second[i], pair.First[i]);

    private static IEnumerable<Face> Lid(Vector3[] ring) => Outlines.ConvexPieces([.. ring.Distinct()]);

    // Rings may be written in either direction. A skin that came out inside out holds a negative volume.
    private static List<Face> RightSideOut(List<Face> faces)
    {
        faces.RemoveAll(face => face.Corners.Length < 3);
        var volume = faces.Sum(face => Vector3.Dot(face.Center, face.AreaVector));
        return volume < 0 ? faces.ConvertAll(face => face.Flipped()) : faces;
    }
}
