namespace Kindling.Engine.Screen;

/// <summary>A rectangle along the axes, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>Holds nothing, so that including a point gives exactly that.</summary>
    public static Area Nothing => new(new(float.MaxValue), new(float.MinValue));

    /// <summary>From 0 to 1 each way: the whole of something, in shares.</summary>
    public static Area Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at these shares of the width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 shares) => Min + Size * shares;

    public Vector2 SharesOf(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Including(Area other) => other.IsEmpty ? this : Including(other.Min).Including(other.Max);

    public Area Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public Area Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>The smallest area that holds this one once it is moved, turned and scaled.</summary>
    public Area Transformed(Matrix3x2 matrix) =>
        IsEmpty
            ? Around(Vector2.Transform(Center, matrix), Vector2.Zero)
            : Around(
                Vector2.Transform(Center, matrix),
                Vector2.Abs(matrix.X) * Size.X + Vector2.Abs(matrix.Y) * Size.Y
            );
}
