namespace Kindling.Workshop.Shots;

/// <summary>
/// How loud a sound is heard, in LUFS: weighted as the ear hears (less of the lowest notes, a little more of the
/// highest), averaged over 400 ms blocks. <paramref name="Integrated"/> is the whole sound, leaving out its silences;
/// <paramref name="Momentary"/> is its loudest block; <paramref name="Peak"/> is its loudest sample in dBFS.
/// </summary>
internal readonly record struct Loudness(double Integrated, double Momentary, double Peak)
{
    public const double Silence = -70;

    private const double BlockSeconds = 0.4;
    private const int StepsInBlock = 4;
    private const double RelativeGate = -10;

    public static Loudness Of(ReadOnlySpan<float> samples, int rate)
    {
        var weighted = Weighted(samples, rate);
        var step = (int)(BlockSeconds * rate / StepsInBlock);
        var block = step * StepsInBlock;

        // A sound shorter than a block is heard within one, as if silence followed it.
        var blocks = new List<double>();
        for (var start = 0; start == 0 || start + block <= weighted.Length; start += step)
        {
            var sum = 0.0;
            for (var i = start; i < Math.Min(start + block, weighted.Length); i++)
                sum += weighted[i] * weighted[i];
            blocks.Add(sum / block);
        }

        var heard = blocks.Where(power => Lufs(power) > Silence).ToList();
        var gate = heard.Count == 0 ? double.PositiveInfinity : Lufs(heard.Average()) + RelativeGate;
        var counted = heard.Where(power => Lufs(power) > gate).DefaultIfEmpty(0).Average();
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return new(Math.Max(Lufs(counted), Silence), Math.Max(Lufs(blocks.Max()), Silence), Decibels(peak));
    }

    public override string ToString() =>
        $"integrated {Integrated:0.0} LUFS, loudest 400 ms {Momentary:0.0} LUFS, peak {Peak:0.0} dBFS";

    private static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-12));

    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-6));

    /// <summary>A shelf that lifts what lies above 1.7 kHz by 4 dB, then a cut below about 40 Hz.</summary>
    private static double[] Weighted(ReadOnlySpan<float> samples, int rate)
    {
        var (shelf, cut) = (Biquad.HighShelf(rate), Biquad.HighPass(rate));
        var weighted = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            weighted[i] = cut.Pass(shelf.Pass(samples[i]));
        return weighted;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1,
            x2,
            y1,
            y2;

        public static Biquad HighShelf(int rate)
        {
            const double Hertz = 1681.974450955533,
                Gain = 3.999843853973347,
                Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0
            );
        }

        public static Biquad HighPass(int rate)
        {
            const double Hertz = 38.13547087602444,
                Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Pass(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
