namespace Kindling.Game;

/// <summary>Keeps the icons that say what the player is doing over their head, where no marker covers them.</summary>
public sealed class PlayerIconsUI : WorldPopup
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Scene.Find<WaypointLayer>() is not { } waypoints)
            return;
        foreach (var icon in Transform.Children)
        {
            if (icon.Get<ScreenRect>() is { } shown)
                waypoints.ShownKeptClear.Add(shown);
        }
    }

    protected override void Refresh() => HangOver(main.Player.Transform, height: 90);
}
