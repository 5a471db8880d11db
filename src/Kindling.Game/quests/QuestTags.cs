namespace Kindling.Game;

/// <summary>How steps are named: <c>quest_2005</c> within a system, and <c>quest_2005_0</c> across systems.</summary>
public static class QuestTags
{
    /// <summary>The system of the first level, some of whose steps the game itself starts or waits for.</summary>
    public const string FirstSystem = "0";

    public const int LowestId = 1000;
    public const int HighestId = 9999;

    public static string Of(int id) => $"quest_{id}";

    /// <summary>Content may write a bare id for a tag.</summary>
    public static string Of(string idOrTag) => int.TryParse(idOrTag, out var id) ? Of(id) : idOrTag;

    public static string Full(string tag, string questSystemID) => $"{tag}_{questSystemID}";
}
