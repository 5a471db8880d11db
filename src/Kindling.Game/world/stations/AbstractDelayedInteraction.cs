namespace Kindling.Game;

/// <summary>A station that waits before it serves, so that a player who starts beside it is not caught at once.</summary>
public abstract class AbstractDelayedInteraction : AbstractInteractObject
{
    public float interactableDelayAfterStart;

    private bool isInteractable;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (interactableDelayAfterStart > 0)
            After(interactableDelayAfterStart, () => isInteractable = true);
        else
            isInteractable = true;
    }

    public override bool IsInteractable() => isInteractable;
}
