/*
 * Reads a list of steps and links them into quest entries. Read collects the steps, Link fills in
 * the follow-ups, and only then can CheckCompanionsAreStarted see which steps are started by
 * another. EntriesFor comes last: it gives the system's id to the calls that need it and returns
 * the entries of all steps.
 */
namespace Kindling.Game;

/// <summary>A story as content writes it: one list of steps, each followed by the next unless it says otherwise.</summary>
public sealed class QuestStory : IReadable
{
    private readonly List<WrittenStep> steps = [];

    public static object? Read(Node node, ContentReader reader)
    {
        if (node is not ListNode list)
            return reader.Expected(node, "a list of steps");
        var story = new QuestStory();
        var stepReader = new StepReader(reader);
        // Steps that yield nothing are dropped before linking, so with A, a dropped step and C, A
        // is followed by C.
        story.steps.AddRange(list.Items.Select(stepReader.Read).OfType<WrittenStep>());
        story.Link();
        story.CheckCompanionsAreStarted(reader);
        return story;
    }

    internal IEnumerable<QuestData> EntriesFor(string questSystemID)
    {
        foreach (var step in steps)
            step.SetOwnSystem?.Invoke(questSystemID);
        return steps.SelectMany(step => step.Entries);
    }

    private void Link()
    {
        // Only a step without "then" gets the next one as its follow-up. The last step has no next
        // and gets none.
        foreach (var (step, next) in steps.Zip(steps.Skip(1)).Where(pair => pair.First.Node["then"] == null))
            step.Part.startQuestsWithTagsList.Add(next.Part.tag);

        // All lists are worked out before any is replaced, because WithCompanions reads the lists
        // of other steps and must find them as written, without the marker finishes added below.
        var followUps = steps.ConvertAll(step => WithCompanions(step.Part.startQuestsWithTagsList));
        foreach (var (step, tags) in steps.Zip(followUps))
        {
            // The marker's finishing step goes ahead of the step's other follow-ups.
            if (step.Marker is var (_, finish))
                tags.Insert(0, finish.blockPart.tag);
            step.Part.startQuestsWithTagsList = tags;
            // A reset must cover the marker entries of each step it names too. The tags end up as
            // one string, parted by spaces, in an array of one.
            if (step.Node[StepForm.Reset] != null && step.Part is InvokeMethodsQuest.InvokeMethodsDataQuest reset)
                reset.stringParamsList = [string.Join(' ', reset.stringParamsList.SelectMany(WithMarkerSteps))];
        }
    }

    /// <summary>Whatever starts a step also starts its marker and, if the step never completes, its follow-ups.</summary>
    private List<string> WithCompanions(List<string> tags)
    {
        var all = new List<string>();
        tags.ForEach(Add);
        return all;

        void Add(string tag)
        {
            // Besides avoiding duplicates, this ends the recursion when staying steps lead back to
            // each other.
            if (all.Contains(tag))
                return;
            all.Add(tag);
            if (Find(tag)?.Marker is var (mark, _))
                all.Add(mark.blockPart.tag);
            // If S stays, has marker M and is followed by Y, then a list with S alone becomes S,
            // M, Y.
            if (Find(tag) is { Stays: true } staying)
                staying.Part.startQuestsWithTagsList.ForEach(Add);
        }
    }

    /// <summary>
    /// A tag that belongs to no step of this story is passed on unchanged.
    /// </summary>
    private IEnumerable<string> WithMarkerSteps(string tag) =>
        Find(tag)?.Entries.Select(entry => entry.blockPart.tag) ?? [tag];

    private void CheckCompanionsAreStarted(ContentReader reader)
    {
        // Companions are added only to follow-up lists, so a step found in none of them would have
        // nothing here to start its marker or what comes after it.
        var followUps = steps.SelectMany(step => step.Part.startQuestsWithTagsList).ToHashSet();
        foreach (var step in steps.Where(step => step.Stays || step.Marker != null))
        {
            if (!followUps.Contains(step.Part.tag))
                reader.Fault(step.Node, "a step with \"marker\" or \"stay\" must follow another; put a wait before it");
        }
    }

    private WrittenStep? Find(string tag) => steps.Find(step => step.Part.tag == tag);
}
