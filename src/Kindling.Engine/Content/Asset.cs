namespace Kindling.Engine.Content;

/// <summary>Something authored once, found by name and shared by all that refer to it.</summary>
public abstract class Asset
{
    /// <summary>Its file below its folder, then its key in that file, as in <c>nature/pine</c>.</summary>
    public string Name { get; internal set; } = "";

    public override string ToString() => Name;
}

/// <summary>The base of the game's own records under <c>data</c>.</summary>
[AssetFolder("data")]
public abstract class DataAsset : Asset;
