namespace Kindling.Engine.Graphics;

/// <summary>A recipe of flat-shaded, coloured parts. Its triangles are worked out when they are first needed.</summary>
[AssetFolder("models")]
public sealed class Model : Asset
{
    private readonly Lazy<Mesh> mesh;

    public Model() => mesh = new(() => new(Faces));

    [Authored, Required]
    public List<ModelPart> Parts { get; set; } = [];

    public Mesh Mesh => mesh.Value;
    public Bounds Bounds => Mesh.Bounds;

    internal IEnumerable<Face> Faces => ModelPart.FacesOf(Parts, seed: 0);
}
