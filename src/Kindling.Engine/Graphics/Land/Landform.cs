/*
 * Answers for height, cover and distances at any place by asking the ground's features afresh each
 * time. The features are sorted by role once, at construction, and keep the ground's order, on
 * which shaping, covering and barring depend. Water has the last word in all three: it carves the
 * height, comes before covers and is barred.
 */
namespace Kindling.Engine.Graphics;

/// <summary>Works out exactly what a ground's features make of a place, in the ground's own space.</summary>
internal sealed class Landform(Ground ground)
{
    private const float FarAway = 100;

    private readonly GroundFeature[] shaping = Where(ground, feature => feature.Shapes);
    private readonly GroundFeature[] covering = Where(ground, feature => feature.Cover != null);
    private readonly GroundFeature[] flooding = Where(ground, feature => feature.Water);
    private readonly GroundFeature[] barring = Where(ground, feature => feature.Barred != null);

    public float HeightAt(Vector2 place)
    {
        var height = 0f;
        // Each feature gets the height left by those before it. Without water the distance is 100,
        // and Carve returns the height unchanged.
        foreach (var feature in shaping)
            height = feature.Shape(place, height);
        return ground.Water.Carve(height, DistanceToWater(place));
    }

    public float DistanceToWater(Vector2 place) => DistanceToAny(flooding, place);

    public float DistanceToBarred(Vector2 place)
    {
        var least = FarAway;
        foreach (var feature in barring)
        {
            var distance = feature.DistanceTo(place);
            // True adds a feature's area to the barred ground, and false cuts it out, so later
            // features win. At -2 in a barred one and then -1 in an opened one, the result is
            // max(-2, 1) = 1: open.
            least = feature.Barred == true ? MathF.Min(least, distance) : MathF.Max(least, -distance);
        }
        return MathF.Min(least, DistanceToWater(place));
    }

    /// <summary>Negative on the shore and in the water.</summary>
    public float DistanceToShore(Vector2 place) =>
        DistanceToWater(place) - ground.Water.ShoreWidth * (1 + 0.45f * Noise.Rolling(place / 3, seed: 11));

    public string CoverAt(Vector2 place)
    {
        if (DistanceToShore(place) < 0)
            return DistanceToWater(place) < 0 ? Ground.WaterCover : Ground.ShoreCover;
        // Backwards, so that the last feature listed lies on top.
        for (var i = covering.Length - 1; i >= 0; i--)
        {
            if (covering[i].DistanceTo(place) < 0)
                return covering[i].Cover!;
        }
        return ground.Covers.Keys.First();
    }

    private static GroundFeature[] Where(Ground ground, Func<GroundFeature, bool> test) =>
        [.. ground.Features.Where(test)];

    private static float DistanceToAny(GroundFeature[] features, Vector2 place)
    {
        var least = FarAway;
        foreach (var feature in features)
            least = MathF.Min(least, feature.DistanceTo(place));
        return least;
    }
}
