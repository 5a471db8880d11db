using System.Collections.Concurrent;

namespace Kindling.Engine.Content;

/// <summary>Where the assets of one family are written, and the key by which one of them starts from another.</summary>
internal sealed record Shelf(string Folder, string BaseKey)
{
    // Shared by all content, which a spare core may be reading too.
    private static readonly ConcurrentDictionary<Type, Shelf> ByType = [];

    public static Shelf Templates { get; } = new(TypeCatalog.FolderOf(typeof(Template)), "template");

    public static Shelf Of(Type assetType) =>
        assetType == typeof(Template)
            ? Templates
            : ByType.GetOrAdd(assetType, type => new(TypeCatalog.FolderOf(type), "like"));
}
