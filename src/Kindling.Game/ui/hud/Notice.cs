namespace Kindling.Game;

/// <summary>
/// A word to the player over whatever scene runs. It stays until it has been in view for its seconds of play: the
/// loading screen, a film and a pause do not count, for the player may well not read it there.
/// </summary>
public sealed class Notice : Component
{
    public float seconds = 10;

    private static bool IsInPlay => UI.shared.Exists() && UI.shared.Require<Canvas>().Enabled;

    protected override void OnFrame()
    {
        if (IsInPlay)
            seconds -= Time.Delta;
        if (seconds <= 0)
            Owner.Destroy();
    }
}
