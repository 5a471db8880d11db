namespace Kindling.Desktop.Rendering;

/// <summary>
/// The ways in which a camera looks and the sun shines. A parallel view sees only half of all triangles wherever it
/// goes, and only half cast shadows, so the others need never be handed over.
/// </summary>
/// <param name="View">Zero for a perspective view, which may see any side.</param>
internal readonly record struct Outlook(Vector3 View, Vector3 Sunlight)
{
    // Triangles seen nearly edge-on are kept, so that a batch outlasts a turn of about a degree.
    private const float Leeway = 0.02f;

    public static Outlook Of(Camera camera, Lighting lighting) =>
        new(camera.IsOrthographic ? camera.Transform.Forward : Vector3.Zero, lighting.SunRotation * Vector3.Forward);

    /// <summary>Whether what was chosen for this outlook will do for another.</summary>
    public bool Serves(Outlook other) =>
        View.DistanceTo(other.View) < Leeway && Sunlight.DistanceTo(other.Sunlight) < Leeway;

    /// <param name="outward">Square to the triangle, and of any length.</param>
    public bool Sees(Vector3 outward) => Vector3.Dot(outward, View) < Leeway * outward.Length();

    /// <summary>Faces turned from the sun cast the same shadow as those turned to it, and never onto themselves.</summary>
    public bool CastsWith(Vector3 outward) => Vector3.Dot(outward, Sunlight) > -Leeway * outward.Length();

    /// <summary>Whether a corner so lit is turned from the sun, and so in shadow, for any outlook that this one serves.</summary>
    public bool IsInOwnShadow(Vector3 normal) => Vector3.Dot(normal, Sunlight) > Leeway;
}
