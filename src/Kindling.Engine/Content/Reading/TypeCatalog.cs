/*
 * Indexes the exported concrete types of the given assemblies once, on construction, so that a
 * name can later be resolved to a type of the family expected. The static methods need no index:
 * they read attributes straight off a type.
 */
using System.Reflection;

namespace Kindling.Engine.Content;

/// <summary>The classes that content may name.</summary>
internal sealed class TypeCatalog
{
    private readonly Type[] types;
    private readonly ILookup<string, Type> byName;

    public TypeCatalog(IEnumerable<Assembly> assemblies)
    {
        // An assembly given twice would otherwise repeat its types in MembersOf.
        types =
        [
            .. assemblies
                .Distinct()
                .SelectMany(assembly => assembly.GetExportedTypes())
                .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }),
        ];
        byName = types.ToLookup(NameOf);
    }

    public static string NameOf(Type type) => type.GetCustomAttribute<ContentNameAttribute>()?.Name ?? type.Name;

    public static string FolderOf(Type assetType) =>
        assetType.GetCustomAttribute<AssetFolderAttribute>()?.Folder
        ?? throw new InvalidOperationException($"{assetType.Name} does not say which folder it is written in.");

    /// <summary>
    /// Types of different families may share a name, since the family decides between them; within
    /// one family the first scanned wins, and an unknown name gives null.
    /// </summary>
    public Type? Find(string name, Type family) => byName[name].FirstOrDefault(type => type.IsAssignableTo(family));

    public IEnumerable<Type> MembersOf(Type family) => types.Where(type => type.IsAssignableTo(family));

    /// <summary>The class that declares an asset's folder: anything written there is of that family.</summary>
    public static Type FamilyOf(Type assetType) =>
        assetType.IsDefined(typeof(AssetFolderAttribute), inherit: false) ? assetType : FamilyOf(assetType.BaseType!);
}
