namespace Kindling.Engine.Scenes;

/// <summary>The machine that the game runs on. As it stands it is a simulated one, whose clock follows the frames.</summary>
public class Device
{
    private static readonly DateTime SimulatedStart = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; set; } = new(1280, 720);

    public bool KeepsScreenAwake { get; set; }

    /// <summary>None leaves the pace to the display.</summary>
    public int? TargetFrameRate { get; set; }

    public virtual bool IsHandheld => false;
    public virtual DateTime UtcNow => SimulatedStart.AddSeconds(Time.RealElapsed);

    /// <summary>Opens a web page. Any other kind of address is refused.</summary>
    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Browse(link);
        else
            Log.Error($"\"{address}\" is not a web address, so it is not opened.");
    }

    protected virtual void Browse(Uri link) => Log.Info($"Opened {link}");
}
