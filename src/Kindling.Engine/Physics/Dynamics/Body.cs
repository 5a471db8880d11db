namespace Kindling.Engine.Physics;

/// <summary>Lets an object fall, tumble and be pushed. Writing its transform moves it.</summary>
public sealed class Body : Component
{
    private const float LeastMass = 0.001f;

    // How fast a blast sets things tumbling, in radians a second for each metre a second.
    private const float BlastSpin = 0.6f;

    /// <summary>A kinematic body moves only with its transform, but sets off triggers as any body does.</summary>
    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                ChangeNature();
        }
    }

    [Authored]
    public float Mass
    {
        get;
        set => Tune(ref field, float.IsFinite(value) ? MathF.Max(value, LeastMass) : field);
    } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    [Authored]
    public float Drag
    {
        get;
        set => Tune(ref field, value > 0 ? value : 0);
    }

    [Authored]
    public bool UsesGravity
    {
        get;
        set => Tune(ref field, value);
    } = true;

    /// <summary>Exactly zero at rest.</summary>
    public Vector3 Velocity
    {
        get => IsLoose ? (Motion?.Velocity ?? Vector3.Zero) + PendingVelocity : Vector3.Zero;
        set => AddForce(value - Velocity, ForceMode.VelocityChange);
    }

    public bool IsAtRest => !IsLoose || (!IsAwaitingSync && Motion is not { IsAwake: true });

    internal bool IsLoose => IsRunning && !IsKinematic;

    /// <summary>A joint holds it or hangs from it.</summary>
    internal bool IsLimb { get; set; }

    /// <summary>A ragdoll that still follows its animation takes no part in physics, and so costs nothing.</summary>
    internal bool IsDormantLimb => IsLimb && IsKinematic;

    /// <summary>Its solid colliders, while it is loose.</summary>
    internal List<Collider> Solids { get; } = [];

    internal Motion? Motion { get; set; }
    internal bool IsAwaitingSync { get; set; }
    internal Vector3 PendingVelocity { get; set; }
    internal Vector3 PendingSpin { get; set; }

    protected override void OnEnable()
    {
        Transform.Moved += NoteMove;
        ChangeNature();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= NoteMove;
        ChangeNature();
    }

    /// <summary>A kinematic body ignores it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, Vector3.Zero, mode);

    /// <summary>
    /// A push away from a centre that fades to nothing at the radius; with no radius it does not fade. The upward
    /// modifier aims it as if the centre were that much lower.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 center,
        float radius,
        float upwardModifier = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var away = (Get<Collider>()?.Bounds.Center ?? Transform.Position) - center;
        var strength = force * (radius > 0 ? Scalar.Clamp01(1 - away.Length() / radius) : 1);
        var direction = (away + Vector3.Up * upwardModifier).Normalized;
        var push = (direction == Vector3.Zero ? Vector3.Up : direction) * strength;
        Push(push, Vector3.Cross(Vector3.Up, push) * BlastSpin, mode);
    }

    internal static Body? AtOrAbove(SceneObject? place)
    {
        for (; place != null; place = place.Parent)
        {
            if (place.Get<Body>() is { Enabled: true, IsDestroyed: false } body)
                return body;
        }
        return null;
    }

    private void Push(Vector3 push, Vector3 twist, ForceMode mode)
    {
        var toVelocity = mode switch
        {
            ForceMode.Force => Time.PhysicsStep / Mass,
            ForceMode.Acceleration => Time.PhysicsStep,
            ForceMode.Impulse => 1 / Mass,
            _ => 1,
        };
        var velocity = PendingVelocity + push * toVelocity;
        if (!IsLoose || push == Vector3.Zero || !float.IsFinite(velocity.LengthSquared()))
            return;
        PendingVelocity = velocity;
        PendingSpin += twist * toVelocity;
        Runtime.Physics.Simulation.NoteChange(this);
    }

    private void Tune<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLoose)
            Runtime.Physics.Simulation.NoteChange(this);
    }

    private void ChangeNature()
    {
        PendingVelocity = PendingSpin = Vector3.Zero;
        Motion?.Halt();
        Runtime.Physics.Simulation.NoteChange(this);
        foreach (var collider in AllInChildren<Collider>())
            collider.NoteChange();
    }

    private void NoteMove()
    {
        if (!IsKinematic && !Runtime.Physics.Simulation.IsPlacingBodies)
            Runtime.Physics.Simulation.NoteChange(this);
    }
}
