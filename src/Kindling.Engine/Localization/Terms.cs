namespace Kindling.Engine.Localization;

/// <summary>The game's texts in each of its languages.</summary>
public sealed class Terms(ContentLibrary content)
{
    private const string Folder = "terms";

    public event Action? LanguageChanged;

    /// <summary>The code of the language in use. One that the game does not have is ignored.</summary>
    public string Language
    {
        get => field ??= content.Settings.Languages.Keys.FirstOrDefault("");
        set
        {
            if (value == Language || !content.Settings.Languages.ContainsKey(value))
                return;
            field = value;
            LanguageChanged?.Invoke();
        }
    }

    private Dictionary<string, Dictionary<string, string>> Translations => field ??= Read();

    public bool Has(string term) => Translations.ContainsKey(term);

    /// <summary>The term's text in the language in use, or none when it has no translation.</summary>
    public string? Translate(string term) => Translations.GetValueOrDefault(term)?.GetValueOrDefault(Language);

    private Dictionary<string, Dictionary<string, string>> Read()
    {
        var reader = new ContentReader(content);
        var all = new Dictionary<string, Dictionary<string, string>>();
        foreach (
            var (term, node) in content
                .Definitions.PathsIn(Folder)
                .SelectMany(path => content.Definitions.MapFile(path)?.Entries ?? [])
        )
        {
            var texts = reader.Read<Dictionary<string, string>>(node, [])!;
            if (!all.TryAdd(term.Text, texts))
                reader.Fault(term, $"the term {term} is defined twice");
            foreach (var language in content.Settings.Languages.Keys.Except(texts.Keys))
                reader.Fault(term, $"the term {term} has no \"{language}\" translation");

            // An unquoted comma splits a text, and its second half then looks like a language.
            foreach (
                var stray in texts
                    .Keys.Except(content.Settings.Languages.Keys)
                    .Concat((node as MapNode)?.Entries.Select(entry => entry.Key.Text).Except(texts.Keys) ?? [])
            )
                reader.Fault(term, $"\"{stray}\" is not a language with a text; a text with a comma needs quotes");
        }
        return all;
    }

    /// <summary>Reads every term, so that its faults are found.</summary>
    internal void Load() => _ = Translations;
}
