/*
 * Answers from the given texts first and from the files below for any other path. Giving the same
 * path twice throws on construction. A path found in neither place reads as null.
 */
namespace Kindling.Tests;

/// <summary>Content files written in the test itself, optionally laid over others.</summary>
public sealed class TestFiles(IEnumerable<(string Path, string Text)> files, IContentFiles? below = null)
    : IContentFiles
{
    private readonly Dictionary<string, string> texts = files.ToDictionary(file => file.Path, file => file.Text);

    public IEnumerable<string> Paths => texts.Keys.Union(below?.Paths ?? []);

    public string? Read(string path) => texts.GetValueOrDefault(path) ?? below?.Read(path);

    public ParsedFile Parse(string path) =>
        below == null || texts.ContainsKey(path) ? new(this, path) : below.Parse(path);
}
