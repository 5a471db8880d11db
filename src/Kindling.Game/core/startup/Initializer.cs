using System.Reflection;

namespace Kindling.Game;

/// <summary>
/// The start-up gate. It opens when the last singleton of a level has registered, so that every component has its
/// references, and the stored game is loaded, before any first frame.
/// </summary>
public sealed class Initializer : MainRefs
{
    private const int HandheldFrameRate = 60;

    private static readonly int SingletonCount = typeof(MainRefs)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Length;

    public readonly List<Component> sharedObjectsReadyList = [];

    [Transient]
    public bool isInitializeDone;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Runtime.Device.KeepsScreenAwake = true;
        if (Runtime.Device.IsHandheld)
            Runtime.Device.TargetFrameRate = HandheldFrameRate;
        if (!isInitializeDone)
            Report("Not all shared objects were initialised.");
    }

    /// <summary>Registers a singleton with the running scene's gate.</summary>
    public static void Register(Component singleton)
    {
        var gate = Scene.Find<Initializer>() ?? throw new InvalidOperationException("The scene has no Initializer.");
        gate.AddReadySharedObject(singleton);
    }

    public void AddReadySharedObject(Component obj)
    {
        if (isInitializeDone)
            Report($"A shared object registered after start-up had finished: {obj}");
        sharedObjectsReadyList.Add(obj);
        if (sharedObjectsReadyList.Count == SingletonCount)
            Open();
    }

    private void Open()
    {
        isInitializeDone = true;
        var components = Scene.FindAll<MainRefs>();
        foreach (var component in components)
            component.SetRefsInit();
        foreach (var component in components)
            component.OnInitializeFinished();
    }

    private void Report(string error)
    {
        Log.Error(error);
        Log.Info("Registered shared objects:");
        foreach (var singleton in sharedObjectsReadyList)
            Log.Info(singleton.GetType().Name);
    }
}
