namespace Kindling.Engine.Audio;

/// <summary>Turns a clip's recipe into samples.</summary>
internal static class Synthesiser
{
    private const int Rate = AudioClip.SampleRate;

    // Any faster change of level is heard as a click.
    private const float ShortestRamp = 0.002f;

    public static float[] Render(AudioClip clip)
    {
        var samples = new float[(int)(MathF.Max(clip.RingingSeconds, clip.Length) * Rate) + 1];
        foreach (var part in clip.Parts)
            AddPart(samples, part, clip.BeatSeconds);
        if (clip.Reverb > 0)
            Hall.Add(samples, clip.Reverb);
        if (clip.Loop > 0)
            samples = Wrapped(samples, Math.Max((int)(clip.Length * Rate), 1));

        var gain = clip.Peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private static void AddPart(float[] samples, SoundPart part, float beatSeconds)
    {
        // Music repeats its notes, so each is worked out once. Noise would be heard to repeat.
        var known = new Dictionary<(float Hertz, float Length), float[]>();
        var noise = new System.Random(1);
        for (var time = 0; time < part.Times; time++)
        {
            foreach (var (hertz, start, length) in part.Notes.Notes)
            {
                if (part.Tone.Wave == Wave.Noise || !known.TryGetValue((hertz, length), out var note))
                    known[(hertz, length)] = note = RenderNote(
                        part.Tone,
                        hertz,
                        length * part.Step * beatSeconds,
                        noise
                    );
                var offset = (int)((part.At + (time * part.Notes.Length + start) * part.Step) * beatSeconds * Rate);
                for (var i = Math.Max(-offset, 0); i < note.Length && offset + i < samples.Length; i++)
                    samples[offset + i] += note[i] * part.Volume;
            }
        }
    }

    private static float[] RenderNote(Tone tone, float hertz, float seconds, System.Random noise)
    {
        var release = MathF.Max(tone.Release, ShortestRamp);
        var samples = new float[Math.Max((int)((seconds + release) * Rate), 0)];
        var (band, muffle) = (new Filter(), new Filter());
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var bend =
                tone.Slide * MathF.Min(time / seconds, 1) + tone.Vibrato.Y * float.SinPi(2 * tone.Vibrato.X * time);
            var pitch = hertz * float.Exp2(bend / 12);
            var fade = tone.Decay > 0 ? float.Exp2(-time / tone.Decay) : 1;
            phase += pitch / Rate;

            var value =
                tone.Wave == Wave.Noise
                    ? band.Pass(noise.NextSingle() * 2 - 1, pitch).Band * MathF.Sqrt(Rate / pitch) / 2
                    : Shape(tone.Wave, phase);
            foreach (var overtone in tone.Overtones)
                value += overtone.Y * Shape(Wave.Sine, phase * overtone.X) * MathF.Pow(fade, overtone.X / 3);
            if (tone.LowPass > 0)
                value = muffle.Pass(value, tone.LowPass).Low;

            var opening = Scalar.Clamp01(time / MathF.Max(tone.Attack, ShortestRamp));
            var closing = 1 - Scalar.Clamp01((time - seconds) / release);
            samples[i] = value * fade * opening * closing * closing;
        }
        return samples;
    }

    private static float Shape(Wave wave, double phase)
    {
        var turn = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Triangle => 1 - 4 * MathF.Abs(turn - 0.5f),
            Wave.Saw => 2 * turn - 1,
            _ => MathF.Sin(turn * MathF.Tau),
        };
    }

    private static float[] Wrapped(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    /// <summary>A two-pole filter that gives both what lies below a frequency and what lies about it.</summary>
    private struct Filter
    {
        private float low;
        private float band;

        public (float Low, float Band) Pass(float input, float hertz)
        {
            var step = MathF.Min(MathF.Tau * hertz / Rate, 1);
            low += step * band;
            band += step * (input - low - band);
            return (low, band);
        }
    }
}
