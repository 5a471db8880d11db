namespace Kindling.Engine.Content;

/// <summary>The texts that content is read from. Paths are relative and use forward slashes.</summary>
public interface IContentFiles
{
    IEnumerable<string> Paths { get; }

    /// <summary>The file's text, or none when there is no such file.</summary>
    string? Read(string path);

    ParsedFile Parse(string path) => new(this, path);
}
