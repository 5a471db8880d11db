namespace Kindling.Engine.Scenes;

/// <summary>A scene that is being built a little each frame, while the old one plays on.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> waits once the scene is built, until it runs.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly IEnumerator<float> building;

    internal SceneLoad(ContentLibrary content, string name)
    {
        Scene = new(name);
        building = content.Build(Scene).GetEnumerator();
    }

    /// <summary>Rises to <see cref="BuiltProgress"/> while the scene is built, and is 1 once it runs.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal Scene Scene { get; }

    internal void Advance()
    {
        IsDone = !building.MoveNext();
        Progress = IsDone ? 1 : building.Current * BuiltProgress;
    }
}
