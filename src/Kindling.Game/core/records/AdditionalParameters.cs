using System.Globalization;

namespace Kindling.Game;

/// <summary>One named extra value of a data asset, a loot line or a tool level.</summary>
public sealed class AdditionalParameters
{
    public string paramName = "";
    public string value = "";

    public AdditionalParameters() { }

    public AdditionalParameters(string paramName, string value) => (this.paramName, this.value) = (paramName, value);

    /// <summary>Authored numbers use the point, whatever the player's language.</summary>
    /// <exception cref="FormatException">The value is no number.</exception>
    public float Number => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool IsNumber => float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}
