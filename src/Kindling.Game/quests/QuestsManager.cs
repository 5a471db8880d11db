namespace Kindling.Game;

/// <summary>Where the rest of the game starts, finishes and asks about quest steps, by tag and system id.</summary>
public sealed class QuestsManager : MainRefs
{
    public static QuestsManager shared = null!;

    public List<SceneObject> questBlocksList = [];
    public Action<QuestData>? OnQuestStart;
    public Action<QuestData>? OnQuestComplete;

    /// <summary>The live systems by id, in the order in which they registered.</summary>
    public readonly OrderedDictionary<string, Quests> questsPair = [];

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    public void StartQuest(string tag, string questSystemID) =>
        questsPair.GetValueOrDefault(questSystemID)?.StartQuest(tag);

    public void FinishQuest(string tag, string questSystemID) =>
        questsPair.GetValueOrDefault(questSystemID)?.FinishQuest(tag);

    public void StartFirstQuest()
    {
        var first = GetActiveQuestSystemByIndex(0);
        first.StartQuest(first.questDatasList[0].blockPart.tag);
    }

    /// <summary>Reads the stored state, so it answers for the systems of other levels too.</summary>
    public (bool isCompleted, QuestProgressType state) GetQuestState(string fullTag)
    {
        var state = savingManager.questsSavingData.questPair.GetValueOrDefault(fullTag);
        return (state == QuestProgressType.completed, state);
    }

    public (bool isCompleted, QuestProgressType state) GetQuestState(string tag, string questSystemID) =>
        GetQuestState(QuestTags.Full(tag, questSystemID));

    public bool IsQuestSystemActive(string questSystemID) =>
        questsPair.GetValueOrDefault(questSystemID) is { isQuestSystemActive: true };

    public Quests GetQuestSystemRuntime(string questSystemID) => questsPair[questSystemID];

    public Quests GetActiveQuestSystemByIndex(int index) => questsPair.GetAt(index).Value;

    public void AddQuestSystemToPair(Quests quests) => questsPair.TryAdd(quests.questSystemID, quests);

    public void RemoveQuestSystemFromPair(Quests quests) => questsPair.Remove(quests.questSystemID);

    public void ApplicationQuit()
    {
        foreach (var quests in questsPair.Values)
            quests.ApplicationQuit();
        savingManager.questsSavingData.SaveDataImmediately();
    }

    /// <summary>Lays the player down. The end of the stand-up animation gives the control back.</summary>
    public void SetLayAnimation()
    {
        main.Player.isEnable = false;
        PlayUnitAnimation("Lay", true);
    }

    public void PlayUnitAnimation(string animation, bool isPlay) => main.Player.PlayAnimation(animation, isPlay);

    public void QuestLaunched(QuestData entry) => OnQuestStart?.Invoke(entry);

    public void QuestCompleted(QuestData entry) => OnQuestComplete?.Invoke(entry);

    public string[] GetQuestBlocksArray() => [.. questBlocksList.Select(block => block.Name)];
}
