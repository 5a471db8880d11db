namespace Kindling.Game;

/// <summary>Lifts a building's roof while the player is inside.</summary>
public sealed class RoofHelper : Component, ITriggerListener
{
    [Required]
    public SceneObject roof = null!;

    /// <summary>Once this is opened, the roof is left as it is.</summary>
    public AbstractContainer? container;

    protected override void OnFirstFrame()
    {
        if (container?.IsHacked() == false)
            roof.SetActive(true);
    }

    public void OnTriggerEnter(Collider other) => ShowRoof(other, isShown: false);

    public void OnTriggerExit(Collider other) => ShowRoof(other, isShown: true);

    private void ShowRoof(Collider visitor, bool isShown)
    {
        if (visitor.Get<MainPersonHandler>() != null && container?.IsHacked() != true)
            roof.SetActive(isShown);
    }
}
