namespace Kindling.Game;

/// <summary>The record of one quest step. Each step type adds its own fields.</summary>
public abstract class AbstractQuestBlockPart : ICloneable, IChecked
{
    [Required]
    public int id;

    public string tag = "";
    public Color color;

    /// <summary>The follow-ups, started in this order when the step completes.</summary>
    public List<string> startQuestsWithTagsList = [];

    public string header = "";
    public Template? questPanelPrefab;

    /// <summary>The goal latch: whoever finishes the step sets it, and the next poll clears it.</summary>
    [Transient]
    public bool isGoalReached;

    /// <summary>The panel or marker that the step shows.</summary>
    [Transient]
    public SceneObject? spawnedGO;

    public bool canLaunchTags = true;

    /// <summary>The states to impose at an orderly quit, unless this step is completed.</summary>
    public List<RevertQuestsOnExit> revertQuestsOnExitList = [];

    /// <summary>The delay that the step is waiting out.</summary>
    internal Routine? PendingDelay { get; set; }

    public string GetFullTag(Quests quests) => QuestTags.Full(tag, quests.questSystemID);

    public virtual object Clone()
    {
        var clone = (AbstractQuestBlockPart)MemberwiseClone();
        clone.revertQuestsOnExitList = [.. revertQuestsOnExitList];
        return clone;
    }

    /// <summary>The tags that the step refers to besides its follow-ups. A given list replaces them.</summary>
    public virtual List<string> GetSetDataTags(List<string>? tags = null) => [];

    public virtual string[] GetTexts() => [];

    /// <summary>Takes a random id that is not among those given.</summary>
    public int GenerateID(List<int> ids)
    {
        do id = Random.Range(QuestTags.LowestId, QuestTags.HighestId + 1);
        while (ids.Contains(id));
        tag = QuestTags.Of(id);
        return id;
    }

    public virtual void Check(Inspection inspection)
    {
        foreach (var text in GetTexts().Prepend(header))
            CheckTranslation(inspection, text);
    }

    /// <summary>Every step of its own system that this one names.</summary>
    internal virtual IEnumerable<string> NamedTags(string questSystemID) =>
        [.. startQuestsWithTagsList, .. GetSetDataTags(), .. revertQuestsOnExitList.Select(revert => revert.tag)];

    protected static void CheckTranslation(Inspection inspection, string text)
    {
        if (text != "" && !inspection.Content.Terms.Has(text))
            inspection.Fault($"\"{text}\" has no translation; expected a term");
    }

    public sealed class RevertQuestsOnExit
    {
        public string tag = "";
        public QuestProgressType questProgressType;
    }
}
