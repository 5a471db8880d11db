namespace Kindling.Game;

/// <summary>One entry of a list of steps: the step's record, and the block that acts on it.</summary>
public sealed class QuestData
{
    public AbstractQuestBlock questBlock = null!;

    /// <summary>When left empty, it is looked up in the block by <see cref="id"/> as the system is created.</summary>
    public AbstractQuestBlockPart blockPart = null!;

    public int id;

    /// <summary>The node's place in a graph view: x, y, width and height.</summary>
    public Vector4 rect;

    /// <summary>The key of the stored state, kept because every frame asks for it.</summary>
    public string FullTag { get; internal set; } = "";

    internal bool HasGoalTestFailed { get; set; }
}
