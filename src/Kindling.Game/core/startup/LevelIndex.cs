namespace Kindling.Game;

/// <summary>Which level the player is in, counted from 0 and kept as a preference.</summary>
public static class LevelIndex
{
    private const string Preference = "sceneIndex";

    public static int Stored
    {
        get => Runtime.Current.Store.GetInt(Preference);
        set => Runtime.Current.Store.SetInt(Preference, value);
    }

    /// <summary>The index as that stored game has it.</summary>
    public static int In(SavedGame game) => Store.GetInt(game, Preference);

    /// <summary>After the last level comes the first again.</summary>
    public static int After(int index)
    {
        // One scene of the build is the loading scene.
        var levels = Math.Max(Runtime.Current.Content.Settings.Build.Count - 1, 1);
        return index + 1 < levels ? index + 1 : 0;
    }

    public static void Forget() => Runtime.Current.Store.DeletePreference(Preference);
}
