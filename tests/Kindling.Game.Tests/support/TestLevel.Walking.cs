namespace Kindling.Game.Tests;

// Steering the player with the pointer on the joystick.
public sealed partial class TestLevel
{
    // The game turns the stick by this much, to make "up" walk up the screen.
    private const float StickTurn = 30;

    /// <summary>Walks as near to an object as the way allows, and stands still there.</summary>
    public void WalkTo(string path, float within = 0.3f) => WalkTo(Object(path).Transform.Position, within);

    public void WalkTo(Vector3 place, float within = 0.3f)
    {
        var way = new NavPath();
        Runtime.Navigation.FindPath(Player.Transform.Position, place, way);
        var grip = Runtime.Device.WindowSize * new Vector2(0.35f, 0.3f);
        this.PressAt(grip);
        foreach (var corner in way.Corners)
            SecondsUntil(() => SteerFor(corner), limit: 30);
        this.ReleasePointer();
        RunFrames(2);

        // What comes over the stick on the way takes it out of the hand, and ends the walk.
        bool IsTakenOver() => !Runtime.Screen.IsOpenGround(grip);

        // Answers whether this leg of the way is done.
        bool SteerFor(Vector3 corner)
        {
            var here = Player.Transform.Position;
            var stick = Quaternion.FromEuler(0, StickTurn, 0) * (corner - here).Flat.Normalized;
            Runtime.Input.MovePointer(grip + stick.XZ * 100);
            return (corner - here).Flat.Length() < 0.2f || (place - here).Flat.Length() < within || IsTakenOver();
        }
    }

    /// <summary>Walks from one loose piece to the next until none is left, and fails if one cannot be taken.</summary>
    public void GatherLoot()
    {
        RunSeconds(1.5f);
        while (Scene.Find<LootDestroyResource>() is { } piece)
        {
            WalkTo(piece.Transform.Position, within: 0.8f);
            SecondsUntil(() => !piece.Exists(), limit: 5);
        }
    }
}
