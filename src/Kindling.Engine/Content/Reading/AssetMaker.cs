namespace Kindling.Engine.Content;

/// <summary>Makes each asset once. Assets may refer to each other, so none is assembled before all of them are read.</summary>
internal sealed class AssetMaker(ContentLibrary content)
{
    private readonly Dictionary<(Shelf Shelf, string Name), Asset> made = [];
    private readonly List<Asset> unfinished = [];
    private readonly List<(Asset Asset, ContentReader Reader)> unassembled = [];

    public event Action<Asset>? Finished;

    private Definitions Definitions => content.Definitions;

    public IEnumerable<string> NamesOf(Type type)
    {
        var shelf = Shelf.Of(type);
        return Definitions.NamesOn(shelf).Where(name => !Definitions.NeedsArguments(shelf, name));
    }

    public Asset? Find(Type type, string name)
    {
        var shelf = Shelf.Of(type);
        if (made.TryGetValue((shelf, name), out var asset))
            return ContainsItself(asset) ? null : asset;
        return Definitions.Find(shelf, name) == null ? null : Make(type, Definitions.Use(shelf, name), name);
    }

    /// <summary>An asset written in the place where it is used.</summary>
    public Asset? MakeInline(Type type, MapNode node) => Make(type, node, name: null);

    private Asset? Make(Type type, MapNode node, string? name)
    {
        if (unfinished.Count > ObjectBuilder.DeepestNesting)
        {
            content.Faults.Add(node.Place, "this contains itself");
            return null;
        }
        var reader = new ContentReader(content);
        if (Begin(type, node, reader) is not var (asset, fields))
            return null;
        asset.Name = name ?? node.Place.ToString();
        content.Remember(asset, node.Place);
        if (name != null)
            made[(Shelf.Of(type), name)] = asset;
        Fill(asset, fields, reader);
        if (unfinished.Count == 0)
            FinishAll();
        return asset;
    }

    /// <summary>An empty asset of the class that the node asks for, and what it is to be filled from.</summary>
    private (Asset, MapNode)? Begin(Type type, MapNode node, ContentReader reader)
    {
        if (type == typeof(Template))
            return (new Template(new("")), node);
        var fields = Definitions.Expand(Shelf.Of(type), node);
        var family = fields["type"] == null ? type : TypeCatalog.FamilyOf(type);
        return reader.Create(family, fields) is Asset asset ? (asset, fields) : null;
    }

    private void Fill(Asset asset, MapNode fields, ContentReader reader)
    {
        unfinished.Add(asset);
        if (asset is Template template)
            template.Root = new ObjectBuilder(content, reader).BuildTemplate(fields);
        else
            reader.Fill(asset, fields);
        unfinished.Remove(asset);
        unassembled.Add((asset, reader));
    }

    private void FinishAll()
    {
        var finishing = unassembled.ToArray();
        unassembled.Clear();
        foreach (var (_, reader) in finishing)
            reader.Assemble();
        foreach (var (asset, reader) in finishing)
        {
            reader.Inspect(scene: null);
            Finished?.Invoke(asset);
        }
    }

    // A circle that leads through a template is harmless: the template is only named, to be spawned later.
    private bool ContainsItself(Asset asset)
    {
        var index = unfinished.IndexOf(asset);
        if (index < 0 || unfinished.Skip(index).Any(other => other is Template))
            return false;
        content.Faults.Add(content.PlaceOf(asset)!, $"\"{asset}\" contains itself");
        return true;
    }
}
