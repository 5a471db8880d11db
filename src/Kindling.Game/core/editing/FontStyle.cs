namespace Kindling.Game;

/// <summary>How an editor sets a remark.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
