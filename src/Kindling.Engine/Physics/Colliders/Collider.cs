namespace Kindling.Engine.Physics;

/// <summary>
/// Gives an object a shape. It belongs to the nearest body at or above it; with none it is fixed, yet follows its
/// transform.
/// </summary>
public abstract class Collider : Component
{
    // Further out than this, sums in single precision mean nothing.
    private static readonly Bounds World = Bounds.Around(Vector3.Zero, new(20_000));

    /// <summary>A trigger stops nothing. It reports what enters it.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    [Authored]
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In the world, whether or not the collider is switched on.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>The body that it belongs to.</summary>
    public Body? Body => Body.AtOrAbove(Owner);

    /// <summary>Rises with every collider that is switched on. Queries answer in this order.</summary>
    internal int Order { get; private set; }

    /// <summary>What the world last saw of it.</summary>
    internal ColliderState State;

    internal bool IsAwaitingSettle { get; set; }

    /// <summary>Its volume as of the last physics step, until it has been tested against triggers in its new place.</summary>
    internal Volume? MovedFrom { get; set; }

    protected override void OnEnable()
    {
        Order = Runtime.Physics.NextOrder();
        Transform.Moved += NoteMove;
        Owner.LayerChanged += NoteChange;
        NoteChange();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= NoteMove;
        Owner.LayerChanged -= NoteChange;
        Runtime.Physics.NoteChange(this);
    }

    /// <summary>The space that it takes up in the world just now.</summary>
    internal abstract Volume Measure();

    internal virtual bool Overlaps(in Volume volume) => State.Volume.Overlaps(volume);

    internal virtual bool Raycast(Ray ray, float length, out float distance, out Vector3 normal) =>
        State.Volume.Raycast(ray, out distance, out normal) && distance <= length;

    internal void NoteChange()
    {
        if (IsRunning)
            Runtime.Physics.NoteChange(this);
    }

    internal ColliderState Observe()
    {
        var body = IsRunning ? Body : null;
        if (!IsRunning || (!IsTrigger && body is { IsDormantLimb: true }))
            return new() { Body = body };
        var volume = Measure();
        var bounds = volume.Bounds;
        return new()
        {
            IsPresent = World.Including(bounds) == World,
            Order = Order,
            Volume = volume,
            Bounds = bounds,
            Body = body,
            Layer = Owner.Layer,
            IsTrigger = IsTrigger,
            IsLoose = body is { IsKinematic: false },
            HearsTriggers = Get<ITriggerListener>() != null,
            HearsCollisions = Get<ICollisionListener>() != null,
        };
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    private void NoteMove()
    {
        if (IsTrigger || State.Body is not { IsDormantLimb: true })
            NoteChange();
    }
}
