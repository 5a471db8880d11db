namespace Kindling.Game;

/// <summary>A house, which loses its door and its roof so that the player can go in and be seen there.</summary>
public sealed class HouseLootContainer : PricedContainer
{
    public SceneObject? roof;
    public SceneObject? door;

    public override void SetHackedState(bool state)
    {
        base.SetHackedState(state);
        if (state)
            OpenContainerVisual();
    }

    protected override void OpenContainerVisual()
    {
        roof?.SetActive(false);
        door?.SetActive(false);
    }
}
