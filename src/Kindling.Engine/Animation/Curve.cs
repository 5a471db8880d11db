namespace Kindling.Engine.Animation;

/// <summary>A smooth line through keyed values. It flows through a key on its way, and never overshoots one at which it turns.</summary>
internal sealed class Curve
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly Vector3[] slopes;

    /// <param name="keys">At least one, in order, at times from 0 to 1.</param>
    /// <param name="loops">Whether the last key leads round to the first.</param>
    public Curve(List<(float Time, Vector3 Value)> keys, bool loops)
    {
        if (loops && keys.Count > 1)
            keys = [.. Shifted(keys[^2..], -1), .. keys, .. Shifted(keys[..2], 1)];
        times = [.. keys.Select(key => key.Time)];
        values = [.. keys.Select(key => key.Value)];
        slopes = new Vector3[keys.Count];
        for (var i = 1; i < keys.Count - 1; i++)
        {
            var (before, after) = (SlopeAfter(i - 1), SlopeAfter(i));
            slopes[i] = new(Through(before.X, after.X), Through(before.Y, after.Y), Through(before.Z, after.Z));
        }
    }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < times.Length && times[next] <= time)
            next++;
        if (next == 0 || next == times.Length)
            return values[Math.Max(next - 1, 0)];

        var last = next - 1;
        var span = times[next] - times[last];
        var t = (time - times[last]) / span;
        var rest = 1 - t;
        return Vector3.Lerp(values[last], values[next], t * t * (3 - 2 * t))
            + (slopes[last] * rest - slopes[next] * t) * (t * rest * span);
    }

    private static IEnumerable<(float, Vector3)> Shifted(List<(float Time, Vector3 Value)> keys, float passes) =>
        keys.Select(key => (key.Time + passes, key.Value));

    // The harmonic mean leans toward the gentler slope, which is what rules out overshooting.
    private static float Through(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private Vector3 SlopeAfter(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
