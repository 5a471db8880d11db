namespace Kindling.Game;

/// <summary>Opens the game's content with the game's components known to it.</summary>
public static class GameContent
{
    /// <summary>The nearest <c>content</c> folder at or above the program's own.</summary>
    public static string DefaultFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                var content = Path.Combine(folder.FullName, "content");
                if (File.Exists(Path.Combine(content, ContentLibrary.SettingsFile)))
                    return content;
            }
            return Path.Combine(AppContext.BaseDirectory, "content");
        }
    }

    public static ContentLibrary Open(string? folder = null) => Open(new ContentFolder(folder ?? DefaultFolder));

    public static ContentLibrary Open(IContentFiles files) => new(files, typeof(GameContent).Assembly);

    /// <summary>Opens the first scene of the build, or another. A level that is opened so becomes the current one.</summary>
    public static void Begin(Runtime runtime, string? scene = null)
    {
        runtime.Store.RecordsIn = SavingManager.RecordsIn;
        LanguagePanel.RestoreChoice();

        // The loading scene comes first in the build, and the levels follow it.
        var build = runtime.Content.Settings.Build;
        if (build.IndexOf(scene ?? "") is > 0 and var place)
            LevelIndex.Stored = place - 1;
        runtime.Store.FirstFailed += () => ShowNotice(runtime.Content.Get<Template>("notices/cannot-save"));
        runtime.OpenScene(scene ?? build.FirstOrDefault(""));
        if (runtime.Store.HasGoneBack)
            ShowNotice(runtime.Content.Get<Template>("notices/went-back"));
    }

    private static void ShowNotice(Template template)
    {
        var notice = template.Spawn();
        notice.SurvivesSceneChange = true;
    }
}
