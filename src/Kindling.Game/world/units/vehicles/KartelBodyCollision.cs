namespace Kindling.Game;

/// <summary>A vehicle's body that steering can work free of a wall.</summary>
public sealed class KartelBodyCollision : CarBody
{
    protected override void OnContactStay(Collision collision) => Controller.TurnAlong(collision);
}
