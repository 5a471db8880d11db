namespace Kindling.Engine.Localization;

/// <summary>The game's texts in each of its languages.</summary>
public sealed class Terms(ContentLibrary content)
{
    private const string Folder = "terms";

    /// <summary>The code of the language in use. One that the game does not have is ignored.</summary>
    public string Language
    {
        get => field ??= DefaultLanguage;
        set => field = content.Settings.Languages.ContainsKey(value) ? value : field;
    }

    public string DefaultLanguage => content.Settings.Languages.Keys.FirstOrDefault("");

    /// <summary>Every term's text in the default language, as it stands now.</summary>
    public Dictionary<string, string> DefaultTexts =>
        Translations.ToDictionary(term => term.Key, term => term.Value.GetValueOrDefault(DefaultLanguage, ""));

    private Dictionary<string, Dictionary<string, string>> Translations => field ??= Read();

    public bool Has(string term) => Translations.ContainsKey(term);

    /// <summary>The term's text in the language in use, or none when it has no translation.</summary>
    public string? Translate(string term) => Translations.GetValueOrDefault(term)?.GetValueOrDefault(Language);

    /// <summary>For tools: adds or changes a term in memory.</summary>
    public void SetDefaultText(string term, string text)
    {
        Translations.TryAdd(term, []);
        Translations[term][DefaultLanguage] = text;
    }

    public string? FileOf(string term) =>
        content.Definitions.PathsIn(Folder).FirstOrDefault(path => content.Definitions.MapFile(path)?[term] != null);

    /// <summary>Reads every term, so that its faults are found.</summary>
    internal void Load() => _ = Translations;

    private Dictionary<string, Dictionary<string, string>> Read()
    {
        var reader = new ContentReader(content);
        var all = new Dictionary<string, Dictionary<string, string>>();
        var files = content.Definitions.PathsIn(Folder).Select(content.Definitions.MapFile);
        foreach (var (term, node) in files.SelectMany(file => file?.Entries ?? []))
        {
            if (!all.TryAdd(term.Text, ReadTexts(term, node, reader)))
                reader.Fault(term, $"the term {term} is defined twice");
        }
        return all;
    }

    private Dictionary<string, string> ReadTexts(TextNode term, Node node, ContentReader reader)
    {
        var languages = content.Settings.Languages.Keys;
        var texts = reader.Read<Dictionary<string, string>>(node, [])!;
        foreach (var language in languages.Except(texts.Keys))
            reader.Fault(term, $"the term {term} has no \"{language}\" translation");

        // An unquoted comma splits a text, and its second half then looks like a language.
        foreach (var (stray, _) in (node as MapNode)?.Without([.. languages]).Entries ?? [])
            reader.Fault(term, $"{stray} is not a language; a text with a comma needs quotes");
        return texts;
    }
}
