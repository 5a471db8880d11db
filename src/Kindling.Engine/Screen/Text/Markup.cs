/*
 * Turns a marked-up text into letters that each carry their own size and colour. ReadUntil calls
 * itself for each tag that Opened accepts, and all levels share the same rest of the text, so an
 * outer level goes on where the inner one stopped.
 */
namespace Kindling.Engine.Screen;

/// <summary>Reads the tags color and size, which may nest. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    public static void Read(string text, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        var rest = text.AsSpan();
        ReadUntil("", ref rest, new(' ', fontSize, null), letters);
    }

    private static void ReadUntil(string closing, ref ReadOnlySpan<char> rest, Letter style, List<Letter> letters)
    {
        while (!rest.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1, which leaves the tag empty and the
            // bracket plain.
            var tag = rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : [];
            // Only the innermost open tag can be closed; another closing tag is kept as text. A
            // tag that is never closed holds to the end.
            if (!tag.IsEmpty && tag.SequenceEqual(closing))
            {
                rest = rest[tag.Length..];
                return;
            }
            if (Opened(tag, style) is var (inner, innerClosing))
            {
                rest = rest[tag.Length..];
                ReadUntil(innerClosing, ref rest, inner, letters);
                continue;
            }
            letters.Add(style with { Character = rest[0] });
            rest = rest[1..];
        }
    }

    private static (Letter Style, string Closing)? Opened(ReadOnlySpan<char> tag, Letter style)
    {
        var value = tag.IsEmpty ? [] : tag[(tag.IndexOf('=') + 1)..^1].Trim('"');
        if (tag.StartsWith("<color=") && Color.TryParseHtml(value.ToString(), out var color))
            return (style with { Color = color }, "</color>");
        if (!tag.StartsWith("<size=") || !float.TryParse(value.TrimEnd('%'), out var number))
            return null;
        // Relative sizes build on the enclosing one: within 40, "50%" gives 20, "+10" gives 50 and
        // "24" gives 24. A size out of range leaves the tag as text.
        var size = value switch
        {
            [.., '%'] => style.FontSize * number / 100,
            ['+' or '-', ..] => style.FontSize + number,
            _ => number,
        };
        return size is > 0 and < Canvas.Height ? (style with { FontSize = size }, "</size>") : null;
    }
}
