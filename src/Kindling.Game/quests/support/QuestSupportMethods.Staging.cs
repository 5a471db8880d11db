/*
 * Gives stories control of the player, the camera and full-screen films. Camera moves and films
 * take time, so a step's tag and system id travel with the call, and a callback finishes the step
 * at the end; an empty tag finishes nothing. AlignCameraOnPlayer builds on AlignCameraOnObject,
 * and both the start and the end of a film go through SwitchFilm.
 */
namespace Kindling.Game;

// The player, the camera and films.
public sealed partial class QuestSupportMethods
{
    private const float CameraMoveSeconds = 1;
    private const float ShiverDelay = 1;
    private const float ShiverSeconds = 2;
    private const float ShiverPopupLift = 100;

    [Required]
    public Template brrPopup = null!;

    public void SetEnablePlayerUnit(bool isEnable)
    {
        main.Player.SetActionTypeForced(UnitActionType.idler);
        main.Player.isEnable = isEnable;
    }

    public void SetActivePlayerUnit(bool isActive) => main.Player.Owner.SetActive(isActive);

    public void WarpPlayer(SceneObject point) => main.Player.agent.Warp(point.Transform.Position);

    public void SetPlayerRotation(Vector3 angle, float time) => SetObjectRotation(main.Player.Owner, angle, time);

    public void SetUnitBrrr() => StartRoutine(Shiver());

    public void AlignCameraOnObject(SceneObject obj, string questTag, string questSystemID) =>
        AlignCameraOnObjectTime(obj, CameraMoveSeconds, questTag, questSystemID);

    /// <summary>The player stays disabled until <see cref="AlignCameraOnPlayer"/> brings the camera back.</summary>
    public void AlignCameraOnObjectTime(SceneObject obj, float time, string questTag, string questSystemID)
    {
        main.Player.isEnable = false;
        // Subscribed before the move starts, so that its end cannot come first.
        if (questTag != "")
            main.OnCameraEndAlign += () => questsManager.FinishQuest(questTag, questSystemID);
        main.AlignCameraOnTarget(obj.Transform.Position, false, true, time);
    }

    public void AlignCameraOnPlayer(string questTag, string questSystemID)
    {
        AlignCameraOnObject(main.Player.Owner, questTag, questSystemID);
        // Added after the handler that finishes the step, and so run after it: the player is
        // enabled once the step is finished.
        if (questTag != "")
            main.OnCameraEndAlign += () => SetEnablePlayerUnit(true);
    }

    public void SetCameraSize(float value, float time) => main.mainCamera.ZoomTo(value, time);

    /// <summary>Without a step to finish, the film stays on until something else ends it.</summary>
    public void ShowCinematic(SceneObject cinematic, float time, string questTag, string questSystemID)
    {
        SwitchFilm(cinematic, isOn: true);
        // Both names are needed here, unlike in the camera moves, where the tag alone decides.
        if (questTag != "" && questSystemID != "")
            After(time, End);

        void End()
        {
            // The game's camera and canvas come back first, so that whatever the finished step
            // starts finds them active.
            SwitchFilm(cinematic, isOn: false);
            questsManager.FinishQuest(questTag, questSystemID);
        }
    }

    public void ReplaceUnitInCinematic(SceneObject cinematic) =>
        cinematic.InChildren<IReplaceUnitInCinematic>()!.ReplaceToUnit(main.Player);

    private void SwitchFilm(SceneObject cinematic, bool isOn)
    {
        cinematic.SetActive(isOn);
        main.mainCamera.Owner.SetActive(!isOn);
        ui.Require<Canvas>().Enabled = !isOn;
        // A film fills the screen, and no ad runs across it.
        if (isOn)
            adlumeHandler.HideBanner();
        else
            adlumeHandler.ShowBannerUnlessAdFree();
    }

    private IEnumerable<Wait> Shiver()
    {
        // The joystick is off for 3 seconds in all: 1 before the popup appears and 2 while it
        // shows.
        ui.joystick.isActive = false;
        yield return Wait.Seconds(ShiverDelay);
        var popup = brrPopup.Spawn(ui.gamePanelsFolder);
        // The lift follows the canvas scale: at a CanvasScale of 0.5 the popup stands 50 above the
        // player's screen point, not 100.
        var lift = ShiverPopupLift * ui.CanvasScale;
        popup.Transform.Position = main.mainCamera.ScreenPointOf(main.Player.Transform) + Vector3.Up * lift;
        yield return Wait.Seconds(ShiverSeconds);
        ui.joystick.isActive = true;
        popup.Destroy();
    }
}
