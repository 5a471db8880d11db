/*
 * Adds up the notes of each part in one buffer, then applies hall, loop, press and gain in that
 * order. The hall comes before the loop so that its echo is folded round to the start too. The
 * gain comes last because the earlier steps can change the peak that it sets.
 */
namespace Kindling.Engine.Audio;

/// <summary>Turns a clip's recipe into samples.</summary>
internal static class Synthesiser
{
    private const int Rate = AudioClip.SampleRate;

    public static float[] Render(AudioClip clip)
    {
        // The extra sample keeps the buffer from being empty, on which Max would throw.
        var samples = new float[(int)(MathF.Max(clip.RingingSeconds, clip.Length) * Rate) + 1];
        foreach (var part in clip.Parts)
            AddPart(samples, part, clip.BeatSeconds);
        if (clip.Reverb > 0)
            Hall.Add(samples, clip.Reverb);
        if (clip.Loop > 0)
            samples = Wrapped(samples, Math.Max((int)(clip.Length * Rate), 1));
        if (clip.Press > 0)
            Press(samples, 1 - clip.Press);

        // The floor keeps a silent clip from dividing by zero.
        var gain = clip.Peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private static void AddPart(float[] samples, SoundPart part, float beatSeconds)
    {
        // One instrument serves the whole part, so that repeats reuse its cached arrays, which Add
        // must only read.
        var instrument = new Instrument(part.Tone);
        var stepSeconds = part.Step * beatSeconds;
        for (var time = 0; time < part.Times; time++)
        {
            foreach (var (hertz, start, length) in part.Notes.Notes)
            {
                var seconds = part.At * beatSeconds + (time * part.Notes.Length + start) * stepSeconds;
                Add(samples, (int)(seconds * Rate), instrument.Play(hertz, length * stepSeconds), part.Volume);
            }
        }
    }

    private static void Add(float[] samples, int offset, float[] note, float volume)
    {
        for (var i = Math.Max(-offset, 0); i < note.Length && offset + i < samples.Length; i++)
            samples[offset + i] += note[i] * volume;
    }

    /// <summary>
    /// Holds every sample under a share of the loudest, turning the level down a moment before each louder one and
    /// letting it come back over a while after, so that nothing is heard to click or crackle.
    /// </summary>
    private static void Press(float[] samples, float share)
    {
        const float FallSeconds = 0.002f,
            RiseSeconds = 0.06f;
        var ceiling = share * samples.Max(MathF.Abs);
        var (fall, rise) = (1 / (FallSeconds * Rate), 1 / (RiseSeconds * Rate));
        var gains = new float[samples.Length];
        var gain = 1f;
        // Drops at once to what the ceiling allows, then creeps back towards 1. With a share of
        // 0.25 and a loudest sample of 0.8, the ceiling is 0.2 and the gain at that sample 0.25.
        for (var i = 0; i < samples.Length; i++)
            gains[i] = gain = MathF.Min(ceiling / MathF.Max(MathF.Abs(samples[i]), 1e-9f), gain + (1 - gain) * rise);
        // Runs backwards so that each drop is led up to; taking the lower gain keeps the ceiling.
        for (var i = samples.Length - 2; i >= 0; i--)
            gains[i] = MathF.Min(gains[i], gains[i + 1] + (1 - gains[i + 1]) * fall);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gains[i];
    }

    private static float[] Wrapped(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }
}
