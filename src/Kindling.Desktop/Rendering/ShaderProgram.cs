using Raylib_cs;

namespace Kindling.Desktop.Rendering;

/// <summary>A pair of shaders from the program's resources, which share a name unless the second is named.</summary>
internal sealed class ShaderProgram(string name, string? fragmentName = null) : IDisposable
{
    // The engine's depths run from 0 to 1, and OpenGL's from -1 to 1.
    private static readonly Matrix4x4 ToClipDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Shader shader = Raylib.LoadShaderFromMemory(
        Source($"{name}.vert"),
        Source($"{fragmentName ?? name}.frag")
    );
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Draws with this program from now on. Here the engine's left-handed space becomes OpenGL's.</summary>
    public void Use(Matrix4x4 viewProjection) => Set("toClip", viewProjection * ToClipDepth);

    public void Set(string uniform, Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(shader, Locate(uniform), Matrix4x4.Transpose(value));

    public void Set(string uniform, Vector4 value) =>
        Raylib.SetShaderValue(shader, Locate(uniform), value, ShaderUniformDataType.Vec4);

    public void Set(string uniform, Engine.Graphics.Color value) =>
        Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        return location;
    }
}
