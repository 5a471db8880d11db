/*
 * Edits YAML by splicing strings, with the parser used only to find where things stand. The
 * constructor reads the text into a tree of Pieces that hold character positions, and lists the
 * maps among them. With picks the starting map, and Set follows the keys down from there until it
 * can replace a value or insert an entry. The result is a new string and the positions fit only
 * the old one, so a further change needs a new YamlText.
 */
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using Scalar = YamlDotNet.Core.Events.Scalar;

namespace Kindling.Workshop.Edit;

/// <summary>Changes one value in a YAML text, and leaves every other character of it as it was written.</summary>
internal sealed partial class YamlText
{
    private readonly string text;
    /// <summary>
    /// In the order in which they begin, outer before inner. With takes the first match, so no line
    /// means the top map, and of several maps on one line the outermost wins.
    /// </summary>
    private readonly List<Piece> maps = [];

    public YamlText(string text)
    {
        this.text = text;
        var parser = new Parser(new StringReader(text));
        parser.Consume<StreamStart>();
        parser.Consume<DocumentStart>();
        Read(parser);
    }

    /// <summary>
    /// Backslashes are doubled first, or those added for quotes and line breaks would be doubled
    /// too. "Hot soup" stays plain, while "Hot soup!" gets quotes.
    /// </summary>
    public static string Quoted(string value) =>
        PlainText().IsMatch(value)
            ? value
            : $"\"{value.Replace(@"\", @"\\").Replace("\"", "\\\"").Replace("\n", @"\n")}\"";

    /// <summary>
    /// Needs at least one key. Keys a and b with value 1 give "a: { b: 1 }". The value goes in as
    /// it is, so callers quote it where needed.
    /// </summary>
    public static string Entry(ReadOnlySpan<string> keys, string value) =>
        $"{Quoted(keys[0])}: {Nested(keys[1..], value)}";

    /// <summary>Sets a value below the map that begins on a line, or below the top one. None when no map begins there.</summary>
    public string? With(int? line, string[] keys, string value) =>
        maps.Find(map => line == null || map.Line == line) is { } start ? Set(start, keys, value) : null;

    private static string Nested(ReadOnlySpan<string> keys, string value) =>
        keys.IsEmpty ? value : $"{{ {Entry(keys, value)} }}";

    [GeneratedRegex(@"^\w([\w ./-]*\w)?$")]
    private static partial Regex PlainText();

    private string Set(Piece map, ReadOnlySpan<string> keys, string value)
    {
        // Columns count from 1. Line breaks inside a value get the map's own indent, so that a
        // value of several lines stays within the map.
        var indent = $"\n{new string(' ', map.Column - 1)}";
        var key = keys[0];
        // Without a match Find answers a pair of nulls, which leads into the branch that adds an
        // entry.
        if (map.Entries.Find(entry => entry.Key.Text == key) is not (not null and var name, var found))
        {
            var entry = Entry(keys, value).Replace("\n", indent);
            // A map without entries is written in braces, so the place after its first character
            // is inside them.
            var last = map.Entries.Count > 0 ? map.Entries[^1].Value.End : map.Start + 1;
            // "{ a: 1 }" becomes "{ a: 1, b: 2 }" and "{}" becomes "{ b: 2 }". A block map gets a
            // new line instead, put after any comment that trails its last value.
            return map.IsFlow
                ? text.Insert(last, map.Entries.Count > 0 ? $", {entry}" : $" {entry} ")
                : text.Insert(EndOfLine(last), indent + entry);
        }
        // Goes deeper only into a map. Any other value is replaced whole: "wood: 1" set by wood,
        // count to 5 becomes "wood: { count: 5 }".
        return keys.Length > 1 && maps.Contains(found)
            ? Set(found, keys[1..], value)
            : $"{text[..name.End]}: {Nested(keys[1..], value).Replace("\n", indent)}{text[found.End..]}";
    }

    /// <summary>
    /// Starts one character back because a block scalar can end just past its line break, and the
    /// search would then run on to the end of the next line.
    /// </summary>
    private int EndOfLine(int index) => text.IndexOf('\n', index - 1) is >= 0 and var end ? end : text.Length;

    private Piece Read(IParser parser)
    {
        var first = parser.Consume<ParsingEvent>();
        var piece = new Piece(
            (int)first.Start.Index,
            (int)first.Start.Line,
            (int)first.Start.Column,
            (first as Scalar)?.Value
        )
        {
            End = (int)first.End.Index,
            IsFlow = first is MappingStart { Style: MappingStyle.Flow } or SequenceStart { Style: SequenceStyle.Flow },
        };
        if (first is MappingStart)
            maps.Add(piece);
        if (first is not (MappingStart or SequenceStart))
            return piece;

        while (!parser.Accept<MappingEnd>(out _) && !parser.Accept<SequenceEnd>(out _))
        {
            var item = Read(parser);
            // The tuple is filled from left to right: the key is stored first, then item becomes
            // the value, whose end is used below.
            if (first is MappingStart)
                piece.Entries.Add((item, item = Read(parser)));
            piece.End = item.End;
        }
        var closing = parser.Consume<ParsingEvent>();
        // A block collection ends with its last item, as its closing event may come only after
        // blank lines and comments. A flow one also takes in its closing bracket.
        if (piece.IsFlow)
            piece.End = (int)closing.Start.Index + 1;
        return piece;
    }

    /// <summary>A value, with the characters that it takes up.</summary>
    private sealed record Piece(int Start, int Line, int Column, string? Text)
    {
        public int End { get; set; }
        public bool IsFlow { get; init; }
        public List<(Piece Key, Piece Value)> Entries { get; } = [];
    }
}
