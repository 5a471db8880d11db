namespace Kindling.Engine.Vehicles;

/// <summary>A piece of a car, which feels what the collider beside it scrapes along while the car moves.</summary>
public abstract class CarPart : Component
{
    // The car is held just off the walls, so it feels a little beyond its colliders.
    private const float Feeler = 0.1f;

    private readonly List<Collider> touched = [];
    private readonly Collision collision = new();

    public CarController Controller =>
        field ??= InParents<CarController>() ?? throw new InvalidOperationException($"{Owner.Path} is not in a car.");

    /// <summary>How it was authored, which its own motion is laid over.</summary>
    private protected Quaternion RestTurn { get; private set; }

    protected override void OnCreate() => RestTurn = Transform.LocalRotation;

    /// <summary>In every physics step, for each solid that it touches, the ground among them.</summary>
    protected virtual void OnContactStay(Collision collision) { }

    internal void Follow(float acceleration)
    {
        if (!TakesSteps)
            return;
        if (Owner != Controller.Owner)
            Transform.LocalRotation = Pose(acceleration);
        if (Get<Collider>() is { IsRunning: true } own)
            Feel(own.Measure());
    }

    private protected abstract Quaternion Pose(float acceleration);

    private void Feel(Volume volume)
    {
        volume = volume with { Radius = volume.Radius + Feeler };
        touched.Clear();
        foreach (var other in Runtime.Physics.Near(volume.Bounds))
        {
            if (
                other.State.IsSolid
                && Runtime.Physics.Contacts.Touch(Owner.Layer, other.State.Layer)
                && !other.Transform.IsWithin(Controller.Transform)
                && other.Overlaps(volume)
            )
                touched.Add(other);
        }
        foreach (var other in touched)
        {
            var point =
                other is GroundCollider
                    ? volume.Extreme(Vector3.Down)
                    : other.State.Volume.NearestInCore(volume.Center);
            OnContactStay(collision.Describe(other, point, (volume.Center - point).Normalized));
        }
    }
}
