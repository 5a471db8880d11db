namespace Kindling.Game;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}

/// <summary>Asks an editor to offer only objects of this type for the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomSelector(Type targetType) : Attribute
{
    public Type targetType = targetType;
}

/// <summary>A remark for an editor to show beside the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SomeTextInInspector(string text, FontStyle fontStyle) : Attribute
{
    public readonly string text = text;
    public readonly FontStyle fontStyle = fontStyle;
}
