/*
 * Measures a line with round ends and joints, as everything within half the width of an open path.
 */
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

internal sealed class Stroke(Vector2[] points, float width) : Form
{
    public override Area Bounds { get; } = BoundsOf(points).Grown(width / 2);

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point) => WayTo(points, isClosed: false, point).Length() - width / 2;
}
