/*
 * Walks the data asset's list, resolves each entry through CurrentLine and passes it to HandOut at
 * its full maxProduceCount.
 */
namespace Kindling.Game;

/// <summary>Gives every line in one take, whatever is asked for.</summary>
public sealed class ChestContainerProducer : ContainerProducer
{
    public override void GetResource(
        ResourceType resourceType,
        float needCount,
        HandOutCallback? callback,
        AbstractResourceCollector? collector
    )
    {
        foreach (var line in SOData.itemsList.ConvertAll(line => CurrentLine(line.produceResourceType)))
            HandOut(line, line.maxProduceCount, callback, collector);
    }

    /// <summary>
    /// The tool bonus needs both a named tool and an improvement for it; otherwise the base total
    /// stands.
    /// </summary>
    protected override float TotalOf(ProduceResource line) =>
        line.Tool != ResourceType.none && main.GetCraftItemImprovement(line.Tool) != null
            ? BonusTotalOf(line)
            : base.TotalOf(line);
}
