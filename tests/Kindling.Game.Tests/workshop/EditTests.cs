/*
 * Runs the editing operations on a tiny game in a temporary folder and checks what they leave on
 * disk. The constructor writes out the texts in Files and Dispose deletes the folder, so a test
 * may change its copy freely. Run gives one request to a new Editor; afterwards Text reads a file
 * back as it stands, and Scene builds the level again from the folder, so only saved results
 * count. As texts are compared character by character, the comments, blank lines and quotes in
 * Files are part of what is tested.
 */
using Kindling.Desktop.Hosting;
using Kindling.Workshop.Edit;

namespace Kindling.Game.Tests;

public sealed class EditTests : IDisposable
{
    /// <summary>
    /// Serves both as the input and as the base of the expected texts. The items differ on purpose:
    /// axe is complete, bat has no parameters, hammer has only a short name, and rope still carries
    /// the placeholder name.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["settings.yaml"] = "{ scenes: { Wood: wood }, build: [Wood], languages: { en: English } }\n",
        ["terms/words.yaml"] = "AxeName: { en: Old axe } # kept\n",
        ["models/trees.yaml"] = "pine: { parts: [{ box: 1, color: green }] }\n",
        ["templates/things.yaml"] = "pine: { BoxCollider: {}, children: [{ name: Crown, SphereCollider: {} }] }\n",
        ["data/items.yaml"] = """
            type: RequiredResourcesSO
            axe:
              craftItem: axe # the first tool
              additionalParamsList: { Name: Axe, Description: "Sharp, mostly" }
            bat:
              craftItem: bat # the first weapon

            hammer: { craftItem: hammer, additionalParamsList: { ShortName: Mallet } }
            rope: { craftItem: vine, additionalParamsList: { Name: Write Name In SO, Description: Knotted } }

            """,
        ["scenes/wood/scene.yaml"] = """
            - name: Ground
              Ground: { size: [8, 8], covers: { grass: green } }
              Terrain: { groves: [{ models: trees/pine, on: grass, spacing: 3 }] }
            - name: Trees Folder # filled by the tool
            - name: Hedge
              children:
                - name: Gap
                  template: things/pine
                - { template: things/pine, each: [[1, 1], [2, 2]] }
                - name: Post
                  BoxCollider:
            - { name: Lone pine, template: things/pine }
            - UtilsInspectorFunctions: { terrain: Ground, treesFolder: Trees Folder, treePrefabsList: things/pine, collidersFoldersList: Hedge }

            """,
    };

    /// <summary>
    /// A field initializer runs before the constructor's body, so the folder exists when the files
    /// are written. xUnit makes a new instance, and so a new folder, for each test case.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public EditTests()
    {
        foreach (var (file, text) in Files)
            new Disk().WriteFile(Path.Combine(folder, file), text);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Missing_parameters_are_added_once_and_all_else_stays_as_written()
    {
        Run(new("AddNameParameterToAllSOAdditionalParams"));
        // The second run has to find nothing left to add.
        Run(new("AddNameParameterToAllSOAdditionalParams"));
        Run(new("FinishMap", Asset: "items/axe"));

        // Three places change. Axe gets the one parameter asked for, bat a whole block, and hammer
        // a description but no name, since its short name will do. Rope has both and stays.
        var expected = Files["data/items.yaml"]
            .Replace("mostly\" }", "mostly\", FinishMap: \"\" }")
            .Replace(
                "weapon\n",
                "weapon\n  additionalParamsList: { Name: Write Name In SO, Description: Write Description In SO }\n"
            )
            .Replace("Mallet }", "Mallet, Description: Write Description In SO }");
        Assert.Equal(expected, Text("data/items.yaml"));
    }

    [Theory]
    [InlineData(false, "Old axe")]
    [InlineData(true, "Axe")]
    public void Names_become_terms_and_replace_old_ones_only_when_asked(bool overrides, string axeName)
    {
        Run(new("AddNameParameterToAllSOAdditionalParams"));
        Run(new("AddNameParametersToVerbixAsset", Overrides: overrides));

        Assert.Equal($"AxeName: {{ en: {axeName} }} # kept\n", Text("terms/words.yaml"));
        // Keys start with the item's name, or its short name if it has no other: Axe +
        // Description, Mallet + ShortName. Placeholders give no terms, and as rope's name is one,
        // its real description is left out too.
        Assert.Equal(
            "AxeDescription: { en: \"Sharp, mostly\" }\nMalletShortName: { en: Mallet }\n",
            Text("terms/data.yaml")
        );
    }

    [Fact]
    public void Painted_trees_become_objects_and_back()
    {
        // Kept from before the change, as the measure for the objects made from it.
        var painted = Scene().Find<Terrain>()!;

        Run(new("GetTreesFromTerrain", "Wood"));
        // A second run must not plant the trees twice; the comparison of names below would show
        // the extra ones.
        Run(new("GetTreesFromTerrain", "Wood"));
        var trees = Scene().Find("Trees Folder")!.Transform.Children;
        Assert.NotEmpty(trees);
        Assert.Equal(painted.Trees.Select((_, number) => $"pine_{number}"), trees.Select(tree => tree.Name));
        // Painted positions are fractions of the ground's size: 0.25 on a ground 8 wide lies at 2.
        Assert.True(trees[^1].Position.DistanceTo(painted.Trees[^1].Position * painted.Size) < 0.02f);
        // The terrain stops drawing its trees once objects stand in their place, or each would be
        // seen twice.
        Assert.False(Scene().Find<Terrain>()!.DrawsTreesAndFoliage);

        Run(new("DestroyTrees", "Wood"));
        Assert.Empty(Scene().Find("Trees Folder")!.Transform.Children);
        Assert.True(Scene().Find<Terrain>()!.DrawsTreesAndFoliage);
    }

    [Fact]
    public void Trees_outside_the_played_area_lose_their_colliders()
    {
        // The operation reads its area from Main, which the basic scene lacks. Ten empty entries
        // come first, so the area, x from -1 to 1.5, sits at index 10.
        File.AppendAllText(
            Path.Combine(folder, "scenes/wood/scene.yaml"),
            """
            - { name: Eye, Camera: {} }
            - { name: Debug, DebugTools: {} }
            - SharedObjects: # nothing here spawns them, so any template stands for each
                delayInteractBar: things/pine
                enemyHealthBarPrefab: things/pine
                buildInteractionRequiredPopup: things/pine
                openInteractionRequiredPopup: things/pine
                buildInteractionTimerPopup: things/pine
                craftTimerPopup: things/pine
                exchangeTimerPopup: things/pine
                treasureWaypointPrefab: things/pine
                mapButtonPanel: things/pine
            - Main:
                craftFolder: Debug
                mainCamera: Eye
                debugTools: Debug
                walkCollectParameters: [~, ~, ~, ~, ~, ~, ~, ~, ~, ~, { xArea: [-1, 1.5] }]

            """
        );

        // The trees must become objects first, because only then do they have colliders to switch
        // off.
        Run(new("GetTreesFromTerrain", "Wood"));
        Run(new("TurnOffTreesScript", "Wood"));

        var trees = Scene().Find("Trees Folder")!.Transform.Children;
        var inside = trees.ToLookup(tree => tree.Position.X is >= -1 and <= 1.5f);
        Assert.All(inside[true], tree => Assert.True(tree.Get<Collider>()!.Enabled));
        Assert.All(inside[false], tree => Assert.False(tree.Get<Collider>()!.Enabled));
        // A missing group would be empty and pass the checks above, so there must be trees on both
        // sides of the border.
        Assert.Equal(2, inside.Count);
    }

    [Fact]
    public void Colliders_go_off_in_the_folder_and_nowhere_else()
    {
        Run(new("TurnOffCollidersInFolders", "Wood"));

        // Lone pine uses the same template as the trees in the hedge, so it would lose its
        // colliders too if the template were changed instead of the scene.
        Assert.All(
            Scene().FindAll<Collider>(),
            collider => Assert.Equal(collider.Transform.Root.Name != "Hedge", collider.Enabled)
        );
        Assert.Equal(Files["templates/things.yaml"], Text("templates/things.yaml"));
    }

    /// <summary>
    /// The rows cover an unknown operation, an unknown scene, a missing asset, and a scene without
    /// the parameters the operation reads.
    /// </summary>
    [Theory]
    [InlineData("PlantFlowers", "Wood", "There is no operation")]
    [InlineData("DestroyTrees", "Moon", "--scene must be")]
    [InlineData("FinishMap", null, "--asset must name")]
    [InlineData("TurnOffTreesScript", "Wood", "walkCollectParameters")]
    public void What_cannot_be_done_is_explained_and_changes_nothing(string operation, string? scene, string message)
    {
        Assert.Contains(message, Assert.Throws<HostException>(() => Run(new(operation, scene))).Message);
        // Compares every file, so an operation that fails halfway may not have written anything by
        // then.
        Assert.All(Files, file => Assert.Equal(file.Value, Text(file.Key)));
    }

    private void Run(EditRequest request) => new Editor(folder, TextWriter.Null).Run(request);

    private string Text(string file) => File.ReadAllText(Path.Combine(folder, file));

    /// <summary>
    /// Builds a new scene at each call, so objects from an earlier call do not show later edits.
    /// </summary>
    private Scene Scene() => GameContent.Open(folder).BuildScene("Wood");
}
