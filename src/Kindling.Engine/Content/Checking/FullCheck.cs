/*
 * Goes through the content step by step, reading files, building scenes and loading assets, and
 * lastly hands the built scenes to the rules. Faults gather in the shared content.Faults, so one
 * run can report many.
 */
namespace Kindling.Engine.Content;

/// <summary>Loads all the content as the game would, and then applies the rules about the whole.</summary>
internal sealed class FullCheck(ContentLibrary content)
{
    private static Place SettingsPlace => ContentLibrary.SettingsPlace;

    public IReadOnlyList<ContentFault> Run()
    {
        // The result is dropped; the call is there so that files nothing refers to are read too.
        foreach (var path in content.Definitions.Paths)
            content.Definitions.File(path);
        CheckBuild();
        content.Terms.Load();
        List<Scene> scenes = [.. content.Settings.Scenes.Keys.Select(BuildScene)];
        // Classes of one family share their assets, so each family is loaded once.
        foreach (var family in content.Types.MembersOf(typeof(Asset)).Select(TypeCatalog.FamilyOf).Distinct())
            LoadAll(family);
        foreach (var type in content.Types.MembersOf(typeof(IContentRule)))
            Apply((IContentRule)Activator.CreateInstance(type)!, scenes);
        return content.Faults.All;
    }

    private void CheckBuild()
    {
        if (content.Settings.Build.Count == 0)
            content.Faults.Add(SettingsPlace, "expected at least one scene under \"build\"");
        foreach (var name in content.Settings.Build.Except(content.Settings.Scenes.Keys))
            content.Faults.Add(SettingsPlace, $"\"{name}\" is in the build but not among the scenes");
    }

    private Scene BuildScene(string name)
    {
        var scene = new Scene(name);
        // BuildScene is lazy, so without Finish nothing would be built.
        new ObjectBuilder(content, new(content)).BuildScene(scene).Finish();
        return scene;
    }

    private void LoadAll(Type family)
    {
        foreach (var name in content.Assets.NamesOf(family))
        {
            // Find would read a template strictly, so templates take their own way with a partial
            // reader.
            if (family == typeof(Template))
                BuildOnItsOwn(name);
            else
                content.Assets.Find(family, name);
        }
    }

    // A template may lean on the scene that places it. Those spawned in play were read strictly where they are named.
    private void BuildOnItsOwn(string template)
    {
        var reader = new ContentReader(content) { IsPartial = true };
        new ObjectBuilder(content, reader).BuildTemplate(content.Definitions.Use(Shelf.Templates, template));
    }

    private void Apply(IContentRule rule, List<Scene> scenes) =>
        content.Faults.Attempt(SettingsPlace, () => rule.Check(new(content, scene: null, SettingsPlace), scenes));
}
