namespace Kindling.Engine.Content;

/// <summary>The texts that content is read from. Paths are relative and use forward slashes.</summary>
public interface IContentFiles
{
    IEnumerable<string> Paths { get; }

    /// <summary>The file's text, or none when there is no such file.</summary>
    string? Read(string path);
}

public sealed class ContentFolder(string folder) : IContentFiles
{
    private readonly SortedSet<string> paths = new(
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            : [],
        StringComparer.Ordinal
    );

    public IEnumerable<string> Paths => paths;

    // Only listed files are read, so no name in the content can reach outside its folder.
    public string? Read(string path) => paths.Contains(path) ? File.ReadAllText(Path.Combine(folder, path)) : null;
}
