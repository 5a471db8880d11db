namespace Kindling.Game;

/// <summary>Scenery that belongs to the container on its object. It stores nothing: the container's state decides.</summary>
public abstract class ContainerScript : MainRefs
{
    protected AbstractContainer Container => Require<AbstractContainer>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(AbstractContainer.RestoreSeconds, Restore);
    }

    protected abstract void Restore();
}
