using System.Globalization;

namespace Kindling.Game;

/// <summary>One named extra value of a data asset, a loot line or a tool level.</summary>
public sealed class AdditionalParameters
{
    public string paramName = "";
    public string value = "";

    public AdditionalParameters() { }

    public AdditionalParameters(string paramName, string value) => (this.paramName, this.value) = (paramName, value);

    /// <summary>Authored numbers are written as in English, whatever the player's language: 1,250.5.</summary>
    private const NumberStyles English = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <exception cref="FormatException">The value is no number.</exception>
    public float Number => float.Parse(value, English, CultureInfo.InvariantCulture);

    public bool IsNumber => float.TryParse(value, English, CultureInfo.InvariantCulture, out _);
}
