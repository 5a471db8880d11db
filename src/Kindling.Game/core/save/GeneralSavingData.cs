namespace Kindling.Game;

/// <summary>The player's settings, and how long they have played.</summary>
public sealed class GeneralSavingData : FullSaveData
{
    public bool isSoundOn = true;
    public bool isMusicOn = true;
    public int playtimeSeconds;

    public override bool IsDataEmpty() => playtimeSeconds == 0;
}
