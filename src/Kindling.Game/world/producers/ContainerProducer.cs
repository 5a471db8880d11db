namespace Kindling.Game;

/// <summary>The loot of the container on its object. A better tool gets more out of it, and it stays in sight when empty.</summary>
public abstract class ContainerProducer : AbstractResourceProducer
{
    protected AbstractContainer? container => Get<AbstractContainer>();

    /// <summary>A line's portion with what a hand tool adds to it at some level.</summary>
    public static float WithBonus(ProduceResource line, SharedObjects registry, int toolLevel)
    {
        var bonus = registry.GetToolImprovement(ResourceType.handTool, toolLevel, "ResourceCount");
        return MathF.Round(line.produceCount + line.produceCount * bonus);
    }

    public override void ResourceIsEmpty()
    {
        isEnable = false;
        container?.ResourceIsEmpty();
    }

    protected float BonusTotalOf(ProduceResource line) => WithBonus(line, sharedObjects, main.LevelOf(line.Tool));
}
