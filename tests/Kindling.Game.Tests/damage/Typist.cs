using System.Text.RegularExpressions;

namespace Kindling.Game.Tests;

/// <summary>Makes one slip in a content file. Most leave it well-formed, and so get past the parser.</summary>
internal sealed partial class Typist(System.Random chance)
{
    private static readonly string[] OddNumbers = ["0", "-1", "-1000", "1e-30", "99999", "2000000000", "3e38", "-3e38"];
    private static readonly string[] OddValues = ["~", "[]", "[~]", "{}", "\"\"", "nonsense", "7", "[[1]]", "{ a: b }"];

    [GeneratedRegex(@"(?<![\w#])-?\d+(\.\d+)?(?!\w)")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"(?<=: )(\[[^\[\]\n]*\]|[^\s,{}\[\]][^,{}\[\]\n]*)")]
    private static partial Regex Value { get; }

    [GeneratedRegex(@"\w+: (\[[^\[\]\n]*\]|[^,{}\[\]\n]*),?")]
    private static partial Regex Field { get; }

    [GeneratedRegex(@"[A-Za-z][\w/-]*")]
    private static partial Regex Word { get; }

    [GeneratedRegex(@".+\n")]
    private static partial Regex Line { get; }

    public (string Text, string Slip) Spoil(string text)
    {
        var (pattern, replace) = chance.Pick<(Regex, Func<string, string>)>(
            (Number, _ => chance.Pick(OddNumbers)),
            (Number, _ => chance.Pick(OddNumbers)),
            (Number, _ => chance.Pick(OddNumbers)),
            (Value, _ => chance.Pick(OddValues)),
            (Value, _ => chance.Pick(OddValues)),
            (Value, _ => chance.Pick<Match>(Value.Matches(text)).Value),
            (Field, _ => ""),
            (Word, _ => chance.Pick<Match>(Word.Matches(text)).Value),
            (Line, line => chance.Pick("", line + line)),
            (Line, line => line.Insert(chance.Next(line.Length), $"{chance.Pick([.. "\0\t\"'{[]:&*$#"])}"))
        );
        if (!pattern.IsMatch(text))
            return Spoil(text);
        var found = chance.Pick<Match>(pattern.Matches(text));
        var replacement = replace(found.Value);
        var line = text.AsSpan(0, found.Index).Count('\n') + 1;
        return (
            text.Remove(found.Index, found.Length).Insert(found.Index, replacement),
            $"{line}: <{found.Value.Trim()}> became <{replacement.Trim()}>"
        );
    }
}
