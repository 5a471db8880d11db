/*
 * Supplies only the popup template; the base class runs the visit.
 */
namespace Kindling.Game;

/// <summary>A building site.</summary>
public sealed class BuildContainerInteraction : AbstractPopupInteraction
{
    protected override Template Popup => sharedObjects.buildInteractionRequiredPopup;
}
