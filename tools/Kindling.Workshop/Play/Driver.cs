/*
 * Steers along a path that is found again at most every 0.3 seconds of game time. Before each tilt
 * a stall check may start a spell of reversing, and too many stalls make IsDone true whatever the
 * errand.
 */
namespace Kindling.Workshop.Play;

/// <summary>Drives the vehicle that the player sits in, backing off from whatever stops it.</summary>
internal sealed class Driver(Level level, Hands hands)
{
    private const float LookAhead = 2.5f;
    private const float StallSeconds = 1.2f;
    private const float FullLockDegrees = 30;
    private const int MostStalls = 6;

    private readonly NavPath path = new();
    private (Vector3 Position, double Time) lastMoved;
    private double nextRoute;
    private double reversesUntil;
    /// <summary>
    /// Never reset, so from the seventh stall on this driver counts as done.
    /// </summary>
    private int stalls;

    /// <summary>Only a place can be driven to. Any other errand is done on foot.</summary>
    public bool IsDone(Errand? errand) => errand is { Reach: null } or { Target: AbstractEnemy } || stalls > MostStalls;

    public void DriveTo(Vector3 goal)
    {
        if (Time.Elapsed >= nextRoute)
        {
            level.Game.Navigation.FindPath(level.Position, goal, path);
            nextRoute = Time.Elapsed + 0.3f;
        }
        WatchForStall();
        var ahead = path.Corners.FirstOrDefault(corner => (corner - level.Position).Flat.Length() > LookAhead, goal);
        var turn = Scalar.TurnBetween(
            level.Player.Transform.Euler.Y,
            Quaternion.Facing((ahead - level.Position).Flat).Euler.Y
        );
        // A turn of 15 degrees gives half lock, 30 or more full lock; reversing negates both axes.
        var steering = Math.Clamp(turn / FullLockDegrees, -1, 1);
        hands.Tilt(new Vector2(steering, 1) * (Time.Elapsed < reversesUntil ? -1 : 1));
    }

    /// <summary>
    /// Staying within 0.5 of the mark for 1.2 seconds is a stall, answered by 0.96 seconds of
    /// reverse. The mark is then renewed, so another stall takes as long again.
    /// </summary>
    private void WatchForStall()
    {
        if (level.Position.DistanceTo(lastMoved.Position) < 0.5f)
        {
            if (Time.Elapsed - lastMoved.Time < StallSeconds)
                return;
            reversesUntil = Time.Elapsed + StallSeconds * 0.8f;
            stalls++;
        }
        lastMoved = (level.Position, Time.Elapsed);
    }
}
