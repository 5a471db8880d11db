namespace Kindling.Game;

/// <summary>The last choice of the game: to leave, or to stay a while and be offered the ending again.</summary>
public sealed class FinishPanelQuest : AbstractQuestPanel
{
    private const string EndingSystem = "2";
    private const string FirstStep = "quest_3889";
    private const string PanelStep = "quest_3702";
    private const string EndingChain = $"{FirstStep} quest_1801 quest_3916 quest_8612 quest_7093 {PanelStep}";
    private const float StepBackDistance = 10;
    private const float RestartDelay = 1;

    /// <summary>Sends the ending back to its start if the player chose to stay, now or just before a quit.</summary>
    public static void RestartEndingIfDeclined(QuestsManager quests)
    {
        if (!quests.IsQuestSystemActive(EndingSystem) || !quests.GetQuestState(PanelStep, EndingSystem).isCompleted)
            return;
        quests.GetQuestSystemRuntime(EndingSystem).ResetQuests(EndingChain);
        quests.StartQuest(FirstStep, EndingSystem);
    }

    public override void Unsubscribe()
    {
        main.Player.agent.Warp(main.Player.Transform.Position - Vector3.Forward * StepBackDistance);
        main.After(RestartDelay, () => RestartEndingIfDeclined(questsManager));
    }

    public void OnClickEndLevelBtn(Button button) => ui.OnClickEndLevelBtn(button);
}
