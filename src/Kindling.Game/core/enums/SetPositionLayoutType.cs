namespace Kindling.Game;

/// <summary>Whether a layout places a new element or moves one.</summary>
public enum SetPositionLayoutType
{
    create = 0,
    change = 1,
}
