namespace Kindling.Engine.Scenes;

/// <summary>Turns the host's frame times into game time and physics steps.</summary>
internal sealed class Clock
{
    // After a stall the game drops the lost time instead of racing to catch up with it.
    private const float LongestFrame = 0.1f;

    private double unsimulated;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }
    public long PhysicsSteps { get; private set; }
    public bool IsInPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next.</summary>
    public float StepFraction => Scalar.Clamp01((float)(unsimulated / Time.PhysicsStep));

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds > 0 ? MathF.Min(seconds, LongestFrame) : 0;
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        unsimulated += Delta;
    }

    /// <summary>Begins the next physics step, or answers false when none is due.</summary>
    public bool NextPhysicsStep()
    {
        IsInPhysicsStep = unsimulated >= Time.PhysicsStep;
        if (IsInPhysicsStep)
        {
            unsimulated -= Time.PhysicsStep;
            PhysicsSteps++;
        }
        return IsInPhysicsStep;
    }
}
