using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kindling.Engine.Physics;

/// <summary>The solver's side of a loose body, for as long as its colliders keep their form.</summary>
internal sealed class Motion
{
    private const float TopSpeed = 60;
    private const float TopSpin = 20;
    private const float Friction = 0.6f;
    private const float SpinDamping = 0.02f;

    private const float RestingSpeed = 0.15f;
    private const float RestingSpin = 0.6f;
    private const float SecondsToRest = 0.3f;

    // Whatever still rolls or twitches after this many seconds of contact is braked harder and harder.
    private const float BrakingStarts = 1;
    private const float BrakingPerSecond = 0.3f;

    // Colliders that were switched off leave a body falling for ever.
    private const float Abyss = -200;
    private const float FurthestPlace = 10_000;

    // Thin limbs with their true inertia make joints quiver.
    private const float LeastLimbRadius = 0.2f;
    private const float LeastRadius = 0.05f;

    private readonly Part[] parts;

    /// <summary>From the object's origin to the centre of mass, in the object's unscaled space.</summary>
    private readonly Vector3 massOffset;

    private readonly float thinnest = float.MaxValue;
    private (Vector3 Position, Quaternion Rotation) placed;
    private float secondsInContact;

    public Motion(Body body, World solver, ShapeRegistry shapes)
    {
        Body = body;
        for (var above = body.Transform.Parent; above != null; above = above.Parent)
            Depth++;
        parts = [.. body.Solids.Select(solid => new Part(solid, InBodySpace(solid), solid.State.Layer))];
        foreach (var part in parts)
        {
            massOffset += part.Volume.Center / parts.Length;
            thinnest = MathF.Min(thinnest, part.Volume.InnerRadius);
        }

        Rigid = CreateRigid(solver);
        FollowTransform();
        foreach (var part in parts)
            shapes.Attach(Rigid, part.Collider, part.Volume with { Center = part.Volume.Center - massOffset });
    }

    public Body Body { get; }
    public RigidBody Rigid { get; }
    public JointLink? Link { get; set; }

    /// <summary>How many parents its object has. Parents are placed before their children.</summary>
    public int Depth { get; }

    public bool IsAwake { get; private set; }
    public Vector3 Velocity => Rigid.Data.Velocity;
    public Vector3 Spin => Rigid.Data.AngularVelocity;

    public static RigidBody CreateRigid(World solver)
    {
        var rigid = solver.CreateRigidBody();
        rigid.Friction = Friction;
        rigid.DeactivationTime = TimeSpan.FromSeconds(SecondsToRest);
        rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
        return rigid;
    }

    /// <summary>Whether the body's colliders are still those that it was made from.</summary>
    public bool Fits()
    {
        if (parts.Length != Body.Solids.Count)
            return false;
        for (var i = 0; i < parts.Length; i++)
        {
            var solid = Body.Solids[i];
            if (
                solid != parts[i].Collider
                || solid.State.Layer != parts[i].Layer
                || !InBodySpace(solid).IsLike(parts[i].Volume, ShapeRegistry.Tolerance)
            )
                return false;
        }
        return true;
    }

    /// <summary>Takes in what the game has done to the body since the last step.</summary>
    public void Sync()
    {
        if (placed != (Body.Transform.Position, Body.Transform.Rotation))
            FollowTransform();
        Rigid.SetMassInertia(Inertia(), Body.Mass);
        Rigid.AffectedByGravity = Body.UsesGravity;
        Rigid.Velocity = Vector3.Zero.MovedTowards(Velocity + Body.PendingVelocity, TopSpeed);
        Rigid.AngularVelocity = Vector3.Zero.MovedTowards(Spin + Body.PendingSpin, TopSpin);
        Body.PendingVelocity = Body.PendingSpin = Vector3.Zero;
        Wake();
    }

    public void Wake()
    {
        Rigid.SetActivationState(true);
        IsAwake = true;
        secondsInContact = 0;
    }

    public void Halt() => Rigid.Data.Velocity = Rigid.Data.AngularVelocity = JVector.Zero;

    public void PrepareStep()
    {
        if (Rigid.Contacts.Count > 0 || Body.IsLimb)
            secondsInContact += Time.PhysicsStep;
        var braking = MathF.Max(secondsInContact - BrakingStarts, 0) * BrakingPerSecond;
        var isSupported = Rigid.Contacts.Count > 0;
        Rigid.Damping = (
            Scalar.Clamp01(Body.Drag * Time.PhysicsStep + (isSupported ? braking : 0)),
            Scalar.Clamp01(SpinDamping + braking)
        );
        Rigid.EnableCcd = Velocity.Length() * Time.PhysicsStep > thinnest;
    }

    /// <summary>Moves the object to where the solver has taken it.</summary>
    public void FinishStep()
    {
        if (!IsAwake && !Rigid.IsActive)
            return;
        ref var data = ref Rigid.Data;
        var transform = Body.Transform;
        Quaternion rotation = data.Orientation;
        transform.Rotation = rotation;
        transform.Position = (Vector3)data.Position - rotation * massOffset;
        placed = (transform.Position, transform.Rotation);

        if (data.Position.Y < Abyss)
            Rigid.SetActivationState(false);
        IsAwake = Rigid.IsActive;
        if (!IsAwake)
        {
            Halt();
            secondsInContact = 0;
        }
    }

    private void FollowTransform()
    {
        placed = (Body.Transform.Position, Body.Transform.Rotation);
        Rigid.Orientation = placed.Rotation;
        Rigid.Position = Vector3.Zero.MovedTowards(placed.Position + placed.Rotation * massOffset, FurthestPlace);
    }

    private Volume InBodySpace(Collider solid)
    {
        var back = Quaternion.Conjugate(Body.Transform.Rotation);
        var volume = solid.State.Volume;
        return volume with
        {
            Center = back * (volume.Center - Body.Transform.Position),
            Rotation = back * volume.Rotation,
        };
    }

    /// <summary>That of a box about all its parts, which is near enough for things that only tumble.</summary>
    private JSymmetricMatrix Inertia()
    {
        var bounds = Bounds.Around(massOffset, new(2 * (Body.IsLimb ? LeastLimbRadius : LeastRadius)));
        foreach (var part in parts)
            bounds = bounds.Including(part.Volume.Bounds);
        var squares = bounds.Size * bounds.Size * (Body.Mass / 12);
        return new()
        {
            M11 = squares.Y + squares.Z,
            M22 = squares.X + squares.Z,
            M33 = squares.X + squares.Y,
        };
    }

    private readonly record struct Part(Collider Collider, Volume Volume, int Layer);
}
