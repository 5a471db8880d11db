/*
 * Measures an ellipse by an estimate that is 0 on the edge.
 */
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

internal sealed class Ellipse(Vector2 size) : Form
{
    public override Area Bounds => Area.Around(Vector2.Zero, size);
    /// <summary>
    /// For a circle the estimate equals the true distance, so Bitmap may skip measurements by it.
    /// </summary>
    public override bool IsExact => size.X == size.Y;

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point)
    {
        var radii = size / 2;
        var (reach, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
        return slope > 0 ? reach * (reach - 1) / slope : -MathF.Min(radii.X, radii.Y);
    }
}
