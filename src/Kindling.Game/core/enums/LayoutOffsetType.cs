namespace Kindling.Game;

/// <summary>The space in which a layout's offset is given.</summary>
public enum LayoutOffsetType
{
    world = 0,
    local = 1,
}
