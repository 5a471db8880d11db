namespace Kindling.Game;

/// <summary>A piece that is thrown out in play, and is gone for good once it is taken.</summary>
public sealed class LootDestroyResource : LooseLoot
{
    public override void ResourceIsEmpty()
    {
        isEnable = false;
        Owner.Destroy();
    }

    public override void SetID(string id) { }

    /// <summary>A new one each time: nothing ever looks for a piece by its id.</summary>
    public override string GetID() => savingManager.resourceProducersSavingData.NewLooseId();
}
