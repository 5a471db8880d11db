/*
 * Turns a glyph's number into closed contours of straight pieces, in shares of the font size.
 * ContoursOf finds the glyph's data and hands it to ReadContours for a simple glyph or to
 * ReadParts for a composite one, which calls ContoursOf again for each part. The data is packed
 * without gaps, so the readers pass a position along by reference, and each must leave it just
 * behind what it has read.
 */
namespace Kindling.Engine.Screen;

// A glyph is either contours of straight and quadratic pieces, or other glyphs put together, like a letter and its accent.
internal sealed partial class FontFile
{
    private const int StepsPerCurve = 4;

    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PartFlags
    {
        LongShift = 1,
        Scale = 8,
        More = 32,
        ScaleEachWay = 64,
        Matrix = 128,
    }

    private List<Vector2[]> ContoursOf(int glyph)
    {
        // A glyph ends where the next one starts, so equal starts mean that it has no outline, as
        // with a space.
        if (StartOf(glyph) == StartOf(glyph + 1))
            return [];
        var at = tables["glyf"] + StartOf(glyph);
        // The glyph's header is 10 bytes: the number of contours, which is negative for a
        // composite, and four bounds that aren't needed here.
        return Signed(at) < 0 ? ReadParts(at + 10) : ReadContours(at + 10, Signed(at));
    }

    /// <summary>
    /// The head table tells how starts are stored: 0 means 16-bit numbers that hold half the
    /// offset, anything else full 32-bit offsets.
    /// </summary>
    private int StartOf(int glyph) =>
        Signed(tables["head"] + 50) == 0 ? 2 * Unsigned(tables["loca"] + 2 * glyph) : Long(tables["loca"] + 4 * glyph);

    private List<Vector2[]> ReadParts(int at)
    {
        var contours = new List<Vector2[]>();
        // Starting with More makes the loop read the first part; after that, each part's own flags
        // tell whether another follows.
        for (var flags = PartFlags.More; flags.HasFlag(PartFlags.More); )
        {
            (flags, var glyph) = ((PartFlags)Unsigned(at), Unsigned(at + 2));
            var isLong = flags.HasFlag(PartFlags.LongShift);
            Vector2 shift = isLong
                ? new(Signed(at + 4), Signed(at + 6))
                : new((sbyte)data[at + 4], (sbyte)data[at + 5]);
            at += isLong ? 8 : 6;
            // The scaling numbers lie between this part and the next, so reading them also moves
            // the position on. The shift is set as the translation and isn't scaled itself; it is
            // divided because the part's points are already shares.
            var placing = ReadScaling(flags, ref at) with { Translation = shift / unitsPerEm };
            foreach (var contour in ContoursOf(glyph))
                contours.Add(Array.ConvertAll(contour, point => Vector2.Transform(point, placing)));
        }
        return contours;
    }

    private Matrix3x2 ReadScaling(PartFlags flags, ref int at)
    {
        var count =
            flags.HasFlag(PartFlags.Matrix) ? 4
            : flags.HasFlag(PartFlags.ScaleEachWay) ? 2
            : flags.HasFlag(PartFlags.Scale) ? 1
            : 0;
        var numbers = new float[count];
        // The numbers are fixed point with 14 bits for the fraction, so 16384 stands for 1 and
        // 8192 for 0.5.
        for (var i = 0; i < count; i++, at += 2)
            numbers[i] = Signed(at) / 16384f;
        return numbers switch
        {
            [var both] => Matrix3x2.CreateScale(both),
            [var x, var y] => Matrix3x2.CreateScale(x, y),
            [var xx, var xy, var yx, var yy] => new(xx, xy, yx, yy, 0, 0),
            _ => Matrix3x2.Identity,
        };
    }

    private List<Vector2[]> ReadContours(int ends, int count)
    {
        // The last point of each contour is listed first, then the length of the hinting
        // instructions, which are skipped. The final entry, just before that length, is the index
        // of the glyph's last point, so one more flag than that is read.
        var hints = ends + 2 * count;
        var at = hints + 2 + Unsigned(hints);
        var flags = new List<PointFlags>();
        while (flags.Count <= Unsigned(hints - 2))
        {
            var flag = (PointFlags)data[at++];
            // A repeated flag is followed by a byte with the number of further points that share
            // it: a 3 there makes 4 points in all.
            flags.AddRange(Enumerable.Repeat(flag, flag.HasFlag(PointFlags.Repeats) ? 1 + data[at++] : 1));
        }
        // All the x values are stored before the y values, so these two calls must keep their
        // order.
        var xs = ReadCoordinates(flags, PointFlags.ShortX, PointFlags.SameOrPositiveX, ref at);
        var ys = ReadCoordinates(flags, PointFlags.ShortY, PointFlags.SameOrPositiveY, ref at);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), flag.HasFlag(PointFlags.OnCurve))).ToArray();

        // The file's ends are inclusive, and the added 1 makes them exclusive: ends of 3 and 7
        // give the ranges 0..4 and 4..8.
        int EndOf(int contour) => contour < 0 ? 0 : Unsigned(ends + 2 * contour) + 1;
        return [.. Enumerable.Range(0, count).Select(contour => Flatten(points[EndOf(contour - 1)..EndOf(contour)]))];
    }

    /// <summary>
    /// Each coordinate is stored as a step from the one before. A short step is one byte whose sign
    /// is in the second flag; for a long one the same flag means no change and no bytes, and
    /// otherwise a signed 16-bit step follows. The sum stays in whole font units, so no rounding
    /// builds up.
    /// </summary>
    private float[] ReadCoordinates(List<PointFlags> flags, PointFlags isShort, PointFlags sameOrPositive, ref int at)
    {
        var coordinates = new float[flags.Count];
        for (int i = 0, value = 0; i < flags.Count; i++)
        {
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? data[at++] : -data[at++];
            else if (!flags[i].HasFlag(sameOrPositive))
                (value, at) = (value + Signed(at), at + 2);
            coordinates[i] = value / unitsPerEm;
        }
        return coordinates;
    }

    private static Vector2[] Flatten((Vector2 At, bool IsOnCurve)[] points)
    {
        var flat = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var (at, isOnCurve) = points[i];
            if (isOnCurve)
            {
                flat.Add(at);
                continue;
            }

            // Between two control points the curve passes through their middle.
            var (before, after) = (points[(i + points.Length - 1) % points.Length], points[(i + 1) % points.Length]);
            var from = before.IsOnCurve ? before.At : (before.At + at) / 2;
            var to = after.IsOnCurve ? after.At : (after.At + at) / 2;
            // Starts at 1 because the curve's start is already added by the point or curve before
            // it. From (0, 0) by way of (1, 0) to (1, 1), half way gives (0.75, 0.25).
            for (var step = 1f; step <= StepsPerCurve; step++)
            {
                var t = step / StepsPerCurve;
                flat.Add(Vector2.Lerp(Vector2.Lerp(from, at, t), Vector2.Lerp(at, to, t), t));
            }
        }
        return [.. flat];
    }
}
