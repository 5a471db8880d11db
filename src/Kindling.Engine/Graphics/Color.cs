/*
 * Holds a colour as four floats and does the arithmetic of tinting, blending and shading on it.
 * Parsing turns a name into its hex form first, then widens each shorter form to eight digits, so
 * that a single path decodes them all. Nothing clamps the channels.
 */
using System.Globalization;

namespace Kindling.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private static readonly Dictionary<string, string> HtmlNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00FFFF",
        ["black"] = "#000000",
        ["blue"] = "#0000FF",
        ["brown"] = "#A52A2A",
        ["cyan"] = "#00FFFF",
        ["fuchsia"] = "#FF00FF",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lime"] = "#00FF00",
        ["magenta"] = "#FF00FF",
        ["maroon"] = "#800000",
        ["navy"] = "#000080",
        ["olive"] = "#808000",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["red"] = "#FF0000",
        ["silver"] = "#C0C0C0",
        ["teal"] = "#008080",
        ["white"] = "#FFFFFF",
        ["yellow"] = "#FFFF00",
    };

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default value skips the constructor's opacity of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Opacity blends too, and a t outside 0 to 1 runs past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or the name of a basic HTML colour.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Callers get white whenever parsing fails.
        color = White;
        // Text that is no known name stands for itself, so hex passes through, while null or an
        // unknown word lacks the # and fails.
        if (HtmlNames.GetValueOrDefault(text ?? "", text ?? "") is not ['#', .. var digits])
            return false;
        // Doubles each digit: F80 becomes FF8800.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // The cast keeps only the lowest byte after the shift: for FF8000FF, a shift of 16 leaves
        // 80, which is 128 / 255, or about 0.5.
        float Channel(int shift) => (byte)(bits >> shift) / 255f;
        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;
    }

    /// <summary>Toward white by a positive amount and toward black by a negative one, from -1 to 1.</summary>
    public Color Shaded(float amount) => Lerp(this, amount > 0 ? White : Black, MathF.Abs(amount)) with { A = A };
}
