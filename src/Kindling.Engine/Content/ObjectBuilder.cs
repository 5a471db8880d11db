/*
 * Turns the YAML of a scene or template into a tree of SceneObjects in two passes. Include,
 * BuildAll and Build call each other down the nested maps; Build lays templates and changes over a
 * map, and Create makes the object with its still empty components. ReadFields then fills the
 * components queued in unread, when the reader's index already holds the objects. BuildScene goes
 * on to assemble, place objects on the ground and check, while BuildTemplate leaves assembling to
 * its caller. The lists and counters are not cleared, so an instance serves a single build.
 */
using Changes = System.Collections.Immutable.ImmutableStack<(
    Kindling.Engine.Scenes.SceneObject Top,
    Kindling.Engine.Content.Change Change
)>;

namespace Kindling.Engine.Content;

/// <summary>Builds dormant objects: first every object and component, so that any field may then refer to any of them.</summary>
internal sealed class ObjectBuilder(ContentLibrary content, ContentReader? sharedReader = null)
{
    public const int DeepestNesting = 48;

    private const int MostObjects = 100_000;
    private const int PortionSize = 200;
    private const string TemplatesFolder = "templates";

    /// <summary>
    /// Create reports a key that is neither listed here nor begins with a capital. "include" is
    /// absent because it counts only as the sole key of a map, which BuildAll handles earlier.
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

    /// <summary>
    /// A template asset passes its own reader in, so that AssetMaker can later assemble and inspect
    /// what was filled here.
    /// </summary>
    private readonly ContentReader reader = sharedReader ?? new(content);
    private readonly List<(Component Component, MapNode Fields)> unread = [];
    private readonly List<(SceneObject Object, Placement Placement)> grounded = [];
    private readonly List<SceneObject> roots = [];
    private string includeFolder = TemplatesFolder;
    private int objectCount;
    /// <summary>
    /// Stays set once raised, so a single fault is reported and the whole recursion unwinds.
    /// </summary>
    private bool isRunaway;

    /// <summary>
    /// Runs only as the caller enumerates it, and yields the share of components filled. The steps
    /// after the last yield happen only if it is enumerated to the end.
    /// </summary>
    public IEnumerable<float> BuildScene(Scene scene)
    {
        var settingsPlace = new Place(ContentLibrary.SettingsFile, 1);
        if (!content.Settings.Scenes.TryGetValue(scene.Name, out var folder))
        {
            content.Faults.Add(
                settingsPlace,
                $"there is no scene \"{scene.Name}\"; there are {string.Join(", ", content.Settings.Scenes.Keys)}"
            );
            yield break;
        }
        includeFolder = $"scenes/{folder}";
        Include(new TextNode(settingsPlace, "scene"), parent: null, Changes.Empty, depth: 0);
        roots.ForEach(root => scene.Add(root));
        foreach (var progress in ReadFields())
            yield return progress;
        reader.Assemble();
        reader.Attempt(settingsPlace, () => StandOnGround(scene));
        reader.Inspect(scene);
    }

    /// <summary>
    /// Returns the first root, or a nameless object when the map builds nothing, as with a repeat
    /// count of 0.
    /// </summary>
    public SceneObject BuildTemplate(MapNode use)
    {
        Build(use, parent: null, Changes.Empty, depth: 0);
        ReadFields().Finish();
        return roots.FirstOrDefault() ?? new("");
    }

    private void BuildAll(Node? list, SceneObject? parent, Changes changes, int depth)
    {
        if (list is not (null or ListNode or TextNode { IsNothing: true }))
            reader.Expected(list, "a list of objects");
        foreach (var item in (list as ListNode)?.Items ?? [])
        {
            // A faulty item is reported and skipped, and its siblings are still built. An include
            // adds its file's objects under the same parent, with the same changes in force.
            if (item is not MapNode map)
                reader.Expected(item, "an object");
            else if (map is { Entries: [({ Text: "include" }, var file)] })
                Include(file, parent, changes, depth + 1);
            else
                Build(map, parent, changes, depth);
        }
    }

    private void Include(Node name, SceneObject? parent, Changes changes, int depth)
    {
        var path = $"{includeFolder}/{reader.Read<string>(name)}.yaml";
        if (!content.Definitions.Paths.Contains(path))
            reader.Fault(name, $"there is no file {path}");
        else if (!HasRunAway(name, depth))
            BuildAll(content.Definitions.File(path), parent, changes, depth);
    }

    private void Build(MapNode written, SceneObject? parent, Changes changes, int depth)
    {
        if (HasRunAway(written, depth))
            return;
        // Each entry is merged into the rest of the map and built on its own; an entry that is no
        // map is taken as the position. So each: [[1, 2], [4, 6]] gives two objects that differ in
        // "at".
        if (written["each"] is { } each)
        {
            foreach (var copy in (each as ListNode)?.Items ?? [each])
                Build(
                    written.Without("each").Merged(copy as MapNode ?? new MapNode(copy.Place, []).With("at", copy)),
                    parent,
                    changes,
                    depth + 1
                );
            return;
        }

        var (name, node) = Resolve(written, parent, changes);
        // The placements come lazily, so a repeat count of a million stops at the object limit and
        // is not first expanded in memory.
        foreach (var placement in Placement.Read(node, reader).TakeWhile(_ => !HasRunAway(written, depth)))
        {
            var built = Create(name, node, placement, parent);
            // Read anew for each copy, because IsApplied is tracked per copy.
            var own = ReadChanges(node);
            // Pushing onto the immutable stack gives the changes to this subtree alone; siblings
            // keep the old stack.
            BuildAll(
                node["children"],
                built,
                own.Aggregate(changes, (all, change) => all.Push((built, change))),
                depth + 1
            );
            foreach (var change in own.Where(change => !change.IsApplied))
                reader.Fault(change.Path, $"there is no {change.Path} below {built.Name} to change");
        }
    }

    /// <summary>The object's name and keys, with its template under it and the changes of its parents over it.</summary>
    private (string Name, MapNode Node) Resolve(MapNode written, SceneObject? parent, Changes changes)
    {
        var node = Expand(written);
        var name = NameOf(node);
        // The stack yields the innermost parent's changes first, so those of outer parents are
        // merged later. Matching uses the name from before any change, so a change that renames
        // the object does not hide it from the next.
        foreach (var (top, change) in changes)
        {
            if (!change.Reaches(top, parent!, name))
                continue;
            change.IsApplied = true;
            // Merges into the unexpanded map and expands again, since the change may name another
            // template.
            node = Expand(written = written.Merged(change.Fields));
        }
        return (NameOf(node), node);

        MapNode Expand(MapNode use) => content.Definitions.Expand(TemplatesFolder, "template", use);

        // With no name written or taken from its template, an object gets the last part of the
        // template's path: "trees/oak" gives "oak".
        string NameOf(MapNode expanded) =>
            reader.Read<string>(expanded["name"] ?? written["template"]) is { } text
                ? expanded["name"] != null
                    ? text
                    : text[(text.LastIndexOf('/') + 1)..]
                : "Object";
    }

    private List<Change> ReadChanges(MapNode node)
    {
        var changes = new List<Change>();
        if (node["change"] is not (null or MapNode) and var other)
            reader.Expected(other, "a map of paths");
        foreach (var (path, fields) in (node["change"] as MapNode)?.Entries ?? [])
        {
            if (fields is MapNode map)
                changes.Add(new(path, map));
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
            grounded.Add((built, placement));
        objectCount++;
        content.Remember(built, node.Place);
        reader.Objects.Add(built);

        foreach (var (key, fields) in node.Entries)
        {
            if (key.Text is [>= 'A' and <= 'Z', ..])
                AddComponent(built, key, fields);
            else if (!ObjectKeys.Contains(key.Text))
                reader.Expected(key, $"a component's class or one of {string.Join(", ", ObjectKeys)}");
        }
        return built;
    }

    private void AddComponent(SceneObject owner, TextNode key, Node fields)
    {
        // Anything after a space only tells two components of one class apart.
        var type = content.Types.Find(key.Text.Split(' ')[0], typeof(Component));
        // Empty fields still add the component, with an empty map placed at the key. The text none
        // adds nothing, which lets a use or a change drop a component that the template has.
        if (type == null || !AuthoredMember.IsRecord(type))
            reader.Fault(key, $"there is no component {key}");
        else if (fields is MapNode or TextNode { IsNothing: true })
            unread.Add(
                (owner.Add((Component)Activator.CreateInstance(type)!), fields as MapNode ?? new(key.Place, []))
            );
        else if (fields is not TextNode { Text: "none" })
            reader.Expected(fields, $"the fields of {key}, or none to take it away");
    }

    private IEnumerable<float> ReadFields()
    {
        for (var i = 0; i < unread.Count; i++)
        {
            if (i % PortionSize == 0)
                yield return (float)i / unread.Count;
            reader.Owner = unread[i].Component.Owner;
            reader.Fill(unread[i].Component, unread[i].Fields);
        }
        yield return 1;
    }

    private void StandOnGround(Scene scene)
    {
        var grounds = scene.FindAll<IGround>(includeInactive: true);
        // Parents were listed before their children, so a child is measured after its parent has
        // moved. With ground at 7 and a lift of 2, the object ends at a world height of 9.
        foreach (var (standing, placement) in grounded)
        {
            // A scene may have several grounds, as for a film; an object stands on the one closest in the hierarchy.
            var ground = grounds.Count < 2 ? grounds.FirstOrDefault() : NearestGround(standing) ?? grounds[0];
            if (ground == null)
                return;
            var position = standing.Transform.Position;
            standing.Transform.Position = position with { Y = ground.HeightAt(position.XZ) + placement.Position.Y };
            // Without Covers the comparison is null == false, which does not hold, so the object
            // stays.
            if (placement.Covers?.Contains(ground.CoverAt(position.XZ)) == false)
                standing.Transform.LeaveHierarchy();
        }
    }

    /// <summary>
    /// Looks at the object, then its direct children, then does the same from its parent, so a
    /// sibling's ground is found by way of the parent.
    /// </summary>
    private static IGround? NearestGround(SceneObject? from) =>
        from == null
            ? null
            : from.Get<IGround>()
                ?? from.Transform.Children.Select(child => child.Get<IGround>())
                    .FirstOrDefault(ground => ground != null)
                ?? NearestGround(from.Parent);

    private bool HasRunAway(Node node, int depth)
    {
        if (!isRunaway && (depth > DeepestNesting || objectCount > MostObjects))
        {
            isRunaway = true;
            reader.Fault(
                node,
                depth > DeepestNesting ? "this contains itself" : $"expected at most {MostObjects} objects"
            );
        }
        return isRunaway;
    }
}
