/*
 * Turns the written story into the entries that the rest of the class starts and polls, and checks
 * that ids are unique and that tags named by steps, scene components or startTag lead to a step of
 * this system.
 */
namespace Kindling.Game;

// The system as content writes it, and the rules that concern its steps as a whole.
public sealed partial class Quests : IAssembled, IChecked
{
    /// <summary>The written story, from which the entries and their blocks are made.</summary>
    public QuestStory? steps;

    void IAssembled.Assemble()
    {
        questDatasList.AddRange(steps?.EntriesFor(questSystemID) ?? []);
        // A bare "2005" becomes "quest_2005", the form that steps are looked up by. An empty tag
        // stays empty, which makes the system resume and start normally.
        startTag = QuestTags.Of(startTag);
    }

    void IChecked.Check(Inspection inspection)
    {
        var tags = new HashSet<string>();
        var parts = questDatasList.Select(entry => entry.blockPart).OfType<AbstractQuestBlockPart>().ToList();
        foreach (var part in parts)
        {
            // An id out of range never enters the set, so a tag that names that step is reported
            // as well.
            if (part.id is < QuestTags.LowestId or > QuestTags.HighestId)
                inspection.Fault(part, $"expected an id from {QuestTags.LowestId} to {QuestTags.HighestId}");
            else if (!tags.Add(part.tag))
                inspection.Fault(part, $"the id {part.id} is used twice (a marker takes the two ids after its step's)");
        }

        var named = parts
            .SelectMany(part => part.NamedTags(questSystemID), (part, tag) => ((object)part, tag))
            .Concat(TagsNamedIn(inspection.Scene))
            .Append((this, startTag));
        foreach (var (source, tag) in named)
        {
            // An empty tag means that no step is named, so it passes.
            if (tag != "" && !tags.Contains(tag))
                inspection.Fault(source, $"there is no step \"{tag}\" in quest system \"{questSystemID}\"");
        }
    }

    private IEnumerable<(object Source, string Tag)> TagsNamedIn(Scene? scene)
    {
        foreach (var component in scene?.FindAll<MainRefs>(includeInactive: true) ?? [])
        {
            if (component is StartQuestInteraction station && station.questSystemID == questSystemID)
                yield return (station, station.questTag);
            if (component is FinishQuestAction button && button.questSystemID == questSystemID)
                yield return (button, button.questTag);
        }
    }
}
