namespace Kindling.Engine.Audio;

/// <summary>
/// Reverberation of a room: the sound is first smeared into a dense spray of early reflections, then fed round eight
/// paths of different lengths that are mixed into each other at every pass, losing their brightness as they go.
/// </summary>
internal static class Hall
{
    public const float LongestTail = 2.5f;

    private const int Rate = AudioClip.SampleRate;
    private const float PreDelaySeconds = 0.012f;
    private const float Diffusion = 0.62f;
    private const float Dulling = 0.35f;
    private const float WetLevel = 0.9f;
    private const float EarlyLevel = 0.4f;

    // Samples, none a multiple of another, so that the reflections never line up into a tone.
    private static readonly int[] Diffusers = [347, 113, 241, 557];
    private static readonly int[] Paths = [1021, 1277, 1429, 1657, 1871, 2083, 2383, 2647];

    /// <param name="amount">From 0 to 1: how large the room, and how much of it is heard.</param>
    public static void Add(float[] samples, float amount)
    {
        var wet = Diffused(samples, (int)(PreDelaySeconds * Rate));
        Reverberate(wet, amount * LongestTail);
        var level = WetLevel * amount;
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * level;
    }

    /// <summary>Through a row of all-pass filters, which scatter the sound in time without colouring it.</summary>
    private static float[] Diffused(float[] samples, int preDelay)
    {
        var spray = new float[samples.Length];
        Array.Copy(samples, 0, spray, Math.Min(preDelay, samples.Length), Math.Max(samples.Length - preDelay, 0));
        foreach (var delay in Diffusers)
        {
            var line = new float[delay];
            for (int i = 0, at = 0; i < spray.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                var delayed = line[at];
                var input = spray[i] + delayed * Diffusion;
                line[at] = input;
                spray[i] = delayed - input * Diffusion;
            }
        }
        return spray;
    }

    /// <summary>Adds to the spray what rings on after it, for <paramref name="seconds"/> until it is 60 dB down.</summary>
    private static void Reverberate(float[] samples, float seconds)
    {
        var count = Paths.Length;
        var lines = Array.ConvertAll(Paths, delay => new float[delay]);
        var keep = Array.ConvertAll(Paths, delay => MathF.Pow(0.001f, delay / (seconds * Rate)));
        var dulled = new float[count];
        var passing = new float[count];
        var at = new int[count];
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = 0f;
            for (var path = 0; path < count; path++)
            {
                var outOfLine = lines[path][at[path]];
                dulled[path] += (outOfLine - dulled[path]) * (1 - Dulling);
                passing[path] = dulled[path] * keep[path];
                heard += outOfLine;
            }
            Mix(passing);
            for (var path = 0; path < count; path++)
            {
                lines[path][at[path]] = passing[path] + samples[i];
                at[path] = at[path] + 1 == Paths[path] ? 0 : at[path] + 1;
            }
            samples[i] = samples[i] * EarlyLevel + heard / count;
        }
    }

    /// <summary>Each path takes an equal share of every other, keeping the sum of their powers.</summary>
    private static void Mix(float[] paths)
    {
        for (var width = 1; width < paths.Length; width *= 2)
        {
            for (var start = 0; start < paths.Length; start += 2 * width)
            {
                for (var i = start; i < start + width; i++)
                    (paths[i], paths[i + width]) = (paths[i] + paths[i + width], paths[i] - paths[i + width]);
            }
        }
        var scale = 1 / MathF.Sqrt(paths.Length);
        for (var i = 0; i < paths.Length; i++)
            paths[i] *= scale;
    }
}
