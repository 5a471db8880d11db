/*
 * Turns a figure into a band: with thickness 4, depths 0 and 4 are its edges and depth 2 its
 * middle.
 */
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

/// <summary>A band just inside another figure's edge.</summary>
internal sealed class Hollowed(Form whole, float thickness) : Form
{
    public override Area Bounds => whole.Bounds;
    public override bool IsExact => whole.IsExact;

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point) => MathF.Abs(whole.Distance(point) + thickness / 2) - thickness / 2;
}
