namespace Kindling.Game;

/// <summary>Keeps the icons that say what the player is doing over their head.</summary>
public sealed class PlayerIconsUI : WorldPopup
{
    protected override void Refresh() => HangOver(main.Player.Transform, height: 90);
}
