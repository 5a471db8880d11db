/*
 * Checks the meshes made from model descriptions: that shapes are closed, that parts land where
 * they are put, how colours are passed on, and which faults are reported. Build wraps a part's
 * YAML in a model and returns its mesh, and the tests measure that mesh by volume, area, bounds or
 * vertex colour.
 */
namespace Kindling.Tests;

public class ModelTests
{
    // A face that is missing or wound the wrong way changes the volume, the more so away from the origin.
    [Theory]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: 2, bevel: 0.5", 5.667f)]
    [InlineData("box: [2, 3], taper: 0", 4)]
    [InlineData("box: 1, skew: [2, 1], mirror: [x, z]", 4)]
    [InlineData("box: 1, scale: [-1, 2, 1]", 2)]
    [InlineData("cylinder: [2, 3], sides: 4", 6)]
    [InlineData("cone: [2, 3], sides: 4", 2)]
    [InlineData("sphere: 2, sides: 3", 0.866f)]
    [InlineData("ring: [4, 1], sides: 4", 3.897f)]
    [InlineData("wedge: [1, 2, 3]", 3)]
    [InlineData("lathe: [[1, 3], [1, 0]], sides: 4", 6)]
    [InlineData("tube: [[0, 0, 0], [0, 1, 0], [0, 3, 0]], thickness: 2, sides: 4", 6)]
    [InlineData("outline: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], thickness: 2", 6)]
    public void Shapes_are_closed_and_face_outward(string part, float volume)
    {
        // The shift away from the origin makes a missing face show: at the origin, a face whose
        // plane runs through it would add nothing to the sum.
        var mesh = Build($"{{ {part}, at: [5, 6, 7] }}");
        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();

        // Each triangle and the origin span a pyramid whose signed volume is a third of this
        // product, and in a closed mesh the parts outside the shape cancel. For the four-sided
        // cylinder of width 2 and height 3, the base is a square with diagonal 2 and area 2, which
        // gives 6.
        Assert.Equal(volume, triangles.Sum(corners => Vector3.Dot(corners[0].Position, Area(corners))) / 3, 0.01f);
        // The stored normal must point to the side that the winding faces. Zero is allowed for
        // triangles without area.
        Assert.All(triangles, corners => Assert.True(Vector3.Dot(Area(corners), corners[0].Normal) >= 0));

        static Vector3 Area(Vertex[] corners) =>
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2;
    }

    [Fact]
    public void A_concave_outline_keeps_its_notch()
    {
        var mesh = Build("{ outline: [[0, 2], [1, 0.5], [2, 2], [2, 0], [0, 0]] }");
        // All corners of a flat face share its normal, so the filter keeps or drops whole
        // triangles and the groups of three stay intact.
        var front = mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index])
            .Where(corner => corner.Normal.Z > 0.9f);
        var area = front
            .Chunk(3)
            .Sum(c => Vector3.Cross(c[1].Position - c[0].Position, c[2].Position - c[0].Position).Length() / 2);
        // The square of 4 loses a notch 2 wide and 1.5 deep, an area of 1.5. Lengths cannot
        // cancel, so a triangle laid across the notch would make the sum too large.
        Assert.Equal(2.5f, area, 0.001f);
    }

    [Theory]
    [InlineData("box: [1, 2, 3], at: [0, 5, 0]", "0 5 0", "1 2 3")]
    [InlineData("box: [1, 2], on: [0, 5, 0]", "0 6 0", "1 2 1")]
    [InlineData("box: [1, 4], on: 0, turn: [90, 0, 0]", "0 0 2", "1 1 4")]
    [InlineData("box: 1, from: [1, 0, 0], to: [5, 0, 0]", "3 0 0", "4 1 1")]
    [InlineData("box: 1, repeat: { count: 3, step: [2, 0, 0] }", "2 0 0", "5 1 1")]
    [InlineData("box: 1, on: 0, each: [[0, 0, 4], { box: 3 }]", "0 1.5 1.5", "3 3 6")]
    [InlineData("parts: [{ box: 1, at: [0, 0, 2] }], yaw: 90, scale: 2", "4 0 0", "2 2 2")]
    [InlineData("model: { like: test/post, with: { height: 3 } }, at: [1, 0, 0]", "1 1.5 0", "1 3 1")]
    public void Parts_go_where_they_are_put(string part, string center, string size)
    {
        // In the "each" row, the small box ends at Z = 4.5 and the large one begins at -1.5: the
        // size is 6 and the centre 1.5. "on" places the foot of a part, "at" its middle.
        var bounds = Build($"{{ {part} }}").Bounds;
        Assert.Equal((Parse(center), Parse(size)), (Rounded(bounds.Center), Rounded(bounds.Size)));

        static Vector3 Parse(string text) => new([.. text.Split(' ').Select(float.Parse)]);
        // Rounding to hundredths removes the small errors left by turning, so that the bounds can
        // be compared exactly.
        static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector * 100) / 100;
    }

    [Fact]
    public void A_group_paints_what_has_no_colour_and_see_through_faces_come_last()
    {
        var mesh = Build(
            "{ color: red, parts: [{ box: 1, color: blue 50% }, { box: 1, turn: [180, 0, 0], top: lime }] }"
        );
        // The see-through box is written first in the group, yet its faces must follow the solid
        // ones. That leaves one box here: 6 faces of 2 triangles with 3 corners, 36 in all.
        var solid = mesh.Indices[..mesh.SolidIndexCount].ToArray().Select(index => mesh.Vertices[index]).ToList();

        Assert.Equal(36, solid.Count);
        // The box is turned upside down, and lime is still expected on the face that looks up
        // after the turn. The other faces take the group's red.
        Assert.All(
            solid,
            corner => Assert.Equal(corner.Normal.Y > 0.9f ? new Color(0, 1, 0) : new(1, 0, 0), corner.Color)
        );
        Assert.Equal(new Color(0, 0, 1, 0.5f), mesh.Vertices[mesh.Indices[^1]].Color);
    }

    /// <summary>
    /// The rows with 3e38 are near the largest float, where the difference of two points can
    /// overflow, so such points must be refused before any shape is computed.
    /// </summary>
    [Theory]
    [InlineData("{ color: red }", "exactly one of")]
    [InlineData("{ box: 1, cone: 1 }", "exactly one of")]
    [InlineData("{ box: 1, colour: red }", "no field \"colour\"")]
    [InlineData("{ cone: 1, sides: 2 }", "from 3 to")]
    [InlineData("{ outline: [[0, 0], [1, 1]] }", "at least 3 points")]
    [InlineData("{ outline: [[0, 0], [1, 3e38], [2, 0], [3, 3e38]] }", "within 1000")]
    [InlineData("{ tube: [[0, 0, 0], [0, -3e38, 0]] }", "within 1000")]
    [InlineData("{ box: 1, from: [0, 0, 0] }", "together")]
    [InlineData("{ model: test/thing }", "contains itself")]
    public void A_faulty_part_is_reported(string part, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Build(part)).Message);

    /// <summary>
    /// The part is built as "test/thing", which is why a part that names that model contains
    /// itself. "post" stands beside it for the rows that need a model with a parameter; $height
    /// belongs to the YAML and is not filled in by C#.
    /// </summary>
    private static Mesh Build(string part) =>
        TestRuntime
            .Content(
                (
                    "models/test.yaml",
                    $"thing: {{ parts: [{part}] }}\npost: {{ params: {{ height: 1 }}, parts: [{{ box: [1, $height], on: 0 }}] }}"
                )
            )
            .Get<Model>("test/thing")
            .Mesh;
}
