using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Play;

/// <summary>Shows the playthrough in a window, and takes a picture of whatever is new on it.</summary>
internal sealed class Spectator(PlayPlan plan) : IDisposable
{
    // Long enough for a panel to have popped up, and shorter than the autoplayer takes to read it.
    private const float SettleSeconds = 0.5f;
    private const float FilmSeconds = 2.5f;
    private const float LongestGap = 15;

    private readonly GameWindow window = new(plan.WindowSize);
    private (string Name, double Since, bool IsShot) sight = ("", 0, true);
    private int pictures;

    public bool IsAskedToClose => window.IsAskedToClose;

    /// <summary>Without a window to watch, only the frames that become pictures are drawn.</summary>
    public void BeforeFrame(Runtime game, Level? level)
    {
        var isPicture =
            plan.ShotsFolder != null && level is { HasEnded: false } && Time.Frame % 6 == 0 && IsWorthAPicture(level);
        if (isPicture)
            Prepare(sight.Name);
        window.Show(isPicture || plan.ShowsWindow ? game : null);
    }

    public void Shoot(Runtime game, string name)
    {
        if (plan.ShotsFolder == null)
            return;
        Prepare(name);
        window.Show(game);
        game.RunFrame(0);
    }

    public void Dispose() => window.Dispose();

    private void Prepare(string name)
    {
        Directory.CreateDirectory(plan.ShotsFolder!);
        window.SaveNextFrame(Path.Combine(plan.ShotsFolder!, $"{++pictures:000}-{name}.png"));
    }

    private bool IsWorthAPicture(Level level)
    {
        var step = level.StepsInProgress.OrderBy(step => step.spawnedGO.Exists()).LastOrDefault();
        var top = level.Game.Screen.TopmostAt(level.Game.Device.WindowSize / 2);
        var panel =
            top == null || top.InParents<Joystick>() != null ? "" : $"-{top.InParents<MainRefs>()?.GetType().Name}";
        var name = $"level{level.Main.GetSceneIndex()}-{step?.tag}{panel}";
        var age = Time.RealElapsed - sight.Since;
        var isDue = sight.IsShot
            ? age > (level.Main.mainCamera.IsRunning ? LongestGap : FilmSeconds)
            : age > SettleSeconds;
        if (name != sight.Name || isDue || age < 0)
            sight = (name, Time.RealElapsed, IsShot: name == sight.Name);
        return isDue && sight.IsShot;
    }
}
