namespace Kindling.Game;

// Things near the player swell or sway, and settle again when the player has gone.
public abstract partial class AbstractUnitAction
{
    private List<InteractableAnimationExtension> Highlighted => unit.clickablesContainersHandler.animationList;

    public void AddNewAnimExtensionToList(InteractableAnimationExtension? animExtension)
    {
        if (animExtension is not { HasAnimation: true } || !animExtension.CanPlayAnimation())
            return;
        if (Highlighted.Contains(animExtension))
            return;
        Highlighted.Add(animExtension);
        AnimateAnimExtension(animExtension);
    }

    public void AnimateAnimExtension(InteractableAnimationExtension animExtension) => animExtension.Play();

    /// <summary>Undoes at most one highlight whose object is no longer among those near.</summary>
    public void CheckAnimExtensionIsActual(List<InteractableAnimationExtension> animExtensions)
    {
        foreach (var highlight in Highlighted)
        {
            if (highlight.Exists() && animExtensions.Contains(highlight))
                continue;
            if (highlight.Exists())
            {
                highlight.Settle();
                hideIcons?.Invoke();
            }
            Highlighted.Remove(highlight);
            break;
        }
        if (animExtensions.Count == 0)
            hideIcons?.Invoke();
    }
}
