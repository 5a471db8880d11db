namespace Kindling.Game;

/// <summary>A staged scene, shown without the game's own controls.</summary>
public abstract class MarketingScene : MainRefs
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var child in Widget<Transform>(ui, "GameScreen").Children.Skip(1))
            child.Owner.SetActive(false);
    }
}
