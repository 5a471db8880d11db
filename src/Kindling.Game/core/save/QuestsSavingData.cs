namespace Kindling.Game;

/// <summary>The state of every quest step, by its full tag.</summary>
public sealed class QuestsSavingData : AbstractSavingData
{
    public Dictionary<string, QuestProgressType> questPair = [];

    public void ChangeQuestState(string fullTag, QuestProgressType type, bool save)
    {
        questPair[fullTag] = type;
        if (save)
            SaveData(collectParams: false);
    }

    /// <summary>Adds the steps that have no state yet, without asking for a write.</summary>
    public void AddQuestDatas(List<QuestData> list, Quests quests)
    {
        foreach (var data in list)
            questPair.TryAdd(data.blockPart.GetFullTag(quests), QuestProgressType.none);
    }

    public override bool IsDataEmpty() => questPair.Values.All(state => state == QuestProgressType.none);

    public override void ResetData(int flag) => questPair.Clear();
}
