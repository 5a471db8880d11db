/*
 * Opens a named level, with saves kept in memory unless others are passed in, and lets it run for
 * 1.5 seconds before a test looks up containers or checks where the player could walk.
 */
namespace Kindling.Game.Tests;

/// <summary>One of the game's own levels, opened directly and left to settle.</summary>
public sealed class RealLevel : TestRuntime
{
    private readonly NavPath path = new();

    public RealLevel(string name, ISaves? saves = null)
        : base(new() { Content = GameContent.Open(), Saves = saves ?? new SavesInMemory() }, framesPerSecond: 20)
    {
        GameContent.Begin(Runtime, name);
        RunSeconds(1.5f);
    }

    public AbstractContainer Container(string id) =>
        Scene.FindAll<AbstractContainer>(includeInactive: true).Single(container => container.id == id);

    public bool CanWalkTo(Vector3 place, float within)
    {
        // The way found may stop short of the place, so its last corner is what gets measured.
        Runtime.Navigation.FindPath(Main.shared.Player.Transform.Position, place, path);
        return path.Corners[^1].DistanceTo(place) < within;
    }
}
