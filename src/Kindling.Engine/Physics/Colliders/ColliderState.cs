namespace Kindling.Engine.Physics;

/// <summary>A collider as the physics world knows it, so that queries need not ask the scene.</summary>
internal struct ColliderState
{
    public Bounds Bounds;
    public bool IsPresent;
    public bool IsTrigger;

    /// <summary>It belongs to a body that is not kinematic.</summary>
    public bool IsLoose;
    public bool HearsTriggers;
    public bool HearsCollisions;
    public int Layer;
    public int Order;
    public Body? Body;
    public Volume Volume;

    public readonly bool IsSolid => IsPresent && !IsTrigger;

    /// <summary>It stops loose things and is not moved by them.</summary>
    public readonly bool IsFirm => IsSolid && !IsLoose;
}
