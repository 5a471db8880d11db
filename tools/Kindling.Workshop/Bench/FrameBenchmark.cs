/*
 * Measures frames of the real game in a window, for each of the tour's busiest views. Each view is
 * visited twice, once as it is and once with its scenery multiplied by ten, and the second median
 * is given as a ratio to the first. Readings are yielded one by one, so the window stays open
 * until the caller has gone through them all.
 */
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Bench;

/// <summary>Whole frames, from the input to the picture on the display, as fast as they will come.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    public const int WarmUpFrames = 180;
    public const int Frames = 600;

    public static readonly Vector2 WindowSize = new(1280, 720);

    public string Name => "frame";

    public IEnumerable<Reading> Run(Tour tour)
    {
        var views = tour.BusiestViews;
        using var window = new GameWindow(WindowSize);
        foreach (var view in views)
        {
            var times = Measure(view, window, isTenfold: false);
            // The 99th percentile shows the slow frames, which the median hides.
            var (median, slow) = (Timing.Median(times), Timing.Percentile(times, 99));
            yield return new(
                "frameMs",
                median,
                $"{view.Level}: the median frame, of {window.Renderer.TriangleCount} triangles"
            );
            yield return new("frameP99Ms", slow, $"{view.Level}: the 99th percentile");
            yield return new("frameP99Ratio", slow / median, $"{view.Level}: that, over the median");
            var tenfold = Timing.Median(Measure(view, window, isTenfold: true));
            yield return new(
                "tenfoldRatio",
                tenfold / median,
                $"{view.Level}: with ten times the scenery, over the median"
            );
        }
    }

    private static double[] Measure(View view, GameWindow window, bool isTenfold)
    {
        // Each measurement has its own visit, so scenery added for one does not stay for the next.
        using var visit = new Visit(view, window);
        // The figures are copied into an array before the surroundings join the scene, so the
        // copies are made from the level's own figures alone.
        if (isTenfold)
            visit.Game.Scene.Add(new("Surroundings", new Surroundings([.. visit.Game.Stage.Figures])));
        // These times are dropped, so the costs of the first frames stay out of the figures.
        Timing.Milliseconds(WarmUpFrames, visit.RunFrame);
        var times = Timing.Milliseconds(Frames, visit.RunFrame);
        // Asked for after the timing, and carried out by one more frame, so that saving the
        // picture does not count.
        window.SaveNextFrame(view.PicturePath);
        visit.RunFrame();
        return times;
    }

    /// <summary>Nine more of everything that is to be seen, each far beyond the edge of the level.</summary>
    private sealed class Surroundings(Figure[] originals) : FigureView
    {
        private const float Spacing = 700;

        /// <summary>
        /// Starts at 1 because copy 0 would lie on the originals. With them, nine copies make ten
        /// times the scenery.
        /// </summary>
        protected override IEnumerable<Figure> MakeFigures() =>
            from copy in Enumerable.Range(1, 9)
            from original in originals
            select new Figure(this, () => original.Mesh)
            {
                // Lays the copies out on a grid four wide: copy 1 is moved by (700, 0), copy 4 by
                // (0, 700) and copy 9 by (700, 1400) in X and Z.
                Offset = original.DrawnMatrix * Matrix4x4.CreateTranslation(copy % 4 * Spacing, 0, copy / 4 * Spacing),
            };
    }
}
