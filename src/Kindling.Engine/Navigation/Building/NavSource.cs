namespace Kindling.Engine.Navigation;

public enum NavArea
{
    Walkable,
    NotWalkable,
}

/// <summary>What a surface is built from.</summary>
public enum NavGeometry
{
    Colliders,

    /// <summary>The box about each model.</summary>
    Models,
}

/// <summary>A piece of the scene as it stood when it was collected. Two of the same piece in the same place are equal.</summary>
public sealed record NavSource
{
    // A box counts as something to stand on when it is this many times as wide as it is thick.
    private const float SlabProportion = 3;
    private const float NarrowestSlab = 1;
    private const float LeastSlabUprightness = 0.7f;

    private static readonly LayerMask FloorLayers = LayerMask.Of(7, 9, GroundCollider.Layer);

    internal NavSource(Component component, Volume volume, NavArea area)
    {
        (Component, Volume, Area) = (component, volume, area);
        Bounds = volume.Bounds;
        IsOnFloorLayer = FloorLayers.Contains(component.Owner.Layer);
        var width = 2 * MathF.Min(volume.Core.X, volume.Core.Z);
        var isBroad = width >= MathF.Max(NarrowestSlab, 2 * volume.Core.Y * SlabProportion);
        var isLevel = MathF.Abs((volume.Rotation * Vector3.Up).Y) > LeastSlabUprightness;
        IsSlab = Ground == null && volume.Radius == 0 && isLevel && (IsOnFloorLayer || isBroad);
    }

    /// <summary>The collider or model that it came from.</summary>
    public Component Component { get; }

    public NavArea Area { get; }

    internal Volume Volume { get; }
    internal Bounds Bounds { get; }
    internal bool IsOnFloorLayer { get; }

    /// <summary>A floor, bridge or ramp. What is neither this nor the ground is only in the way.</summary>
    internal bool IsSlab { get; }

    internal ISolidGround? Ground => (Component as GroundCollider)?.Ground;

    public bool Equals(NavSource? other) =>
        other != null
        && (Component, Area, IsSlab, IsOnFloorLayer)
            == (other.Component, other.Area, other.IsSlab, other.IsOnFloorLayer)
        && Volume == other.Volume;

    public override int GetHashCode() => Component.GetHashCode();
}
