namespace Kindling.Engine.Vehicles;

/// <summary>
/// Drives its object as an arcade car. It rides on the walkable area and glances off its edges, so it can neither
/// overturn nor leave the map. While it is parked, the obstacle beside it keeps walkers out.
/// </summary>
public sealed class CarController : Component, IChecked
{
    private const float ReverseShare = 0.55f;
    private const float Braking = 18;
    private const float Coasting = 7;

    /// <summary>From lock to lock takes two over this many seconds.</summary>
    private const float SteeringRate = 7;

    // It turns fully from this speed on. Below it, the motor alone turns it a little, so that no wall can hold it.
    private const float FullTurnSpeed = 3;
    private const float LeastTurnShare = 0.6f;

    // The share of the speed that a wall takes in each step when it is hit head on.
    private const float Scraping = 0.35f;

    // The share of the way to the ground's tilt that it settles in each step.
    private const float Suspension = 0.3f;

    private List<CarPart> parts = [];
    private NavObstacle? obstacle;

    [Authored]
    public float TopSpeed { get; set; } = 9;

    [Authored]
    public float Acceleration { get; set; } = 9;

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float TurnSpeed { get; set; } = 115;

    /// <summary>Its width and length on the ground, about its origin. The width counts up to 2.2.</summary>
    [Authored]
    public Vector2 Size { get; set; } = new(1.5f, 2.6f);

    /// <summary>From -1, backward, to 1.</summary>
    public float Motor
    {
        get;
        set => field = AsInput(value);
    }

    /// <summary>From -1, left, to 1.</summary>
    public float Steering
    {
        get;
        set => field = AsInput(value);
    }

    /// <summary>Negative when it backs.</summary>
    public float Speed { get; private set; }

    /// <summary>Degrees, from 0 to 360.</summary>
    public float Yaw => Transform.Euler.Y;

    /// <summary>Where the wheels have got to in following the steering.</summary>
    internal float Lock { get; private set; }

    private float Radius => Math.Clamp(Size.X / 2, NavTile.Spacing, NavTile.MostClearance - 0.15f);
    private float HalfBase => MathF.Max(Size.Y / 2 - Radius, NavTile.Spacing);

    protected override void OnFirstFrame()
    {
        parts = AllInChildren<CarPart>();
        obstacle = Get<NavObstacle>();
    }

    protected override void OnPhysicsStep()
    {
        var isParked = Motor == 0 && Speed == 0;
        obstacle?.Enabled = isParked;
        if (isParked)
            return;
        var before = Speed;
        Accelerate();
        Drive();
        foreach (var part in parts)
            part.Follow((Speed - before) / Time.PhysicsStep);
    }

    protected override void OnDisable()
    {
        Speed = Motor = Steering = 0;
        obstacle?.Enabled = true;
    }

    /// <summary>Turns it on the spot about the vertical, as far as the walls let it.</summary>
    public void Rotate(float degrees)
    {
        if (degrees == 0 || !float.IsFinite(degrees))
            return;
        obstacle?.Enabled = false;
        Move(0, degrees);
    }

    public void Check(Inspection inspection)
    {
        if (Get<Body>() is not { IsKinematic: true } || Get<NavObstacle>() == null)
            inspection.Fault("expected a kinematic Body and a NavObstacle beside the car's controller");
    }

    private static float AsInput(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -1, 1);

    private static Vector2 Heading(float yaw) => (Quaternion.About(Vector3.Up, yaw) * Vector3.Forward).XZ;

    private void Accelerate()
    {
        var rate =
            Motor == 0 ? Coasting
            : Motor * Speed < 0 ? Braking
            : Acceleration;
        Speed = Scalar.MoveTowards(Speed, Motor * TopSpeed * (Motor < 0 ? ReverseShare : 1), rate * Time.PhysicsStep);
        Lock = Scalar.MoveTowards(Lock, Steering, SteeringRate * Time.PhysicsStep);
    }

    private void Drive()
    {
        var grip = MathF.Max(Scalar.Clamp01(MathF.Abs(Speed) / FullTurnSpeed), LeastTurnShare * MathF.Abs(Motor));
        var turn = Lock * TurnSpeed * MathF.CopySign(grip, Speed) * Time.PhysicsStep;
        var (from, distance) = (Transform.Position, Speed * Time.PhysicsStep);
        Move(distance, turn);
        var gained = Vector2.Distance(from.XZ, Transform.Position.XZ);
        Speed *= 1 - Scraping * Scalar.Clamp01(1 - gained / MathF.Abs(distance));
    }

    /// <summary>Its nose and its tail each slide on their own, which is what turns it along a wall.</summary>
    private void Move(float distance, float degrees)
    {
        var position = Transform.Position;
        var (before, heading) = (Heading(Yaw), Heading(Yaw + degrees));
        var middle = position.XZ + heading * distance;
        if (Runtime.Navigation.MapFor(agentType: 0) is not { } map)
        {
            Transform.Position = middle.AtHeight(position.Y);
            Transform.Rotation = Quaternion.Facing(heading.AtHeight(0));
            return;
        }
        var nose = map.Slide(position.XZ + before * HalfBase, middle + heading * HalfBase, Radius);
        var tail = map.Slide(position.XZ - before * HalfBase, middle - heading * HalfBase, Radius);
        heading = (nose - tail).Normalized;
        middle = distance < 0 ? tail + heading * HalfBase : nose - heading * HalfBase;
        middle = map.Slide(position.XZ, middle, Radius);
        if (map.IsWalkable(middle))
            Stand(map, middle, heading);
    }

    private void Stand(NavMap map, Vector2 middle, Vector2 heading)
    {
        var center = map.OnFloor(middle);
        var right = new Vector2(heading.Y, -heading.X);
        var tilt = Transform.Euler;
        Transform.Position = center;
        Transform.Euler = new(
            Settled(tilt.X, -Incline(heading * HalfBase)),
            MathF.Atan2(heading.X, heading.Y) * Scalar.DegreesPerRadian,
            Settled(tilt.Z, Incline(right * Radius / 2))
        );

        float Incline(Vector2 reach) =>
            MathF.Atan2(HeightAt(middle + reach) - HeightAt(middle - reach), 2 * reach.Length())
            * Scalar.DegreesPerRadian;

        float HeightAt(Vector2 place) => map.IsWalkable(place) ? map.OnFloor(place).Y : center.Y;

        static float Settled(float angle, float wanted) => angle + Scalar.TurnBetween(angle, wanted) * Suspension;
    }
}
