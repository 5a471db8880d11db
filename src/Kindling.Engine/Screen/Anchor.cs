namespace Kindling.Engine.Screen;

/// <summary>The nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>What a rectangle holds on to in its parent: one of the nine places, or a side along which it stretches.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Fill,
    FillTop,
    FillBottom,
    FillLeft,
    FillRight,
    FillWidth,
    FillHeight,
}

/// <summary>Places as shares of a rectangle's width and height, from its bottom left.</summary>
public static class Places
{
    extension(Alignment alignment)
    {
        public Vector2 Shares => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }

    extension(Anchor anchor)
    {
        public Area Span =>
            anchor switch
            {
                Anchor.Fill => new(new(0, 0), new(1, 1)),
                Anchor.FillTop => new(new(0, 1), new(1, 1)),
                Anchor.FillBottom => new(new(0, 0), new(1, 0)),
                Anchor.FillLeft => new(new(0, 0), new(0, 1)),
                Anchor.FillRight => new(new(1, 0), new(1, 1)),
                Anchor.FillWidth => new(new(0, 0.5f), new(1, 0.5f)),
                Anchor.FillHeight => new(new(0.5f, 0), new(0.5f, 1)),
                _ => Area.Around(((Alignment)anchor).Shares, Vector2.Zero),
            };
    }
}
