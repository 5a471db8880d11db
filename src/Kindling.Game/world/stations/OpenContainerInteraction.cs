namespace Kindling.Game;

/// <summary>Something that opens for a price, such as a gate.</summary>
public sealed class OpenContainerInteraction : AbstractPopupInteraction
{
    protected override Template Popup => sharedObjects.openInteractionRequiredPopup;
}
