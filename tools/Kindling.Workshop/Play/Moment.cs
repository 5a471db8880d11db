namespace Kindling.Workshop.Play;

/// <summary>Names what the game was in the middle of, so that a run can say what its interruptions broke into.</summary>
internal static class Moment
{
    public static string Of(Runtime game, Level? level)
    {
        if (level is not { HasEnded: false } || level.Scene != game.Scene)
            return "a change of level";
        if (game.Scene.Find<AdCard>() != null)
            return "an ad";
        if (!level.Ui.Require<Canvas>().Enabled)
            return "a film";
        if (level.Player.health <= 0)
            return "death";
        if (level.Player.IsSeated)
            return "the buggy";
        if (game.Scene.Find<DialogPopupQuestPanel>() != null)
            return "a dialog";
        if (level.Player.unitActionType == UnitActionType.hacking)
            return "an opening";
        if (level.Main.craftObjectsList.Exists(item => item.craftTimer.isTimerActive))
            return "a craft";
        return "the rest of play";
    }
}
