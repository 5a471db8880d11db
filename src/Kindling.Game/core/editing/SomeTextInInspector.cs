namespace Kindling.Game;

/// <summary>A remark for an editor to show beside the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SomeTextInInspector(string text, FontStyle fontStyle) : Attribute
{
    public readonly string text = text;
    public readonly FontStyle fontStyle = fontStyle;
}
