/*
 * Draws a line as one stretched box for each pair of successive points. While enabled it is
 * registered with the stage, and Draw reads the points, width and colour anew each time, so
 * changes need no further call.
 */
namespace Kindling.Engine.Graphics;

/// <summary>An unlit line through points in its object's own space.</summary>
[Authored]
public sealed class Line : Component, IDrawnEachFrame
{
    /// <summary>
    /// One box of size 1 serves all lines; the matrix in Draw gives it its width and length.
    /// </summary>
    private static readonly Mesh Segment = new(
        Shapes.Box(Vector3.One, bevel: 0).Select(face => face with { Finish = Finish.Glowing })
    );

    public List<Vector3> Points { get; set; } = [];
    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;

    int IDrawnEachFrame.Layer => Owner.Layer;

    protected override void OnEnable() => Runtime.Stage.Add(this);

    protected override void OnDisable() => Runtime.Stage.Remove(this);

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void Clear() => Points.Clear();

    void IDrawnEachFrame.Draw(IMeshDrawer drawer)
    {
        if (Points.Count < 2)
            return;
        var toWorld = Transform.DrawnMatrix;
        for (var i = 1; i < Points.Count; i++)
        {
            // Points go to the world first, so the object's scale moves them but leaves the width
            // alone.
            var (from, to) = (Vector3.Transform(Points[i - 1], toWorld), Vector3.Transform(Points[i], toWorld));
            var matrix =
                Matrix4x4.CreateScale(Width, Width, from.DistanceTo(to))
                * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to - from))
                * Matrix4x4.CreateTranslation((from + to) / 2);
            drawer.Draw(Segment, matrix, Color);
        }
    }
}
