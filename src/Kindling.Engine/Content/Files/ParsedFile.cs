namespace Kindling.Engine.Content;

/// <summary>A content file as nodes. It is read when first needed, by whichever thread needs it.</summary>
public sealed class ParsedFile
{
    private readonly Lazy<Node?> root;
    private readonly FaultList faults = new();

    public ParsedFile(IContentFiles files, string path) => root = new(() => Parse(files, path));

    /// <summary>None for a file that is missing, empty or unreadable.</summary>
    internal Node? Root => root.Value;

    /// <summary>Complete once the root has been asked for.</summary>
    internal IReadOnlyList<ContentFault> Faults => faults.All;

    private Node? Parse(IContentFiles files, string path)
    {
        try
        {
            return files.Read(path) is { } text ? NodeParser.Parse(path, text, faults) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            faults.Add(new(path, 1), $"this file cannot be read: {error.Message}");
            return null;
        }
    }
}
