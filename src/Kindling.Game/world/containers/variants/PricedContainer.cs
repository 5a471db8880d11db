namespace Kindling.Game;

/// <summary>A container that takes a price instead of giving loot.</summary>
public abstract class PricedContainer : AbstractContainer
{
    [Required]
    public RequiredResourcesSO SOData = null!;

    public override IScriptableObjectData GetSOData() => SOData;

    /// <summary>Changes its look for the occasion.</summary>
    protected abstract void OpenContainerVisual();

    protected sealed override void OnContainerOpenedProcedure()
    {
        isEnable = false;
        OpenContainerVisual();
        foreach (var line in SOData.itemsList)
            main.GetStorageWithThisResource(line.Kind)?.TakeStorageResource(line.Kind, line.Count);
    }
}
