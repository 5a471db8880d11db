namespace Kindling.Engine.Scenes;

/// <summary>A running game. The host calls <see cref="RunFrame"/> and shows what it then finds.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private SceneLoad? load;
    private bool isFocusLost;
    private bool isQuitting;

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Content = options.Content;
        Device = options.Device;
        Store = new(options.Saves);
        Ads = options.Ads ?? new LocalAds();
        Analytics = options.Analytics;
        Attribution = options.Attribution;
        Physics = new(Content);
        Chance = new(options.Seed);
        Scheduler = new(Clock);
        Screen = new(this);
        Timekeeper = StartTimekeeper();
        Scene.Start();
    }

    public event Action<LogEntry>? Logged;

    /// <summary>Raised at the point of each frame at which the host draws it.</summary>
    public event Action? Drawing;

    /// <summary>A process runs one game at a time: the one made last.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public Scene Scene { get; private set; } = new("");
    public ContentLibrary Content { get; }
    public Device Device { get; }
    public Stage Stage { get; } = new();
    public AnimationSystem Animation { get; } = new();
    public PhysicsWorld Physics { get; }
    public Navigator Navigation { get; } = new();
    public Store Store { get; }
    public Soundscape Sound { get; } = new();
    public IAdService Ads { get; }
    public IAnalytics Analytics { get; }
    public IAttribution Attribution { get; }
    public InputState Input { get; } = new();
    public ScreenSystem Screen { get; }
    public Terms Terms => Content.Terms;
    public bool HasQuit { get; private set; }

    internal static bool IsInPhysicsStep => current is { Clock.IsInPhysicsStep: true };
    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; }
    internal TweenPlayer Tweens { get; } = new();
    internal System.Random Chance { get; }

    /// <summary>Runs the delays that must not depend on any object of the scene.</summary>
    internal Component Timekeeper { get; }

    /// <summary>Starts building a scene, which takes the place of the present one when it is ready.</summary>
    public SceneLoad LoadScene(string name) => load = new(Content, name);

    /// <summary>Builds a scene and starts it at once.</summary>
    public void OpenScene(string name)
    {
        LoadScene(name);
        while (load != null)
            AdvanceLoad();
    }

    /// <summary>Tells the scene, at the end of the next frame, that the player has turned away.</summary>
    public void LoseFocus() => isFocusLost = true;

    /// <summary>Ends the game in good order at the end of the next frame.</summary>
    public void Quit() => isQuitting = true;

    public void RunFrame(float seconds)
    {
        if (HasQuit)
            return;
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        Screen.BeginFrame();

        AdvanceLoad();
        Scheduler.RunFirstFrames();
        while (Clock.NextPhysicsStep())
            RunPhysicsStep();
        Scheduler.RunFrameSteps();
        Scheduler.ResumeRoutines(isEndOfFrame: false);
        Tweens.Advance(Clock.Delta);
        Animation.Advance(Clock.Delta);
        Navigation.Advance(Clock.Delta);
        Screen.LayOut();
        if (Drawing != null)
            Animation.PoseAll();
        Drawing?.Invoke();
        EndFrame();
    }

    /// <summary>Drops the game where it stands. For an orderly end, <see cref="Quit"/> first.</summary>
    public void Dispose()
    {
        HasQuit = true;
        Physics.Simulation.Dispose();
        Store.FinishWrite();
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    private static Transform StartTimekeeper()
    {
        var aside = new Scene("");
        aside.Start();
        return aside.Add(new("Timekeeper")).Transform;
    }

    private void RunPhysicsStep()
    {
        Scheduler.RunPhysicsSteps();
        Navigation.ConstrainAgents();
        Physics.Step();
        Scheduler.RunFirstFrames();
    }

    private void EndFrame()
    {
        Scheduler.ResumeRoutines(isEndOfFrame: true);
        Scheduler.RunDestructions();
        if (isFocusLost)
            Broadcast(Step.FocusLost);
        isFocusLost = false;
        if (isQuitting)
            Broadcast(Step.Quit);
        Store.Commit(isLast: isQuitting);
        HasQuit = isQuitting;
    }

    private void Broadcast(Step step)
    {
        foreach (var component in Scene.FindAll<Component>().Where(component => component.TakesRepeatedSteps))
            component.Run(step);
    }

    private void AdvanceLoad()
    {
        load?.Advance();
        if (load is not { IsDone: true, Scene: var next })
            return;
        load = null;
        var survivors = Scene.End();
        Scene = next;
        foreach (var survivor in survivors)
        {
            survivor.RootOf = next;
            next.RootTransforms.Add(survivor.Transform);
        }
        next.Start();
    }
}
