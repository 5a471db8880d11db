/*
 * Draws random spots about a center, drops those outside the circle or closer than Spacing to an
 * earlier one, and yields a placement for each spot kept.
 */
namespace Kindling.Engine.Content;

/// <summary>Copies strewn over a circle or a rectangle, each turned and sized by chance, the same at every load.</summary>
[Authored]
internal sealed class Scatter
{
    /// <summary>
    /// Counts dropped spots too, so a crowded area ends with fewer copies than Count instead of
    /// looping forever.
    /// </summary>
    private const int MostTries = 20_000;

    [Required]
    public int Count { get; set; }
    public float Radius { get; set; }
    public Vector2 Size { get; set; }
    public float Spacing { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public int Seed { get; set; }
    public List<string>? On { get; set; }

    public IEnumerable<Placement> Around(Placement center)
    {
        // The center is mixed in so that scatters sharing a Seed can differ by place. Adding or
        // reordering draws moves every later copy.
        var chance = new System.Random(unchecked(Seed + (int)(center.Position.X * 73 + center.Position.Z * 1931)));
        var spots = new List<Vector2>();
        for (var tries = 0; spots.Count < Count && tries < MostTries; tries++)
        {
            var unit = new Vector2(chance.NextSingle(), chance.NextSingle()) * 2 - Vector2.One;
            // Radius wins over Size. A Size of 10 by 4 gives offsets within 5 and 2 of the center.
            var spot = Radius > 0 ? unit * Radius : unit * Size / 2;
            if ((Radius > 0 && unit.Length() > 1) || spots.Exists(other => Vector2.Distance(other, spot) < Spacing))
                continue;
            spots.Add(spot);
            yield return center with
            {
                Position = center.Position + center.Rotation * spot.AtHeight(0),
                Rotation = Quaternion.FromEuler(0, chance.NextSingle() * 360, 0),
                Scale = center.Scale * float.Lerp(Scale.X, Scale.Y, chance.NextSingle()),
                Covers = On,
            };
        }
    }
}
