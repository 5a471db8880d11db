namespace Kindling.Game;

/// <summary>The kinds of element that a layout can make.</summary>
public enum LayoutObjectType
{
    image = 0,
    text = 1,
    emptyObject = 2,
    button = 3,
}
