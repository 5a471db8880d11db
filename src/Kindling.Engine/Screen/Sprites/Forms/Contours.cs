using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

/// <summary>Closed polygons, of which one that winds the other way is a hole.</summary>
internal sealed class Contours(List<Vector2[]> contours, float grownBy) : Form
{
    public override Area Bounds { get; } = BoundsOf(contours.SelectMany(contour => contour)).Grown(grownBy);

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point)
    {
        var way = new Vector2(float.MaxValue, 0);
        foreach (var contour in contours)
            way = Shorter(way, WayTo(contour, isClosed: true, point));
        if (!Holds(point))
            return way.Length() - grownBy;

        // A letter's strokes may overlap, and an edge with more of the letter beyond it must not show as a seam.
        var isSeam = Holds(point + way + way.Normalized * Bounds.Size.Y / 1000);
        return isSeam ? float.NegativeInfinity : -way.Length() - grownBy;
    }

    [MethodImpl(Bitmap.PixelWork)]
    private bool Holds(Vector2 point)
    {
        var winding = 0;
        foreach (var contour in contours)
        {
            for (int i = 0, before = contour.Length - 1; i < contour.Length; before = i++)
            {
                var (from, to) = (contour[before], contour[i]);
                var rises = to.Y > from.Y;
                if ((from.Y <= point.Y) != (to.Y <= point.Y) && (Vector2.Cross(to - from, point - from) > 0) == rises)
                    winding += rises ? 1 : -1;
            }
        }
        return winding != 0;
    }
}
