/*
 * Measures a box with round corners by mirroring the point into one quarter and taking the radius
 * off its distance from a smaller box.
 */
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

internal sealed class RoundedBox(Vector2 size, float radius) : Form
{
    public override Area Bounds => Area.Around(Vector2.Zero, size);

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point)
    {
        var beyond = Vector2.Abs(point) - size / 2 + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    }
}
