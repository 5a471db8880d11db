namespace Kindling.Game;

/// <summary>A card that only shows a reward.</summary>
public abstract class AbstractAchieveCardPanel : MainRefs
{
    public ResourceType type;

    public virtual void Init(ProduceResource produceResource) => SetRefs();
}
