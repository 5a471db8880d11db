namespace Kindling.Game;

/// <summary>Its loot bursts out, and it stays as it is.</summary>
public sealed class HeapLootContainer : AbstractContainer
{
    protected override void OnContainerOpenedProcedure()
    {
        ReleaseLoot();
        isEnable = false;
    }
}
