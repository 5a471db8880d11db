namespace Kindling.Engine.Graphics;

/// <param name="Position">From the terrain's own position, in shares of its size.</param>
/// <param name="Yaw">In degrees.</param>
public readonly record struct TreeInstance(Vector3 Position, float HeightScale, float Yaw, int PrototypeIndex);

/// <summary>The trees and foliage painted on its object's ground. They are only drawn: none of them is an object.</summary>
[Authored]
public sealed class Terrain : FigureView, IChecked
{
    public List<Grove> Groves { get; set; } = [];

    public bool DrawsTreesAndFoliage
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The ground's width, its span of heights (at least 1) and its depth.</summary>
    public Vector3 Size => Vector3.Max(Ground.Bounds.Size, Vector3.One);

    /// <summary>The groves' models, in the order in which they are first named.</summary>
    public List<Model> Prototypes => field ??= [.. Groves.SelectMany(grove => grove.Models).Distinct()];

    public IReadOnlyList<TreeInstance> Trees => field ??= Plant();

    protected internal override bool IsShown => base.IsShown && DrawsTreesAndFoliage;

    private Ground Ground => Require<Ground>();

    public void Check(Inspection inspection)
    {
        if (Get<Ground>() is not { } ground)
        {
            inspection.Fault("expected a Ground on the same object");
            return;
        }
        foreach (var grove in Groves)
        {
            foreach (var cover in grove.On.Except(ground.CoverNames))
                inspection.Fault(
                    grove,
                    $"expected \"{cover}\" among the covers: {string.Join(", ", ground.CoverNames)}"
                );
        }
    }

    protected override IEnumerable<Figure> MakeFigures() =>
        from tree in Trees
        let mesh = Prototypes[tree.PrototypeIndex].Mesh
        select new Figure(this, () => mesh)
        {
            Offset =
                Matrix4x4.CreateScale(tree.HeightScale)
                * Matrix4x4.CreateRotationY(tree.Yaw * Scalar.RadiansPerDegree)
                * Matrix4x4.CreateTranslation(tree.Position * Size),
        };

    // On one core: the planting itself takes a few milliseconds, and readying a parallel query took a hundred times that.
    private TreeInstance[] Plant()
    {
        var (ground, size, prototypes) = (Ground, Size, Prototypes);
        return
        [
            .. from tree in Groves.SelectMany((grove, index) => grove.Plant(ground, seed: index * 101))
            select new TreeInstance(tree.Position / size, tree.Scale, tree.Yaw, prototypes.IndexOf(tree.Model)),
        ];
    }
}
