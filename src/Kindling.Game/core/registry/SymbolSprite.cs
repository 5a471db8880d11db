namespace Kindling.Game;

/// <summary>The picture of one character of a key code, written <c>7: symbols/seven</c>.</summary>
public sealed class SymbolSprite : IReadable
{
    public char symbol;
    public Sprite sprite = null!;

    public static object? Read(Node node, ContentReader reader) =>
        Pair.Read(
            node,
            reader,
            (char character, Sprite picture) => new SymbolSprite { symbol = character, sprite = picture }
        );
}
