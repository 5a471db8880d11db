namespace Kindling.Engine.Physics;

/// <summary>Ground that things can lie and walk on, once a <see cref="GroundCollider"/> stands beside it.</summary>
public interface ISolidGround : IGround
{
    /// <summary>In the world.</summary>
    Bounds Bounds { get; }

    /// <summary>False in water, for one. Slopes that are too steep are found without it.</summary>
    bool IsWalkableAt(Vector2 place);
}
