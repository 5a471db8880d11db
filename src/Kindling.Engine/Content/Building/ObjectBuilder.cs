/*
 * Turns content nodes into a tree of objects in two passes. BuildAll, Include and Build call each
 * other down the tree, and Create makes each object with its empty components, whose fields wait
 * in unread. ReadFields fills them once the whole tree stands. BuildScene then assembles, grounds
 * and inspects, while BuildTemplate leaves assembling and inspecting to whoever holds the reader.
 * The lists and counters are never reset, so each build needs a new builder.
 */
namespace Kindling.Engine.Content;

/// <summary>Builds dormant objects: first every object and component, so that any field may then refer to any of them.</summary>
internal sealed class ObjectBuilder(ContentLibrary content, ContentReader reader)
{
    /// <summary>
    /// Also the limit on how deeply AssetShelf nests unfinished assets.
    /// </summary>
    public const int DeepestNesting = 48;

    private const int MostObjects = 100_000;

    // A frame is drawn after each portion of a scene, and the player waits for those too.
    private const int Portions = 2;

    /// <summary>
    /// A capital marks a component, so these keys must begin in lower case. A key missing from here
    /// is reported by AddComponents.
    /// </summary>
    private static readonly string[] ObjectKeys =
    [
        "name",
        "template",
        "at",
        "lift",
        "yaw",
        "turn",
        "scale",
        "tag",
        "layer",
        "active",
        "children",
        "change",
        "each",
        "repeat",
        "scatter",
    ];

    private readonly List<(Component Component, MapNode Fields)> unread = [];
    private readonly Grounding grounding = new();
    private readonly List<SceneObject> roots = [];
    private string includeFolder = Shelf.Templates.Folder;
    private int objectCount;
    /// <summary>
    /// Once set it stays set, so that the whole build winds down after a single fault.
    /// </summary>
    private bool isRunaway;

    /// <summary>
    /// Runs only as it is enumerated, and must be enumerated to its end, or the steps after the
    /// last progress value are left out.
    /// </summary>
    public IEnumerable<float> BuildScene(Scene scene)
    {
        var place = ContentLibrary.SettingsPlace;
        if (!content.Settings.Scenes.TryGetValue(scene.Name, out var folder))
        {
            var known = string.Join(", ", content.Settings.Scenes.Keys);
            content.Faults.Add(place, $"there is no scene \"{scene.Name}\"; there are {known}");
            yield break;
        }
        includeFolder = $"scenes/{folder}";
        Include(new TextNode(place, "scene"), Site.Top);
        roots.ForEach(root => scene.Add(root));
        foreach (var progress in ReadFields())
            yield return progress;
        // The order matters: references are assembled when all fields are read, the ground needs
        // its own fields before it can give heights, and the inspection sees objects where they
        // finally stand.
        reader.Assemble();
        content.Faults.Attempt(place, () => grounding.StandAll(scene));
        reader.Inspect(scene);
    }

    public SceneObject BuildTemplate(MapNode use)
    {
        Build(use, Site.Top);
        ReadFields().Finish();
        // Only the first root is returned. An empty object takes its place if nothing was built,
        // as when an each has no items.
        return roots.FirstOrDefault() ?? new("");
    }

    private void BuildAll(Node? list, Site site)
    {
        if (list is not (null or ListNode or TextNode { IsNothing: true }))
            reader.Expected(list, "a list of objects");
        foreach (var item in (list as ListNode)?.Items ?? [])
        {
            if (item is not MapNode map)
                reader.Expected(item, "an object");
            else if (map is { Entries: [({ Text: "include" }, var file)] })
                Include(file, site.Deeper);
            else
                Build(map, site);
        }
    }

    private void Include(Node name, Site site)
    {
        // In the folder scenes/forest, the name trees leads to scenes/forest/trees.yaml.
        var path = $"{includeFolder}/{reader.Read<string>(name)}.yaml";
        if (!content.Definitions.Paths.Contains(path))
            reader.Fault(name, $"there is no file {path}");
        else if (!HasRunAway(name, site))
            BuildAll(content.Definitions.File(path), site);
    }

    private void Build(MapNode written, Site site)
    {
        if (HasRunAway(written, site))
            return;
        if (written["each"] != null)
        {
            // An item may bring an each of its own, so the copies go through Build again, one
            // level deeper to keep that finite.
            foreach (var copy in Placement.Each(written, placeKey: "at"))
                Build(copy, site.Deeper);
            return;
        }
        var (name, node) = Resolve(written, site);
        // Placements are made lazily and the limit is tested before each one, so a huge count
        // stops early instead of being laid out in full.
        foreach (var placement in Placement.Read(node, reader).TakeWhile(_ => !HasRunAway(written, site)))
            BuildChildren(Create(name, node, placement, site.Parent), node, site);
    }

    private void BuildChildren(SceneObject parent, MapNode node, Site site)
    {
        var changes = ReadChanges(parent, node);
        BuildAll(node["children"], site.Below(parent, changes));
        // Known only after all the children are built, since a path may reach any generation
        // below.
        foreach (var change in changes.Where(change => !change.IsApplied))
            reader.Fault(change.Path, $"there is no {change.Path} below {parent.Name} to change");
    }

    /// <summary>The object's name and keys, with its template under it and the changes of its parents over it.</summary>
    private (string Name, MapNode Node) Resolve(MapNode written, Site site)
    {
        var node = content.Definitions.Expand(Shelf.Templates, written);
        var name = NameOf(written, node);
        // The stack gives the changes of the nearest parent first, so those of the outermost are
        // laid on last and win. Matching uses the name from before any change, so a change that
        // renames the object does not hide it from the others.
        foreach (var change in site.Changes)
        {
            if (!change.Reaches(site.Parent!, name))
                continue;
            change.IsApplied = true;
            written = written.Merged(change.Fields);
            // Expanded afresh from the written keys, because a change may name another template.
            node = content.Definitions.Expand(Shelf.Templates, written);
        }
        return (NameOf(written, node), node);
    }

    /// <summary>An object without a name of its own is called after its template.</summary>
    private string NameOf(MapNode written, MapNode expanded) =>
        reader.Read<string>(expanded["name"]) ?? reader.Read<string>(written["template"])?.Split('/')[^1] ?? "Object";

    private List<Change> ReadChanges(SceneObject top, MapNode node)
    {
        var changes = new List<Change>();
        if (node["change"] is not (null or MapNode) and var other)
            reader.Expected(other, "a map of paths");
        foreach (var (path, fields) in (node["change"] as MapNode)?.Entries ?? [])
        {
            if (fields is MapNode map)
                changes.Add(new(top, path, map));
            else
                reader.Expected(fields, "the keys to change");
        }
        return changes;
    }

    private SceneObject Create(string name, MapNode node, Placement placement, SceneObject? parent)
    {
        var built = new SceneObject(name)
        {
            Tag = reader.Read(node["tag"], "")!,
            Layer = node["layer"] is { } layer ? reader.ReadLayer(layer) : parent?.Layer ?? 0,
        };
        built.SetActive(reader.Read(node["active"], true));
        placement.Apply(built.Transform);
        if (parent == null)
            roots.Add(built);
        else
            parent.AddChild(built);
        if (placement.IsOnGround)
            grounding.Add(built, placement);
        objectCount++;
        content.Remember(built, node.Place);
        reader.Objects.Add(built);
        AddComponents(built, node);
        return built;
    }

    private void AddComponents(SceneObject owner, MapNode node)
    {
        foreach (var (key, fields) in node.Entries)
        {
            if (key.Text is [>= 'A' and <= 'Z', ..])
                AddComponent(owner, key, fields);
            else if (!ObjectKeys.Contains(key.Text))
                reader.Expected(key, $"a component's class or one of {string.Join(", ", ObjectKeys)}");
        }
    }

    private void AddComponent(SceneObject owner, TextNode key, Node fields)
    {
        // Anything after a space only tells two components of one class apart.
        var type = content.Types.Find(key.Text.Split(' ')[0], typeof(Component));
        // IsRecord asks for a public empty constructor, which CreateInstance below needs.
        if (type == null || !AuthoredMember.IsRecord(type))
            reader.Fault(key, $"there is no component {key}");
        else if (fields is MapNode or TextNode { IsNothing: true })
        {
            var component = owner.Add((Component)Activator.CreateInstance(type)!);
            // A component key with nothing after it gets an empty map, so that it is still passed
            // to Fill. The word none adds no component, which lets a change remove one that a
            // template brings.
            unread.Add((component, fields as MapNode ?? new(key.Place)));
        }
        else if (fields is not TextNode { Text: "none" })
            reader.Expected(fields, $"the fields of {key}, or none to take it away");
    }

    private IEnumerable<float> ReadFields()
    {
        for (var i = 0; i < unread.Count; i++)
        {
            // With 10 components the step is 6, so this yields 0 and 0.6, and the end yields 1.
            // Adding one keeps the step from being 0 when there is a single component.
            if (i % (unread.Count / Portions + 1) == 0)
                yield return (float)i / unread.Count;
            reader.Owner = unread[i].Component.Owner;
            reader.Fill(unread[i].Component, unread[i].Fields);
        }
        yield return 1;
    }

    private bool HasRunAway(Node node, Site site)
    {
        // Site.Top has depth 0, so 48 is still allowed and 49 is refused.
        var isTooDeep = site.Depth > DeepestNesting;
        if (!isRunaway && (isTooDeep || objectCount > MostObjects))
        {
            isRunaway = true;
            reader.Fault(node, isTooDeep ? "this contains itself" : $"expected at most {MostObjects} objects");
        }
        return isRunaway;
    }
}
