namespace Kindling.Game;

/// <summary>The icon of a resource, over the object that needs it.</summary>
public sealed class RequaredResourceRadialIcon : ItemMarker
{
    public Image resourceIcon = null!;

    public void SetValue(Sprite sprite) => resourceIcon.Sprite = sprite;
}
