namespace Kindling.Engine.Content;

/// <summary>
/// Lets content set a property, as it may any public field. On a class it marks every settable public property that
/// the class declares.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks state of play: content cannot set it, and a copy of the object starts without it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks a member that content must set.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RequiredAttribute : Attribute;

/// <summary>The word after <c>type:</c> that picks this class, in place of its name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentNameAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The folder of the content in which assets of this class are written.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder) : Attribute
{
    public string Folder => folder;
}
