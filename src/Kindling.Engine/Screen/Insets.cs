namespace Kindling.Engine.Screen;

/// <summary>Room kept at each side. Written as one number, [across, up and down], all four, or a map of sides.</summary>
[Authored]
public record struct Insets(float Left, float Top, float Right, float Bottom) : IReadable
{
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public static object? Read(Node node, ContentReader reader) =>
        node is MapNode sides
            ? reader.Fill(new Insets(), sides)
            : reader.Read<float[]>(node) switch
            {
                [var all] => new Insets(all, all, all, all),
                [var across, var upright] => new Insets(across, upright, across, upright),
                [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
                _ => reader.Expected(node, "one number, two, or [left, top, right, bottom]"),
            };
}
