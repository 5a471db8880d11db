namespace Kindling.Workshop.Edit;

/// <summary>The content's files with changes that are not saved yet.</summary>
internal sealed class Draft(string folder) : IContentFiles
{
    private readonly ContentFolder saved = new(folder);
    private readonly Dictionary<string, string> texts = [];
    private readonly List<(string File, int Line, int Count)> addedLines = [];

    public IEnumerable<string> Paths => saved.Paths.Union(texts.Keys);

    public string? Read(string path) => texts.GetValueOrDefault(path) ?? saved.Read(path);

    /// <summary>Sets a value by its keys from the top of a file, which need not exist.</summary>
    public void Set(string file, string[] keys, string value) =>
        texts[file] = Read(file) is { } text
            ? new YamlText(text).With(line: null, keys, value)!
            : $"{YamlText.Entry(keys, value)}\n";

    /// <summary>Sets a value by its keys from the map that began at that place. Answers false when none did.</summary>
    public bool TrySet(Place place, string[] keys, string value)
    {
        var line = addedLines
            .Where(added => added.File == place.File)
            .Aggregate(place.Line, (now, added) => added.Line < now ? now + added.Count : now);
        var before = Read(place.File)!;
        if (new YamlText(before).With(line, keys, value) is not { } after)
            return false;
        var firstChanged = before.AsSpan(0, before.AsSpan().CommonPrefixLength(after)).Count('\n');
        addedLines.Add((place.File, Math.Max(firstChanged, line), after.Count('\n') - before.Count('\n')));
        texts[place.File] = after;
        return true;
    }

    /// <summary>Answers the files that differed.</summary>
    public List<string> Save()
    {
        var changed = texts.Keys.Where(file => texts[file] != saved.Read(file)).ToList();
        foreach (var file in changed)
            File.WriteAllText(Path.Combine(folder, file), texts[file]);
        return changed;
    }
}
