/*
 * Answers overlaps and rays from the height of the ground, not from a solid shape. Its volume is
 * just a box about the ground, which gives the bounds and lets a ray skip the empty space before
 * them. From there Raycast strides along the ray until a sample is at or under the surface, and
 * Crossing then narrows down that last stride.
 */
namespace Kindling.Engine.Physics;

/// <summary>Makes the ground on its object solid: everything below the surface is inside it.</summary>
public sealed class GroundCollider : Collider
{
    public const int Layer = 12;

    /// <summary>
    /// Shorter strides catch thinner ridges, but ask for the height more often.
    /// </summary>
    private const float RayStride = 0.25f;
    private const int RayRefinements = 16;
    private const float SlopeSpan = 0.1f;

    internal ISolidGround Ground => field ??= Require<ISolidGround>();

    /// <summary>
    /// Looks at x and z alone, as the line tested runs through all heights.
    /// </summary>
    internal bool Covers(Vector3 point) =>
        State.Bounds.Overlaps(new(point with { Y = float.MinValue }, point with { Y = float.MaxValue }));

    internal float HeightAbove(Vector3 point) => point.Y - Ground.HeightAt(point.XZ);

    /// <summary>
    /// The height of the point cancels out, leaving the fall of the ground: where it climbs 1 in 1
    /// along x, the sum is (-0.2, 0.2, 0) before it is normalized.
    /// </summary>
    internal Vector3 NormalAt(Vector3 point) =>
        new Vector3(
            HeightAbove(point + Vector3.Right * SlopeSpan) - HeightAbove(point - Vector3.Right * SlopeSpan),
            2 * SlopeSpan,
            HeightAbove(point + Vector3.Forward * SlopeSpan) - HeightAbove(point - Vector3.Forward * SlopeSpan)
        ).Normalized;

    // A little thicker than the ground, so that a ray meets even a level one inside its bounds.
    internal override Volume Measure() =>
        new(Ground.Bounds.Center, Quaternion.Identity, Ground.Bounds.Size / 2 + Vector3.Up, 0);

    /// <summary>
    /// The lowest point decides: a sphere of radius 0.5 centred 0.4 above level ground reaches
    /// -0.1, and overlaps.
    /// </summary>
    internal override bool Overlaps(in Volume volume) => HeightAbove(volume.Extreme(Vector3.Down)) <= 0;

    internal override bool Raycast(Ray ray, float length, out float distance, out Vector3 normal)
    {
        var start = 0f;
        // From outside the box, the search starts where the ray enters it. A ray that misses the
        // box starts at its end, so the loop never runs.
        if (State.Volume.DistanceTo(ray.Origin) > 0 && !base.Raycast(ray, length, out start, out _))
            start = length;

        (distance, normal) = (0, Vector3.Zero);
        // A ray that begins in the ground does not hit, nor does one that enters the box beneath
        // the surface.
        if (HeightAbove(ray.At(start)) <= 0)
            return false;
        for (var near = start; near < length; near += RayStride)
        {
            var far = MathF.Min(near + RayStride, length);
            if (!Covers(ray.At(far)))
                return false;
            if (HeightAbove(ray.At(far)) > 0)
                continue;
            distance = Crossing(ray, near, far);
            normal = NormalAt(ray.At(distance));
            return true;
        }
        return false;
    }

    private float Crossing(Ray ray, float above, float below)
    {
        // Keeps one end above the surface and the other at or under it; 16 halvings bring a stride
        // of 0.25 down to about 0.000004.
        for (var i = 0; i < RayRefinements; i++)
        {
            var middle = (above + below) / 2;
            (above, below) = HeightAbove(ray.At(middle)) > 0 ? (middle, below) : (above, middle);
        }
        return below;
    }
}
