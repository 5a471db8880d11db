/*
 * Times the drawing of a plain grid of lit balls, to give the game's frame times something to be
 * compared with. Run opens a window of the same size as FrameBenchmark and uses its frame counts,
 * draws the grid once per timed frame, and yields the median as a single reading.
 */
using Kindling.Desktop.Hosting;
using Raylib_cs;

namespace Kindling.Workshop.Bench;

/// <summary>The yardstick for a frame: the window library alone, with multisampling, and with no shadows and no game.</summary>
internal sealed class BareFrameBenchmark : IBenchmark
{
    private const int Columns = 20;
    private const int Rows = 15;

    /// <summary>
    /// Raylib binds vertexPosition, vertexNormal and mvp by these names, so renaming one leaves it
    /// unset.
    /// </summary>
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out vec3 normal;
        void main() { normal = vertexNormal; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The light's direction has length 1, so the factor runs from 0.4 on the far side to 1.0 where
    /// a surface faces the light.
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        out vec4 pixel;
        void main() { pixel = vec4(vec3(0.5, 0.7, 0.3) * (0.4 + 0.6 * max(dot(normalize(normal), vec3(0.36, 0.8, 0.48)), 0.0)), 1.0); }
        """;

    public string Name => "bare";
    public bool NeedsOwnProcess => true;

    public IEnumerable<Reading> Run(Tour tour)
    {
        Display.Require();
        // Has to come before InitWindow, as multisampling is settled when the window is made.
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow((int)FrameBenchmark.WindowSize.X, (int)FrameBenchmark.WindowSize.Y, "Bare frame");
        var ball = Raylib.GenMeshSphere(radius: 0.5f, rings: 8, slices: 8);
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        // The warm-up is timed along with the rest, and the slice below drops those first 180 of
        // 780 times.
        var times = Timing.Milliseconds(
            FrameBenchmark.WarmUpFrames + FrameBenchmark.Frames,
            () => Draw(ball, material)
        );
        // Unloading needs the graphics context, so it comes before CloseWindow. The material takes
        // its shader with it.
        Raylib.UnloadMaterial(material);
        Raylib.UnloadMesh(ball);
        Raylib.CloseWindow();
        return
        [
            new(
                "bareFrameMs",
                Timing.Median(times[FrameBenchmark.WarmUpFrames..]),
                $"the window library alone, with {Columns * Rows} lit meshes of {ball.TriangleCount} triangles"
            ),
        ];
    }

    /// <summary>The balls stand shoulder to shoulder, and just fill the window's height.</summary>
    private static void Draw(Raylib_cs.Mesh ball, Material material)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        // Centres stand at 0 to 19 across and 0 to 14 up, which puts the middle at (9.5, 7).
        var middle = new Vector3(Columns - 1, Rows - 1, 0) / 2;
        // In an orthographic view this number is the visible height in world units: 15 rows of
        // balls 1 across fill it from -0.5 to 14.5.
        Raylib.BeginMode3D(new(middle with { Z = 10 }, middle, Vector3.UnitY, Rows, CameraProjection.Orthographic));
        // Counts along the rows: ball 47 stands in column 7 of row 2.
        for (var i = 0; i < Columns * Rows; i++)
            Raylib.DrawMesh(ball, material, Raymath.MatrixTranslate(i % Columns, i / Columns, 0));
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }
}
