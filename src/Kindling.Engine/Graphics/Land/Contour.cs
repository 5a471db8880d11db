namespace Kindling.Engine.Graphics;

/// <summary>A convex piece of the ground plan, clockwise from above, with what is painted on it.</summary>
/// <param name="Color">None for open water, whose colour depends on its depth.</param>
internal readonly record struct Plot(Vector2[] Corners, Color? Color);

/// <summary>The line along which a distance has a certain value. Plots are cut along it, so that it shows as a clean edge.</summary>
/// <param name="Paint">What becomes of a plot that lies inside.</param>
internal sealed record Contour(Func<Vector2, float> Distance, float Value, Func<Plot, Plot>? Paint = null)
{
    private const int Refinements = 3;

    // Rough edges make a distance change faster than a true one would.
    private const float Steepest = 2;

    /// <summary>Cuts and paints plots that all lie within a circle.</summary>
    public void Apply(List<Plot> plots, Vector2 center, float radius)
    {
        var beyond = Distance(center) - Value;
        if (beyond > radius * Steepest)
            return;
        for (var i = plots.Count - 1; i >= 0; i--)
        {
            var (inside, outside) = beyond < -radius * Steepest ? (plots[i].Corners, []) : Split(plots[i].Corners);
            if (inside.Length < 3)
                continue;
            if (outside.Length >= 3)
                plots.Add(plots[i] with { Corners = outside });
            var within = plots[i] with { Corners = inside };
            plots[i] = Paint?.Invoke(within) ?? within;
        }
    }

    private (Vector2[] Inside, Vector2[] Outside) Split(Vector2[] corners)
    {
        Span<float> beyond = stackalloc float[corners.Length];
        var cornersInside = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            beyond[i] = Distance(corners[i]) - Value;
            cornersInside += beyond[i] < 0 ? 1 : 0;
        }
        if (cornersInside == 0)
            return ([], corners);
        if (cornersInside == corners.Length)
            return (corners, []);

        List<Vector2> inside = [];
        List<Vector2> outside = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var next = (i + 1) % corners.Length;
            (beyond[i] < 0 ? inside : outside).Add(corners[i]);
            if (beyond[i] < 0 == beyond[next] < 0)
                continue;

            // Always sought from the inside, so that the plot across this edge finds the very same point.
            var (from, to) = beyond[i] < 0 ? (i, next) : (next, i);
            var crossing = Crossing((corners[from], beyond[from]), (corners[to], beyond[to]));
            inside.Add(crossing);
            outside.Add(crossing);
        }
        return ([.. inside], [.. outside]);
    }

    private Vector2 Crossing((Vector2 Place, float Beyond) inner, (Vector2 Place, float Beyond) outer)
    {
        for (var round = 0; ; round++)
        {
            var guess = Vector2.Lerp(inner.Place, outer.Place, inner.Beyond / (inner.Beyond - outer.Beyond));
            if (round == Refinements)
                return guess;
            var beyond = Distance(guess) - Value;
            (beyond < 0 ? ref inner : ref outer) = (guess, beyond);
        }
    }
}
