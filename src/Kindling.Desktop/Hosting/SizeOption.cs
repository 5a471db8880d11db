/*
 * Parses a size such as 1280x720 into a vector, reporting bad text as a parse error rather than
 * throwing.
 */
using System.CommandLine;

namespace Kindling.Desktop.Hosting;

/// <summary>The option <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<Vector2>
{
    private const int LongestSide = 8192;

    public static readonly Vector2 Usual = new(1280, 720);

    public SizeOption()
        : base("--size")
    {
        Description = $"The window's size in pixels. Default: {Usual.X}x{Usual.Y}.";
        HelpName = "WxH";
        CustomParser = argument =>
        {
            var text = argument.Tokens[0].Value;
            // "1280x720" gives two parts. "1280" gives one and "1x2x3" three, so both reach the
            // error, as does "0x720", whose first side is null.
            if (text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
                return new(width, height);
            argument.AddError(
                $"--size takes a width and a height from 1 to {LongestSide}, such as 1280x720, not \"{text}\"."
            );
            // The zero vector is no size that can be given, so ReadFrom can tell it from a real
            // one by X.
            return default;
        };
    }

    /// <summary>The size given, or else the usual one, which the description names as the help could not.</summary>
    public Vector2 ReadFrom(ParseResult given) => given.GetValue(this) is { X: > 0 } chosen ? chosen : Usual;

    /// <summary>
    /// Null stands for text that is no whole number, overflows an int, or lies outside 1 to 8192.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is > 0 and <= LongestSide ? side : null;
}
