namespace Kindling.Game;

/// <summary>A collector's assignment from the task manager.</summary>
public sealed class ResourceManagerParams
{
    public IScriptableObjectData? SOData;
    public AbstractStorage? storage;
    public UnitActionType collectorActionType;
    public ItemImprovement? itemImprovement;
    public CollectResourceTask? collectResourceTask;
}
