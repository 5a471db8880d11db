namespace Kindling.Game;

/// <summary>The stored state of a quest step.</summary>
public enum QuestProgressType
{
    none = 0,
    inProgress = 1,
    completed = 2,
    starting = 3,
}
