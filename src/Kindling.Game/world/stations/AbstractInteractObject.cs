namespace Kindling.Game;

/// <summary>A station: something that the player uses by standing still next to it.</summary>
public abstract class AbstractInteractObject : MainRefs
{
    /// <summary>Of several stations within reach, the highest is used.</summary>
    public int priority;

    /// <summary>Whether the container on this object is neither opened nor being opened.</summary>
    protected bool IsContainerUntouched => !Container.IsHacked() && !Container.IsInHackProcess();

    protected AbstractContainer Container => Require<AbstractContainer>();

    public abstract void Interact(AbstractUnit unit);

    public virtual bool IsInteractable() => Enabled;

    /// <summary>The player walks away.</summary>
    public virtual void FinishInteraction() { }

    /// <summary>Which of the opening checks must pass, when this object carries a container.</summary>
    public virtual (bool Resources, bool Tools, bool Keys) GetCheckConditions() => (false, true, true);

    /// <summary>The name of the player's icon for this station; none for the plain hand.</summary>
    public virtual string? GetSpecialInteractionIcon() => null;

    public SceneObject GetGameObject() => Owner;

    public int GetPriority() => priority;
}
