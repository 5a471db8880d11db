/*
 * Runs the loading steps for their faults, which gather in the library's list and are answered
 * together at the end. Files are parsed first, then the build list is checked, the scenes are
 * built, and each family of assets is loaded. The rules about the whole come last, because they
 * are given the built scenes.
 */
namespace Kindling.Engine.Content;

/// <summary>Loads all the content as the game would, and then applies the rules about the whole.</summary>
internal sealed class FullCheck(ContentLibrary content)
{
    private static readonly Place SettingsPlace = new(ContentLibrary.SettingsFile, 1);

    public IReadOnlyList<ContentFault> Run()
    {
        // Files that nothing refers to would otherwise keep their syntax faults hidden.
        foreach (var path in content.Definitions.Paths)
            content.Definitions.File(path);
        CheckBuild();
        content.Terms.Load();
        List<Scene> scenes = [.. content.Settings.Scenes.Keys.Select(BuildScene)];
        // Several asset types can share a family, which need be loaded only once.
        foreach (var family in content.Types.MembersOf(typeof(Asset)).Select(TypeCatalog.FamilyOf).Distinct())
            LoadAll(family);
        foreach (var type in content.Types.MembersOf(typeof(IContentRule)))
        {
            // A rule class needs a constructor without parameters.
            var rule = (IContentRule)Activator.CreateInstance(type)!;
            new ContentReader(content).Attempt(
                SettingsPlace,
                () => rule.Check(new(content, null, SettingsPlace), scenes)
            );
        }
        return content.Faults.All;
    }

    private void CheckBuild()
    {
        if (content.Settings.Build.Count == 0)
            content.Faults.Add(SettingsPlace, "expected at least one scene under \"build\"");
        // A build of "a" and "b" with only "a" among the scenes reports "b".
        foreach (var name in content.Settings.Build.Except(content.Settings.Scenes.Keys))
            content.Faults.Add(SettingsPlace, $"\"{name}\" is in the build but not among the scenes");
    }

    private Scene BuildScene(string name)
    {
        var scene = new Scene(name);
        new ObjectBuilder(content).BuildScene(scene).Finish();
        return scene;
    }

    /// <summary>
    /// The loaded assets are not used here; loading them brings out their faults.
    /// </summary>
    private void LoadAll(Type family)
    {
        foreach (var name in content.Assets.NamesOf(family))
        {
            // A template may lean on the scene that places it. Those spawned in play were read strictly where they are named.
            if (family == typeof(Template))
                new ObjectBuilder(content, new(content) { IsPartial = true }).BuildTemplate(
                    content.Definitions.Use("templates", "template", name)
                );
            else
                content.Assets.Find(family, name);
        }
    }
}
