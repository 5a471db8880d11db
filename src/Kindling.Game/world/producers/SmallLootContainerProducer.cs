namespace Kindling.Game;

/// <summary>Gives timed portions into the backpack.</summary>
public sealed class SmallLootContainerProducer : ContainerProducer
{
    protected override float TotalOf(ProduceResource line) => BonusTotalOf(line);
}
