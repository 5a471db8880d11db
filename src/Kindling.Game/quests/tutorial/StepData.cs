namespace Kindling.Game;

/// <summary>One step of the tutorial: its record, and the block that serves it.</summary>
public sealed class StepData
{
    public AbstractTutorialBlock tutorialBlock = null!;
    public AbstractTutorialBlockPart? block;
    public int id;

    /// <summary>Its place in an editor: x, y, width and height.</summary>
    public Vector4 rect;
}
