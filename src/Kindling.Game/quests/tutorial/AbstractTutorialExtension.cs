namespace Kindling.Game;

/// <summary>Something that an editor offers beside the tutorial's steps.</summary>
public abstract class AbstractTutorialExtension : Component
{
    public abstract void GetExtension();
}
