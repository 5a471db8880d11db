namespace Kindling.Game;

/// <summary>A card that shows a reward and can grant it.</summary>
public abstract class AbstractSafeCardPanel : MainRefs
{
    /// <summary>The kind of reward that the card was drawn for.</summary>
    public ResourceType type;

    public virtual void Init(ProduceResource produceResource) => SetRefs();

    public abstract void RecieveAchives(ProduceResource produceResource);
}
