namespace Kindling.Game;

/// <summary>Scenery that belongs to the container on its object. It stores nothing: the container's state decides.</summary>
public abstract class ContainerScript : MainRefs
{
    /// <summary>By then the container has restored its stored state.</summary>
    private const float SettleSeconds = 0.1f;

    protected AbstractContainer Container => Require<AbstractContainer>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(SettleSeconds, Restore);
    }

    protected abstract void Restore();
}
