namespace Kindling.Game;

/// <summary>A vehicle's wheel that steering can work free of a wall.</summary>
public sealed class KartelWheelCollision : CarWheel
{
    protected override void OnContactStay(Collision collision) => Controller.TurnAlong(collision);
}
