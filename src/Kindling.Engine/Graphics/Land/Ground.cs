namespace Kindling.Engine.Graphics;

/// <summary>
/// Land that is shaped and painted by a list of features, each over those before it. It is centred on its object, which
/// may be moved but neither turned nor scaled.
/// </summary>
[Authored]
public sealed class Ground : FigureView, ISolidGround, IChecked
{
    public const string WaterCover = "water";
    public const string ShoreCover = "shore";
    public const string CliffCover = "cliff";

    private const float LongestSide = 600;

    public Vector2 Size { get; set; } = new(60);

    /// <summary>The colour of each cover by its name. The first lies wherever no feature puts another.</summary>
    [Required]
    public Dictionary<string, Color> Covers { get; set; } = [];

    /// <summary>The colour of whatever is too steep to be covered.</summary>
    public Color Cliff { get; set; } = new(0.56f, 0.59f, 0.64f);
    public Waters Water { get; set; } = new();
    public List<GroundFeature> Features { get; set; } = [];

    public Bounds Bounds => Survey.Bounds.Transformed(Matrix4x4.CreateTranslation(Transform.Position));

    internal Landform Landform => field ??= new(this);
    internal IEnumerable<string> CoverNames => [.. Covers.Keys, WaterCover, ShoreCover, CliffCover];

    // Things are stood on the ground before its size has been checked.
    private Vector2 AllowedSize => Vector2.Clamp(Size, Vector2.One, new(LongestSide));
    private Survey Survey => field ??= new(Landform, AllowedSize);

    protected override void OnCreate()
    {
        Owner.Layer = GroundCollider.Layer;
        if (Get<GroundCollider>() == null)
            Owner.Add(new GroundCollider());
    }

    public float HeightAt(Vector2 place) => Survey.HeightAt(place - Transform.Position.XZ) + Transform.Position.Y;

    public bool IsWalkableAt(Vector2 place) => !Survey.IsBarred(place - Transform.Position.XZ);

    public string CoverAt(Vector2 place)
    {
        var local = place - Transform.Position.XZ;
        var cover = Landform.CoverAt(local);
        return cover != WaterCover && Survey.IsSteep(local) ? CliffCover : cover;
    }

    public void Check(Inspection inspection)
    {
        if (Size != AllowedSize)
            inspection.Fault($"expected a size from 1 to {LongestSide}");
        if (Covers.Count == 0)
            inspection.Fault("expected at least one cover");
        foreach (var feature in Features.Where(feature => feature.Cover != null && !Covers.ContainsKey(feature.Cover)))
            inspection.Fault(
                feature,
                $"expected \"{feature.Cover}\" among the covers: {string.Join(", ", Covers.Keys)}"
            );
    }

    protected override IEnumerable<Figure> MakeFigures() =>
        new GroundMesher(this).MakeTiles().Select(tile => new Figure(this, () => tile.Value));
}
