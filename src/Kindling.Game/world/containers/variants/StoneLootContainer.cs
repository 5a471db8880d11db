namespace Kindling.Game;

/// <summary>Breaks into its loot, and is gone.</summary>
public sealed class StoneLootContainer : AbstractContainer
{
    public override void ResourceIsEmpty()
    {
        base.ResourceIsEmpty();
        SetVisible(false);
    }

    protected override void OnContainerOpenedProcedure()
    {
        ReleaseLoot();
        isEnable = false;
    }
}
