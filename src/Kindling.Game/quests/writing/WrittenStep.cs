namespace Kindling.Game;

/// <summary>An item of a written story, with the entries that it stands for.</summary>
internal sealed record WrittenStep(MapNode Node, QuestData Entry)
{
    public AbstractQuestBlockPart Part => Entry.blockPart;

    /// <summary>It never completes, so that every load repeats it.</summary>
    public bool Stays { get; init; }

    /// <summary>The step that shows its marker, and the one that removes it.</summary>
    public (QuestData Mark, QuestData Finish)? Marker { get; set; }

    /// <summary>Hands a call the id of its own system, which may be written after the steps.</summary>
    public Action<string>? SetOwnSystem { get; init; }

    // With the marker last, all three complete in one poll.
    public QuestData[] Entries => Marker is var (mark, finish) ? [Entry, finish, mark] : [Entry];
}
