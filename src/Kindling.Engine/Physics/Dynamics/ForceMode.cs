namespace Kindling.Engine.Physics;

public enum ForceMode
{
    /// <summary>Newtons, for the next step only.</summary>
    Force,

    /// <summary>Like a force, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, all at once.</summary>
    Impulse,

    /// <summary>Like an impulse, whatever the mass.</summary>
    VelocityChange,
}
