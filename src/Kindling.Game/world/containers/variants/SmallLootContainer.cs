namespace Kindling.Game;

/// <summary>Its lid opens, and the player takes its loot by hand: a chest, a suitcase.</summary>
public sealed class SmallLootContainer : AbstractContainer
{
    public List<Transform> objectsToOpen = [];
    public Vector3 openAngle;

    /// <summary>What shows that there is loot in it.</summary>
    public SceneObject? hideGOOnEmpty;

    public override void SetHackedState(bool state)
    {
        base.SetHackedState(state);
        if (resourceProducer?.IsResourceProducerEmpty() == true)
            hideGOOnEmpty?.SetActive(false);
        if (state)
            objectsToOpen.ForEach(lid => lid.Turn(openAngle));
    }

    public override void ResourceIsEmpty()
    {
        base.ResourceIsEmpty();
        hideGOOnEmpty?.SetActive(false);
    }
}
