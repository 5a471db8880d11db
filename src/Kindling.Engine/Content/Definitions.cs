/*
 * Turns a name such as "trees/oak" into a node that is complete on its own. Expand finds the named
 * definition, has Apply fill in its parameters, expands the result again while it names a further
 * base, and merges each user's own fields on top on the way back. Parsed files are kept by path
 * for the life of the object. Problems go to the shared fault list and a usable node or none is
 * answered, so one bad definition does not stop the rest.
 */
namespace Kindling.Engine.Content;

/// <summary>Finds what the files define by name, and works out definitions that start from others.</summary>
internal sealed class Definitions(IContentFiles files, FaultList faults)
{
    private const string Extension = ".yaml";
    private const string RequiredParameter = "required";
    private const int LongestChain = 20;

    /// <summary>
    /// A null is kept too, so a missing or unreadable file is tried once and its faults are not
    /// gathered again.
    /// </summary>
    private readonly Dictionary<string, Node?> parsed = [];

    public IEnumerable<string> Paths => files.Paths;

    /// <summary>None for a file that is missing, empty or unreadable.</summary>
    public Node? File(string path)
    {
        if (!parsed.TryGetValue(path, out var root))
            parsed[path] = root = files.Read(path) is { } text ? NodeParser.Parse(path, text, faults) : null;
        return root;
    }

    /// <summary>
    /// The slash keeps a folder whose name merely begins the same from matching.
    /// </summary>
    public IEnumerable<string> PathsIn(string folder) => Paths.Where(path => path.StartsWith($"{folder}/"));

    /// <summary>
    /// A top-level "type" is the default for the whole file, not a definition, so it is left out.
    /// For folder "templates", the entry "oak" in "templates/trees.yaml" gives "trees/oak".
    /// </summary>
    public IEnumerable<string> NamesIn(string folder) =>
        from path in PathsIn(folder)
        from entry in MapFile(path)?.Without("type").Entries ?? []
        select $"{path[(folder.Length + 1)..^Extension.Length]}/{entry.Key.Text}";

    public MapNode? MapFile(string path)
    {
        var root = File(path);
        if (root is not (null or MapNode))
            faults.Add(root.Place, $"expected a map of names, found {root}");
        return root as MapNode;
    }

    /// <summary>The definition as it is written, with its file's <c>type</c> unless it has its own.</summary>
    public MapNode? Find(string folder, string name)
    {
        // The last slash parts file from entry: "woods/trees/oak" is the entry "oak" in
        // "woods/trees.yaml". A name without a slash finds nothing.
        var slash = name.LastIndexOf('/');
        var file = slash < 0 ? null : MapFile($"{folder}/{name[..slash]}{Extension}");
        var definition = file?[name[(slash + 1)..]];
        if (definition is not (null or MapNode))
            faults.Add(definition.Place, $"expected a map of fields for \"{name}\", found {definition}");
        // A definition with "like" does not take the file's type, because its own fields are laid
        // over its base and would replace the type inherited from there.
        return definition is MapNode map && map["type"] == null && map["like"] == null && file!["type"] is { } type
            ? map.With("type", type)
            : definition as MapNode;
    }

    /// <summary>Whether a definition can only be used with arguments.</summary>
    public bool NeedsArguments(string folder, string baseKey, string name)
    {
        // Missing arguments go to a list of their own, so asking the question does not report
        // them. Other faults met on the way still reach the shared list.
        var missing = new FaultList();
        Expand(folder, baseKey, Use(baseKey, new(new(folder, 1), name)), missing, depth: 0);
        return missing.All.Count > 0;
    }

    /// <summary>A node that uses a definition as it stands.</summary>
    public MapNode Use(string folder, string baseKey, string name) =>
        Use(baseKey, new(Find(folder, name)?.Place ?? new(folder, 1), name));

    /// <summary>Lays a node over the definition that it names under the base key, with the arguments filled in.</summary>
    public MapNode Expand(string folder, string baseKey, MapNode node) =>
        Expand(folder, baseKey, node, faults, depth: 0);

    private static MapNode Use(string baseKey, TextNode name) => new MapNode(name.Place, []).With(baseKey, name);

    /// <summary>
    /// The depth counts the bases followed so far, and the missing list receives only parameters
    /// left without a value.
    /// </summary>
    private MapNode Expand(string folder, string baseKey, MapNode node, FaultList missing, int depth)
    {
        if (node[baseKey] is not { } baseName)
            return node;
        // The base name and its arguments are used up here and must not show in the merged result.
        var own = node.Without(baseKey, "with");
        if (baseName is not TextNode name || Find(folder, name.Text) is not { } definition)
        {
            faults.Add(baseName.Place, $"there is no {baseName} in {folder}");
            return own;
        }
        // Definitions that lead back to themselves would recurse without end. Depths 0 to 20 are
        // applied, and a base still named at depth 21 is a fault.
        if (depth > LongestChain)
        {
            faults.Add(baseName.Place, $"{baseName} contains itself");
            return own;
        }
        // Arguments are filled in before the next base is looked up, so a definition may pass its
        // parameters on or even choose its base by one. Merging the user's fields last lets them
        // win over every base.
        var body = Apply(definition, baseKey, node, missing);
        return Expand(folder, baseKey, body, missing, depth + 1).Merged(own);
    }

    private MapNode Apply(MapNode definition, string baseKey, MapNode use, FaultList missing)
    {
        var parameters = MapAt(definition, "params");
        var arguments = MapAt(use, "with");
        var values = new Dictionary<string, Node>();
        foreach (var (key, fallback) in parameters.Entries)
        {
            // An argument goes before the default. A parameter whose value is the word "required"
            // counts as missing, and that word stays in the body.
            values[key.Text] = arguments[key.Text] ?? fallback;
            if (values[key.Text] is TextNode { Text: RequiredParameter })
                missing.Add(use.Place, $"{use[baseKey]} needs a value for {key} under \"with\"");
        }

        var body = (MapNode)Substitute(definition.Without("params"), values);
        // Arguments that this definition does not declare are handed to its base, where they
        // override those it already passes under "with". Without a base nobody can take them, so
        // each is a fault.
        var others = arguments.Without([.. values.Keys]);
        if (others.Entries.Count > 0 && body[baseKey] != null)
            return body.With("with", others);
        foreach (var (key, _) in others.Entries)
            faults.Add(key.Place, $"{use[baseKey]} has no parameter {key}");
        return body;
    }

    private MapNode MapAt(MapNode node, string key)
    {
        if (node[key] is not (null or MapNode) and var other)
            faults.Add(other.Place, $"expected a map under \"{key}\", found {other}");
        return node[key] as MapNode ?? new(node.Place, []);
    }

    /// <summary>
    /// Order matters here. A text that is just "$size" becomes the whole value, which may be a map
    /// or list, while "${size}" fails that lookup and is spliced as text. A key that would become a
    /// map or list stays as written.
    /// </summary>
    private static Node Substitute(Node node, Dictionary<string, Node> values) =>
        node switch
        {
            _ when values.Count == 0 => node,
            TextNode { Text: ['$', .. var name] } when values.TryGetValue(name, out var value) => value,
            TextNode text when text.Text.Contains("${") => text with { Text = values.Aggregate(text.Text, Splice) },
            ListNode list => list with { Items = [.. list.Items.Select(item => Substitute(item, values))] },
            MapNode map => map with
            {
                Entries =
                [
                    .. map.Entries.Select(entry =>
                        (Substitute(entry.Key, values) as TextNode ?? entry.Key, Substitute(entry.Value, values))
                    ),
                ],
            },
            _ => node,
        };

    /// <summary>
    /// With size 3, "oak_${size}" becomes "oak_3". A map or list has no text to splice, so its
    /// marker stays.
    /// </summary>
    private static string Splice(string text, KeyValuePair<string, Node> value) =>
        value.Value is TextNode word ? text.Replace($"${{{value.Key}}}", word.Text) : text;
}
