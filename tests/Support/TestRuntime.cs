// A process runs one game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Kindling.Tests;

/// <summary>The real engine without a window. An error in its log that the test did not expect fails the test.</summary>
public class TestRuntime : IDisposable
{
    private readonly List<string> errors = [];
    private readonly List<string> lines = [];

    public TestRuntime(RuntimeOptions? options = null, int framesPerSecond = 60)
    {
        FrameSeconds = 1f / framesPerSecond;
        Runtime = new Runtime(options ?? new());
        Runtime.Logged += entry =>
        {
            lines.Add(entry.Text);
            if (entry.IsError)
                errors.Add(entry.Text);
        };
    }

    public Runtime Runtime { get; }
    public Scene Scene => Runtime.Scene;
    public float FrameSeconds { get; }

    /// <summary>Content made of the given files, which may use the components that the tests declare.</summary>
    public static ContentLibrary Content(params (string Path, string Text)[] files) =>
        new(new TestFiles(files), typeof(TestRuntime).Assembly);

    /// <summary>Puts an object with these components into the running scene.</summary>
    public SceneObject Add(string name, Vector3 position, params Component[] components)
    {
        var added = new SceneObject(name, components);
        added.Transform.Position = position;
        return Scene.Add(added);
    }

    public SceneObject Add(string name, params Component[] components) => Add(name, Vector3.Zero, components);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.RunFrame(FrameSeconds);
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and fails if that takes longer than the limit.</summary>
    public float SecondsUntil(Func<bool> condition, float limit = 60)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FrameSeconds < limit, $"Still waiting after {limit} s. {string.Join('\n', errors)}");
            RunFrames();
        }
        return frames * FrameSeconds;
    }

    public bool HasLogged(string part) => lines.Exists(line => line.Contains(part));

    public void ExpectError(string part) =>
        Assert.True(errors.RemoveAll(error => error.Contains(part)) > 0, $"No error says \"{part}\".");

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Assert.True(errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', errors.Distinct())}");
    }
}
