namespace Kindling.Game;

/// <summary>What a vehicle's body and its wheels both do on touching something.</summary>
internal static class Scraping
{
    private const float DegreesPerContact = 0.5f;

    /// <summary>Turns a vehicle a little the way it is steered while it scrapes along anything but the ground.</summary>
    public static void TurnAlong(this CarController car, Collision collision)
    {
        if (collision.Collider.Owner.Layer != Layers.Terrain)
            car.Rotate(car.Steering * DegreesPerContact);
    }
}
