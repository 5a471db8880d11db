namespace Kindling.Game;

/// <summary>Opens the craft panel, for one craft at a time.</summary>
public sealed class ShowCraftPanelInteraction : AbstractDelayedInteraction
{
    private const string CraftingBeginsStep = "quest_6662_0";

    public ResourceType type;

    /// <summary>Quest steps that start when the panel is opened.</summary>
    public List<StartQuestTag> startQuestTagsList = [];

    private bool IsCraftRunning => ui.popupFolder.InChildren<CraftTimerPopup>() != null;

    /// <summary>In the first level the story says when crafting begins.</summary>
    private bool IsHeldBackByStory =>
        questsManager.IsQuestSystemActive(QuestTags.FirstSystem)
        && !questsManager.GetQuestState(CraftingBeginsStep).isCompleted;

    public override bool IsInteractable() => base.IsInteractable() && !IsCraftRunning && !IsHeldBackByStory;

    public override void Interact(AbstractUnit unit)
    {
        // A player who was hit here comes to again, and a second request would close the open panel.
        if (!ui.craftPanel.IsActive && !ui.cardPanel.IsActive)
            ui.ShowCraftPanel(type, Owner);
        foreach (var step in startQuestTagsList)
            After(step.launchDelay, () => questsManager.StartQuest(step.tag, step.questSystemID));
    }

    public sealed class StartQuestTag
    {
        public string tag = "";
        public string questSystemID = "";
        public float launchDelay;
    }
}
