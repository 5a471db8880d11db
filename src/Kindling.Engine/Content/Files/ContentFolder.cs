using System.Collections.Concurrent;

namespace Kindling.Engine.Content;

public sealed class ContentFolder(string folder) : IContentFiles
{
    private readonly ConcurrentDictionary<string, ParsedFile> parsed = [];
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

    /// <summary>
    /// Nodes never change, so all the libraries that are opened on this folder share them, even from other threads, as
    /// the check of the whole build at the start does.
    /// </summary>
    public ParsedFile Parse(string path) => parsed.GetOrAdd(path, file => new(this, file));
}
