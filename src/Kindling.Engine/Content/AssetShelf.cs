/*
 * Hands out assets by folder and name, making each named one from its definition when first asked
 * for. Find looks in made and otherwise calls Make, which fills the asset and may lead back to
 * Find for those it refers to. The unfinished list is the chain of assets now being filled,
 * outermost first. When it runs empty, FinishAll assembles and then inspects what the gathered
 * readers have read.
 */
namespace Kindling.Engine.Content;

/// <summary>Makes each asset once. Assets may refer to each other, so none is assembled before all of them are read.</summary>
internal sealed class AssetShelf(ContentLibrary content)
{
    private readonly Dictionary<(string Folder, string Name), Asset> made = [];
    private readonly List<Asset> unfinished = [];
    private readonly List<ContentReader> readers = [];

    public static string BaseKeyOf(Type type) => type == typeof(Template) ? "template" : "like";

    public IEnumerable<string> NamesOf(Type type)
    {
        var folder = TypeCatalog.FolderOf(type);
        return content
            .Definitions.NamesIn(folder)
            .Where(name => !content.Definitions.NeedsArguments(folder, BaseKeyOf(type), name));
    }

    public Asset? Find(Type type, string name)
    {
        var folder = TypeCatalog.FolderOf(type);
        if (made.TryGetValue((folder, name), out var asset))
            return ContainsItself(asset) ? null : asset;
        return content.Definitions.Find(folder, name) == null
            ? null
            : Make(type, content.Definitions.Use(folder, BaseKeyOf(type), name), name);
    }

    /// <summary>An asset written in the place where it is used.</summary>
    public Asset? MakeInline(Type type, MapNode node) => Make(type, node, name: null);

    private Asset? Make(Type type, MapNode node, string? name)
    {
        var folder = TypeCatalog.FolderOf(type);
        var reader = new ContentReader(content);
        // A template stays unexpanded here, because ObjectBuilder expands it itself.
        var fields = type == typeof(Template) ? node : content.Definitions.Expand(folder, BaseKeyOf(type), node);
        var asset =
            type == typeof(Template)
                ? new Template(new(""))
                : (Asset?)reader.Create(fields["type"] == null ? type : TypeCatalog.FamilyOf(type), fields);
        if (asset == null)
            return null;
        // Inline assets are never entered in made, so only depth stops their endless nesting: with
        // 49 unfinished, the next is refused.
        if (unfinished.Count > ObjectBuilder.DeepestNesting)
        {
            reader.Fault(node, "this contains itself");
            return null;
        }
        asset.Name = name ?? node.Place.ToString();
        content.Remember(asset, node.Place);
        // Entered before it is filled, so that a reference back to it finds this object instead of
        // making another.
        if (name != null)
            made[(folder, name)] = asset;

        unfinished.Add(asset);
        if (asset is Template template)
            template.Root = new ObjectBuilder(content, reader).BuildTemplate(node);
        else
            reader.Fill(asset, fields);
        unfinished.Remove(asset);
        readers.Add(reader);
        if (unfinished.Count == 0)
            FinishAll();
        return asset;
    }

    private void FinishAll()
    {
        // Copied and cleared first, so that an asset made during Assemble cannot alter the list
        // being walked.
        ContentReader[] finishing = [.. readers];
        readers.Clear();
        foreach (var reader in finishing)
            reader.Assemble();
        foreach (var reader in finishing)
            reader.Inspect(scene: null);
    }

    // A circle that leads through a template is harmless: the template is only named, to be spawned later.
    private bool ContainsItself(Asset asset)
    {
        // With A, B and C unfinished in that order, a reference from C to A is a fault, unless one
        // of the three is a template.
        var index = unfinished.IndexOf(asset);
        if (index < 0 || unfinished.Skip(index).Any(other => other is Template))
            return false;
        content.Faults.Add(content.PlaceOf(asset)!, $"\"{asset}\" contains itself");
        return true;
    }
}
