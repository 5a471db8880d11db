namespace Kindling.Game;

/// <summary>The named values that the game asks data assets for, and typed ways to ask.</summary>
public static class DataTags
{
    public const string Name = "Name";
    public const string Description = "Description";
    public const string OpenTime = "OpenTime";
    public const string FinishMap = "FinishMap";
    public const string HackCollectorsCount = "HackCollectorsCount";

    public static float? Number(this IScriptableObjectData data, string tag) =>
        data.GetValueByTag(tag, typeof(float)) as float?;

    public static string? Text(this IScriptableObjectData data, string tag) =>
        data.GetValueByTag(tag, typeof(string)) as string;
}
