namespace Kindling.Game;

/// <summary>The grade of a resource box.</summary>
public enum ProductRareType
{
    none = 0,
    simple = 1,
    good = 2,
    gold = 3,
}
