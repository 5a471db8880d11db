namespace Kindling.Game;

/// <summary>What a zombie drops when it dies. A zombie that was killed is gone when the level is next loaded.</summary>
public sealed class EnemyContainer : AbstractContainer
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetVisible(!isHacked);
    }

    public override void ResourceIsEmpty() { }

    protected override void OnContainerOpenedProcedure()
    {
        isEnable = false;
        ReleaseLoot();
    }
}
