/*
 * Once the random wait is over, Act logs any unsound counts left by earlier whims, then carries
 * out one new whim and draws the next wait.
 */
namespace Kindling.Workshop.Play;

/// <summary>Steers, clicks, drags and scrolls at random, and checks that no count suffers from it.</summary>
internal sealed class Monkey(Level level, Hands hands, System.Random chance)
{
    private double nextWhim;

    private Vector2 Anywhere => new Vector2(chance.NextSingle(), chance.NextSingle()) * level.Game.Device.WindowSize;

    public void Act()
    {
        if (Time.RealElapsed < nextWhim)
            return;
        Holdings.Of(level).ReportUnsoundCounts();
        var controls = level.Buttons.Where(hands.CanPress).ToList();
        // The upper bound is exclusive. With the stick free, 0 to 11 gives steering or letting go
        // half the time; with it covered, only 6 to 11 remain: drags, scrolls and clicks.
        var whim = chance.Next(hands.CanSteer ? 0 : 6, 12);
        // Steering whims last up to 3 seconds, so that the player gets somewhere; others up to
        // 0.3.
        nextWhim = Time.RealElapsed + chance.NextDouble() * (whim < 6 ? 3 : 0.3);
        if (whim < 4)
            hands.Tilt(MainPersonMoveAction.RotateVector(Vector2.UnitY, chance.NextSingle() * 360));
        else if (whim < 6)
            hands.LetGo();
        else if (whim < 7 || controls.Count == 0)
            hands.Drag(Anywhere, Anywhere);
        else if (whim < 8)
            hands.ScrollTo(controls[chance.Next(controls.Count)]);
        else
            hands.Click(controls[chance.Next(controls.Count)]);
    }
}
