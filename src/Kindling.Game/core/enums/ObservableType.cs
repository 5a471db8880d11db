namespace Kindling.Game;

/// <summary>Where a counter reads its count.</summary>
public enum ObservableType
{
    none = 0,
    storage = 1,
    inventory = 2,
}
