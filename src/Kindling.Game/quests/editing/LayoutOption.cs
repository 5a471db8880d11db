namespace Kindling.Game;

/// <summary>How an editor sizes what it draws for a step.</summary>
public enum LayoutOption
{
    expandWidth,
    expandHeight,
}
