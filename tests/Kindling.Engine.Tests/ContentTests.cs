/*
 * Checks how YAML content becomes scene objects and how faults in it are reported. Library puts a
 * scene text together with fixed settings, a palette and the lamp templates; tests then build the
 * scene, open it in a game or run a full Check. The nested Lamp and Slope components are named in
 * the YAML and give the loader fields, bindings and ground to work on.
 */
namespace Kindling.Engine.Tests;

public sealed class ContentTests
{
    private const string Settings =
        "{ scenes: { Yard: yard }, build: [Yard], layers: { loot: 6 }, languages: { en: English, es: Español } }";

    /// <summary>
    /// A parameter with a value, like watts, may be left out; "id" must be given by whoever uses
    /// the template. bright-lamp leaves it open, so its user has to fill it in.
    /// </summary>
    private const string Templates = """
        lamp:
          params: { watts: 40, id: required }
          Lamp: { watts: $watts, label: "lamp-${id}", bulb: Bulb, onLit: { call: Bulb.SetActive, with: [false] } }
          children:
            - name: Shade
              children: [{ name: Bulb }]
        bright-lamp: { template: things/lamp, with: { watts: 100 }, layer: loot }
        plain-lamp: { template: things/lamp, with: { id: plain } }
        """;

    [Fact]
    public void An_object_is_its_template_with_what_differs_laid_over_it()
    {
        var scene = Library(
                """
                - name: Porch
                  template: things/bright-lamp
                  with: { id: porch }
                  at: [1, 2, 3]
                  Lamp: { tint: timber -50 }
                  change: { Shade/Bulb: { tag: Glass } }
                  children: [{ name: Moth }]
                """
            )
            .BuildScene("Yard");

        var lamp = scene.Find<Lamp>()!;
        // Each value comes from another layer: 100 from bright-lamp over the default 40, the label
        // from the scene's id, the tag from the change by path, and layer 6 from "loot", which
        // reaches down to the bulb.
        Assert.Equal((100f, "lamp-porch", "Glass", 6), (lamp.watts, lamp.label, lamp.bulb!.Tag, lamp.bulb.Layer));
        // The palette's timber is #FF0000, and -50 darkens it by half.
        Assert.Equal(new Color(0.5f, 0, 0), lamp.tint);
        Assert.Equal(new Vector3(1, 2, 3), lamp.Transform.Position);
        // Children written in the scene are added after those of the template and do not replace
        // them.
        Assert.Equal(["Shade", "Moth"], lamp.Transform.Children.Select(child => child.Name));
    }

    [Fact]
    public void Each_copy_refers_to_its_own_parts()
    {
        // The lamps come about in three ways: two from "each" in the scene, one spawned from a
        // template and one copied from the first root.
        var content = Library("- { template: things/lamp, each: [{ with: { id: a } }, { with: { id: b } }] }");
        using var game = new TestRuntime(new() { Content = content });
        game.Runtime.OpenScene("Yard");
        content.Get<Template>("things/plain-lamp").Spawn();
        game.Scene.Roots.First().Copy();

        var lamps = game.Scene.FindAll<Lamp>();
        Assert.Equal(["lamp-a", "lamp-b", "lamp-plain", "lamp-a"], lamps.Select(lamp => lamp.label));
        foreach (var lamp in lamps)
        {
            // The bulb has to be lit still when its turn comes. If a binding pointed at another
            // lamp's bulb, an earlier round would have put this one out.
            Assert.True(lamp.bulb!.IsActive && lamp.bulb.Transform.IsWithin(lamp.Transform));
            lamp.onLit[0].Invoke();
            Assert.False(lamp.bulb.IsActive);
        }
    }

    [Fact]
    public void Scattered_things_keep_apart_and_stand_only_on_the_ground_they_ask_for()
    {
        var scene = Library(
                """
                - Slope:
                - { name: Tuft, at: [0, 0], scatter: { count: 30, radius: 10, spacing: 1.5, on: grass } }
                """
            )
            .BuildScene("Yard");

        // The first root is the slope itself. The others are the tufts, fewer than the 30 asked
        // for because half the circle is water and the spacing leaves no room for all.
        var tufts = scene.Roots.Skip(1).Select(tuft => tuft.Transform.Position).ToList();
        Assert.InRange(tufts.Count, 5, 25);
        // Slope's height equals X, so Y == X shows that a tuft was set down on the ground, and X >
        // 0 that it stands on grass.
        Assert.All(tufts, tuft => Assert.True(tuft.X > 0 && tuft.Y == tuft.X && tuft.XZ.Length() <= 10));
        // The single neighbour found within 1.5 is the tuft itself, at distance 0.
        Assert.All(tufts, tuft => Assert.Single(tufts, other => other.Flat.DistanceTo(tuft.Flat) < 1.5f));
    }

    [Theory]
    [InlineData("- Lump: {}", "there is no component \"Lump\"")]
    [InlineData("- Lamp: { volts: 3 }", "Lamp has no field \"volts\"")]
    [InlineData("- Lamp: { watts: bright }", "expected a number")]
    [InlineData("- Lamp: { watts: '2,5' }", "expected a number")]
    [InlineData("- Lamp: { watts: -1 }", "a lamp cannot give power")]
    [InlineData("- Lamp: { tint: mauve }", "expected a colour")]
    [InlineData("- Lamp: { bulb: Nowhere }", "there is no object \"Nowhere\"")]
    [InlineData("- { Lamp: { bulb: Twin }, children: [{ name: Twin }, { name: Twin }] }", "give more of the path")]
    [InlineData("- Lamp: { onLit: Explode }", "has an operation Explode")]
    [InlineData("- Lamp: { onLit: GetHashCode }", "has an operation GetHashCode")]
    [InlineData("- template: things/torch", "there is no \"things/torch\"")]
    [InlineData("- template: things/lamp", "needs a value for \"id\"")]
    [InlineData("- { template: things/plain-lamp, with: { volts: 3 } }", "has no parameter \"volts\"")]
    [InlineData("- { template: things/plain-lamp, change: { Wick: { tag: Hot } } }", "there is no \"Wick\" below")]
    [InlineData("- { at: [1, 1], Ground: { size: 9000, covers: { grass: timber } } }", "a size from")]
    [InlineData("- include: scene", "contains itself")]
    [InlineData("- { repeat: { count: 2000000000 } }", "at most")]
    [InlineData("- { name: a, name: b }", "written twice")]
    [InlineData("- { name: a } }", "not well-formed")]
    public void A_fault_names_its_file_and_line_and_stops_the_load(string line, string message)
    {
        var scene = $"- name: Fine\n{line}";

        var fault = Assert.Single(Library(scene).Check());
        Assert.Equal(new Place("scenes/yard/scene.yaml", 2), fault.Place);
        Assert.Contains(message, fault.Message);
        // The second library is loaded from scratch, so faults are compared by value. Building the
        // scene must throw the same single fault that the check lists.
        Assert.Equal([fault], Assert.Throws<ContentException>(() => Library(scene).BuildScene("Yard")).Faults);
    }

    /// <summary>
    /// The scene is empty, so only a check that reads all content can find these. The second row
    /// refers to itself twice and must still give one fault.
    /// </summary>
    [Theory]
    [InlineData("templates/loop.yaml", "a: { template: loop/a }", "contains itself")]
    [InlineData(
        "templates/loop.yaml",
        "a: { children: [{ template: loop/a }, { template: loop/a }] }",
        "contains itself"
    )]
    [InlineData("terms/words.yaml", "Hello: { en: Hello }", "no \"es\" translation")]
    [InlineData("terms/words.yaml", "Hello: { en: Well, hello, es: Hola }", "needs quotes")]
    [InlineData("sprites/odd.yaml", "a: { shapes: [~] }", "no empty item")]
    [InlineData("sprites/odd.yaml", "a: { shapes: { box: 9, count: 2000000000 } }", "at most")]
    [InlineData("sounds/odd.yaml", "a: { parts: { notes: A4, tone: { slide: 99999 } } }", "semitones")]
    [InlineData("sounds/odd.yaml", "a: { parts: { notes: A4, step: 0, times: 2000000000 } }", "a step above 0")]
    public void A_check_also_reads_what_no_scene_uses(string path, string text, string message)
    {
        var fault = Assert.Single(Library("[]", (path, text)).Check());
        Assert.Equal(new Place(path, 1), fault.Place);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void A_long_map_is_read_in_time_that_grows_with_its_length()
    {
        // With a search through the earlier entries for each new one, 40,000 entries would take
        // about 800 million comparisons.
        const int Entries = 40_000;
        var lamps = string.Concat(
            Enumerable.Range(0, Entries).Select(n => $"lamp-{n}: {{ template: things/lamp, with: {{ id: {n} }} }}\n")
        );
        // Started before the library is made, so reading the text counts as well as checking it.
        var watch = System.Diagnostics.Stopwatch.StartNew();

        Assert.Empty(Library("[]", ("templates/many.yaml", lamps)).Check());
        // Slowed fourfold by a busy machine, it still takes a fraction of what a search through the map for each entry did.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 20);
    }

    /// <summary>
    /// The scene's file is found through "scenes: { Yard: yard }" in the settings. A file's path
    /// gives its content the prefix, so templates/things.yaml holds "things/lamp".
    /// </summary>
    private static ContentLibrary Library(string scene, params (string, string)[] more) =>
        TestRuntime.Content([
            ("settings.yaml", Settings),
            ("palette.yaml", "timber: '#FF0000'"),
            ("templates/things.yaml", Templates),
            ("scenes/yard/scene.yaml", scene),
            .. more,
        ]);

    /// <summary>
    /// The YAML keys are the field names as written here, which is why they begin with a small
    /// letter.
    /// </summary>
    public sealed class Lamp : Component, IChecked
    {
        public float watts;
        public string label = "";
        public Color tint;
        public SceneObject? bulb;
        public List<Binding> onLit = [];

        /// <summary>
        /// Makes a rule of the component's own into a content fault, reported at the object's place
        /// like those the loader finds. Zero watts pass.
        /// </summary>
        public void Check(Inspection inspection)
        {
            if (watts < 0)
                inspection.Fault("a lamp cannot give power");
        }
    }

    /// <summary>
    /// Rises by 1 for each unit of X, with grass only where X is above 0, so a test can tell from a
    /// position alone what ground it stands on.
    /// </summary>
    public sealed class Slope : Component, IGround
    {
        public float HeightAt(Vector2 place) => place.X;

        public string CoverAt(Vector2 place) => place.X > 0 ? "grass" : "water";
    }
}
