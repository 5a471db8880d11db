namespace Kindling.Engine.Content;

/// <summary>Finds what the files define by name, and works out definitions that start from others.</summary>
internal sealed class Definitions(IContentFiles files, FaultList faults)
{
    private const string Extension = ".yaml";

    private const int LongestChain = 20;

    private readonly Dictionary<string, ParsedFile> parsed = [];

    public IEnumerable<string> Paths => files.Paths;

    /// <summary>None for a file that is missing, empty or unreadable. Its faults count from now on.</summary>
    public Node? File(string path)
    {
        var file = Parsed(path);
        var root = file.Root;
        foreach (var fault in file.Faults)
            faults.Add(fault.Place, fault.Message);
        return root;
    }

    public void ParseAhead()
    {
        foreach (var file in Paths.Select(Parsed))
            HeadStart.On(() => file.Root);
    }

    public IEnumerable<string> PathsIn(string folder) => Paths.Where(path => path.StartsWith($"{folder}/"));

    public IEnumerable<string> NamesOn(Shelf shelf) =>
        from path in PathsIn(shelf.Folder)
        from entry in MapFile(path)?.Without("type").Entries ?? []
        select $"{path[(shelf.Folder.Length + 1)..^Extension.Length]}/{entry.Key.Text}";

    public MapNode? MapFile(string path) => AsMap(File(path), "a map of names");

    /// <summary>The definition as it is written, with its file's <c>type</c> unless it has its own.</summary>
    public MapNode? Find(Shelf shelf, string name)
    {
        var slash = name.LastIndexOf('/');
        if (slash < 0 || MapFile($"{shelf.Folder}/{name[..slash]}{Extension}") is not { } file)
            return null;
        if (AsMap(file[name[(slash + 1)..]], $"a map of fields for \"{name}\"") is not { } definition)
            return null;
        var takesFileType = definition["type"] == null && definition["like"] == null;
        return takesFileType && file["type"] is { } type ? definition.With("type", type) : definition;
    }

    /// <summary>Whether a definition can only be used with arguments.</summary>
    public bool NeedsArguments(Shelf shelf, string name)
    {
        var missing = new FaultList();
        Expand(shelf, Use(shelf, name), missing, depth: 0);
        return missing.All.Count > 0;
    }

    /// <summary>A node that uses a definition as it stands.</summary>
    public MapNode Use(Shelf shelf, string name)
    {
        var place = Find(shelf, name)?.Place ?? new(shelf.Folder, 1);
        return new MapNode(place).With(shelf.BaseKey, new TextNode(place, name));
    }

    /// <summary>Lays a node over the definition that it starts from, with the arguments filled in.</summary>
    public MapNode Expand(Shelf shelf, MapNode node) => Expand(shelf, node, faults, depth: 0);

    private ParsedFile Parsed(string path) => parsed.GetValueOrDefault(path) ?? (parsed[path] = files.Parse(path));

    private MapNode Expand(Shelf shelf, MapNode node, FaultList missing, int depth)
    {
        if (node[shelf.BaseKey] is not { } baseName)
            return node;
        var own = node.Without(shelf.BaseKey, "with");
        if (baseName is not TextNode name || Find(shelf, name.Text) is not { } definition)
        {
            faults.Add(baseName.Place, $"there is no {baseName} in {shelf.Folder}");
            return own;
        }
        if (depth > LongestChain)
        {
            faults.Add(baseName.Place, $"{baseName} contains itself");
            return own;
        }
        var body = Apply(definition, shelf.BaseKey, node, missing);
        return Expand(shelf, body, missing, depth + 1).Merged(own);
    }

    private MapNode Apply(MapNode definition, string baseKey, MapNode use, FaultList missing)
    {
        var given = MapAt(use, "with");
        var arguments = new Arguments(MapAt(definition, "params"), given);
        foreach (var parameter in arguments.Missing)
            missing.Add(use.Place, $"{use[baseKey]} needs a value for \"{parameter}\" under \"with\"");
        var body = arguments.FillIn(definition.Without("params"));

        // What the definition does not ask for is meant for the one that it starts from.
        var others = given.Without([.. arguments.Names]);
        if (others.Entries.Count > 0 && body[baseKey] != null)
            return body.With("with", others);
        foreach (var (key, _) in others.Entries)
            faults.Add(key.Place, $"{use[baseKey]} has no parameter {key}");
        return body;
    }

    private MapNode MapAt(MapNode node, string key) => AsMap(node[key], $"a map under \"{key}\"") ?? new(node.Place);

    private MapNode? AsMap(Node? node, string expected)
    {
        if (node is not (null or MapNode))
            faults.Add(node.Place, $"expected {expected}, found {node}");
        return node as MapNode;
    }
}
