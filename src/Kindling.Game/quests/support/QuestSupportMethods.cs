namespace Kindling.Game;

/// <summary>The operations that stories call by name. It shares its object with the <see cref="QuestsManager"/>.</summary>
public sealed partial class QuestSupportMethods : MainRefs
{
    private const float RecheckDelay = 0.1f;
    private const float CancelDelay = 0.2f;
    private const float DeclinedErrandDelay = 10;

    /// <summary>The errands that come back when declined, each with the step that offers it again.</summary>
    private static readonly Dictionary<string, string> ErrandOffers = new()
    {
        ["quest_6592"] = "quest_6128",
        ["quest_9165"] = "quest_3464",
        ["quest_7093"] = "quest_3916",
    };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // The quest systems are live from the next frame on.
        After(0, () => FinishPanelQuest.RestartEndingIfDeclined(questsManager));
    }

    /// <summary>Finishes the step if all are opened, and otherwise resets it so that it can ask again.</summary>
    public void IsAllContainersInFolderHacked(SceneObject folder, string questTag, string questSystemID)
    {
        if (folder.AllInChildren<AbstractContainer>().TrueForAll(container => container.IsHacked()))
            questsManager.FinishQuest(questTag, questSystemID);
        else
            After(RecheckDelay, () => ResetStep(questTag, questSystemID));
    }

    /// <summary>Makes a button close its panel and put the step back as if never started.</summary>
    public void ClickQuestPanelCancelBtn(
        Button? button,
        SceneObject panel,
        AbstractQuestBlock questBlock,
        AbstractQuestBlockPart blockPart
    )
    {
        button?.Clicked += () =>
        {
            questBlock.Destroy(panel);
            var offer = ErrandOffers.GetValueOrDefault(blockPart.tag);
            After(
                offer == null ? CancelDelay : DeclinedErrandDelay,
                () => Cancel(blockPart.tag, offer, questBlock.questSystemID)
            );
        };
    }

    /// <summary>Nothing is left to do: OK buttons are bound in their templates.</summary>
    public void ClickQuestPanelOkBtn(
        Button? button,
        SceneObject panel,
        AbstractQuestBlock questBlock,
        AbstractQuestBlockPart blockPart
    ) { }

    private void Cancel(string tag, string? offer, string questSystemID)
    {
        ResetStep(tag, questSystemID);
        if (offer == null)
            return;
        ResetStep(offer, questSystemID);
        questsManager.StartQuest(offer, questSystemID);
    }

    private void ResetStep(string tag, string questSystemID) =>
        savingManager.questsSavingData.ChangeQuestState(
            QuestTags.Full(tag, questSystemID),
            QuestProgressType.none,
            true
        );
}
