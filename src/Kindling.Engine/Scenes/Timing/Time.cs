namespace Kindling.Engine.Scenes;

/// <summary>The running game's clock. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game seconds that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The game seconds covered by the physics step or frame that is running.</summary>
    public static float Delta => Clock.IsInPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;
    public static double Elapsed => Clock.Elapsed;
    public static double RealElapsed => Clock.RealElapsed;
    public static long Frame => Clock.Frame;
    public static DateTime UtcNow => Runtime.Current.Device.UtcNow;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    private static Clock Clock => Runtime.Current.Clock;
}
