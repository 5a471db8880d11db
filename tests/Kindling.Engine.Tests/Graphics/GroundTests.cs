/*
 * Checks the ground described by the Valley scene: its height, cover and walkability at chosen
 * points, the mesh drawn for it, and the trees planted on it. The constructor opens the scene anew
 * for each test, and Dispose ends the game afterwards. Features are written relative to the Ground
 * object at [100, 1, 0], while the tests ask in world coordinates, so 100 is added to X and 1 to
 * each height.
 */
namespace Kindling.Tests;

public sealed class GroundTests : IDisposable
{
    /// <summary>
    /// Later features lie over earlier ones: the round patch of grass opens a walkable spot in the
    /// barred forest.
    /// </summary>
    private const string Valley = """
        - name: Ground
          at: [100, 1, 0]
          Ground:
            size: 40
            covers: { grass: green, path: brown, forest: black }
            features:
              - { hill: 2, at: [10, 10], radius: 6 }
              - { plateau: 3, outline: [[-16, 4], [-4, 4], [-4, 16], [-16, 16]] }
              - { level: [0, 3], line: [[-10, -6], [-10, 4]], width: 3, cover: path }
              - { water: true, line: [[-20, -14], [20, -14]], width: 4 }
              - { cover: forest, barred: true, at: [10, -3], size: [8, 6] }
              - { cover: grass, barred: false, at: [13, -3], radius: 1.5 }
          Terrain:
            groves: [{ models: { parts: [{ cone: 1 }] }, on: forest, spacing: 1.5 }]
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is there when the scene is
    /// opened.
    /// </summary>
    private readonly TestRuntime game = new(new() { Content = Content(Valley) });
    private readonly Ground ground;

    public GroundTests()
    {
        game.Runtime.OpenScene("Valley");
        ground = game.Scene.Find<Ground>()!;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(100, -4, 1, "grass", true)]
    [InlineData(110, 10, 3, "grass", true)]
    [InlineData(90, 10, 4, "grass", true)]
    [InlineData(90, -1, 2.5f, "path", true)]
    [InlineData(100, -14, 0.1f, "water", false)]
    [InlineData(110, -3, 1, "forest", false)]
    [InlineData(113, -3, 1, "grass", true)]
    public void Features_shape_and_cover_the_ground(float x, float z, float height, string cover, bool isWalkable)
    {
        // On the sloping path, Z = -1 is halfway between -6 and 4, so the level is halfway from 0
        // to 3, and with the ground's own 1 the height is 2.5. The hill gives 1 + 2 and the
        // plateau 1 + 3.
        Assert.Equal(height, ground.HeightAt(new(x, z)), 0.05f);
        Assert.Equal((cover, isWalkable), (ground.CoverAt(new(x, z)), ground.IsWalkableAt(new(x, z))));
    }

    [Fact]
    public void The_drawn_ground_has_no_gaps_and_lies_where_things_stand()
    {
        // Trees would add meshes of their own to the stage's figures, and their edges would be
        // tested as ground.
        ground.Require<Terrain>().DrawsTreesAndFoliage = false;
        var triangles = game.Runtime.Stage.Figures.SelectMany(SolidCorners).Chunk(3).ToList();

        // Every edge that is not on the rim belongs to a second triangle, which runs along it the other way.
        var edges = triangles.SelectMany(corners => corners.Zip([corners[1], corners[2], corners[0]])).ToHashSet();
        // Corners are matched exactly, so neighbouring triangles must share the very same
        // positions. Edges shorter than 0.01 are let off.
        var open = edges.Where(edge =>
            !edges.Contains((edge.Second, edge.First)) && edge.First.DistanceTo(edge.Second) > 0.01f
        );
        // The ground is 40 wide, so its rim lies 20 from the centre. Edges that begin within 19 of
        // it must have their partner.
        Assert.DoesNotContain(open, edge => MathF.Max(MathF.Abs(edge.First.X - 100), MathF.Abs(edge.First.Z)) < 19);

        // The hill reaches from 104 to 116 in X and from 4 to 16 in Z; the 2 added on each side
        // take in its foot.
        var onHill = triangles
            .Select(corners => (corners[0] + corners[1] + corners[2]) / 3)
            .Where(point => point is { X: > 102 and < 118, Z: > 2 and < 18 });
        Assert.All(onHill, point => Assert.Equal(ground.HeightAt(point.XZ), point.Y, 0.1f));

        // Gives the corners in world space, three to a triangle, and leaves out the see-through
        // faces, which come after the solid ones in the indices.
        static IEnumerable<Vector3> SolidCorners(Figure figure) =>
            from index in figure.Mesh!.Indices[..figure.Mesh.SolidIndexCount].ToArray()
            select Vector3.Transform(figure.Mesh!.Vertices[index].Position, figure.DrawnMatrix);
    }

    [Fact]
    public void Painted_trees_stand_on_their_cover()
    {
        var terrain = ground.Require<Terrain>();
        // The forest covers 8 * 6 = 48, less about 7 for the grass patch. At one tree for each 1.5
        // * 1.5 = 2.25 that makes about 18.
        Assert.InRange(terrain.Trees.Count, 14, 28);
        // A tree's position is a share of the terrain's size, so it is scaled and moved before it
        // can be compared with the world.
        foreach (var place in terrain.Trees.Select(tree => tree.Position * terrain.Size + terrain.Transform.Position))
        {
            Assert.Equal("forest", ground.CoverAt(place.XZ));
            Assert.Equal(1, place.Y, 0.01f);
        }
    }

    /// <summary>
    /// The first text must stand in Valley exactly once: if it is missing, the scene stays sound
    /// and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("cover: path", "cover: road", "\"road\" among the covers")]
    [InlineData("on: forest", "on: woods", "\"woods\" among the covers")]
    [InlineData("radius: 6", "radius: 6, size: 2", "only one of")]
    public void A_faulty_feature_is_reported(string sound, string faulty, string message) =>
        Assert.Contains(
            message,
            Assert.Throws<ContentException>(() => Content(Valley.Replace(sound, faulty)).BuildScene("Valley")).Message
        );

    private static ContentLibrary Content(string scene) =>
        TestRuntime.Content(("settings.yaml", "scenes: { Valley: valley }"), ("scenes/valley/scene.yaml", scene));
}
