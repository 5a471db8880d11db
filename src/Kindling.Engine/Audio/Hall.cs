namespace Kindling.Engine.Audio;

/// <summary>Reverberation: echoes between several pairs of walls, losing their brightness as they go.</summary>
internal static class Hall
{
    public const float LongestTail = 2.5f;

    // Prime numbers of samples, so that the echoes never line up.
    private static readonly int[] Delays = [1129, 1381, 1601, 1949, 2311, 2657];

    public static void Add(float[] samples, float amount)
    {
        float[] dry = [.. samples];
        var tail = amount * LongestTail * AudioClip.SampleRate;
        foreach (var delay in Delays)
        {
            var feedback = MathF.Pow(0.002f, delay / tail);
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * 0.5f;
                line[i % delay] = dry[i] + dulled * feedback;
                samples[i] += dulled * amount / Delays.Length;
            }
        }
    }
}
