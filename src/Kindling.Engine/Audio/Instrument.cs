namespace Kindling.Engine.Audio;

/// <summary>Works out the samples of single notes in one tone.</summary>
internal sealed class Instrument(Tone tone)
{
    private const int Rate = AudioClip.SampleRate;

    // Any faster change of level is heard as a click.
    private const float ShortestRamp = 0.002f;

    // As narrow as a voice's resonances: about a tenth of their frequency.
    private const float FormantDamping = 0.12f;

    private readonly Dictionary<(float Hertz, float Seconds), float[]> known = [];
    private readonly System.Random noise = new(1);

    private float Release => MathF.Max(tone.Release, ShortestRamp);

    /// <summary>Music repeats its notes, so each is worked out once. Only noise would be heard to repeat.</summary>
    public float[] Play(float hertz, float seconds)
    {
        if (tone.Wave == Wave.Noise || !known.TryGetValue((hertz, seconds), out var note))
            known[(hertz, seconds)] = note = Render(hertz, seconds);
        return note;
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

    private float[] Render(float hertz, float seconds)
    {
        var samples = new float[Math.Max((int)((seconds + Release) * Rate), 0)];
        var (band, muffle) = (new Filter(), new Filter());
        var throat = new Filter[tone.Formants.Length];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var pitch = hertz * Bend(time, seconds);
            var fade = tone.Decay > 0 ? float.Exp2(-time / tone.Decay) : 1;
            phase += pitch / Rate;

            var value = tone.Wave == Wave.Noise ? Hiss(ref band, pitch) : Shape(tone.Wave, phase);
            value += Overtones(phase, fade);
            if (throat.Length > 0)
                value = Voiced(throat, value);
            if (tone.LowPass > 0)
                value = muffle.Pass(value, tone.LowPass).Low;
            samples[i] = value * fade * Envelope(time, seconds);
        }
        return samples;
    }

    /// <summary>The factor by which the slide and the vibrato change the pitch.</summary>
    private float Bend(float time, float seconds)
    {
        var slide = tone.Slide * MathF.Min(time / seconds, 1);
        var vibrato = tone.Vibrato.Y * float.SinPi(2 * tone.Vibrato.X * time);
        return float.Exp2((slide + vibrato) / 12);
    }

    // A lower band is narrower and lets less through, which the root makes up for.
    private float Hiss(ref Filter band, float pitch) =>
        band.Pass(noise.NextSingle() * 2 - 1, pitch).Band * MathF.Sqrt(Rate / pitch) / 2;

    private float Overtones(double phase, float fade)
    {
        var sum = 0f;
        foreach (var overtone in tone.Overtones)
            sum += overtone.Y * Shape(Wave.Sine, phase * overtone.X) * MathF.Pow(fade, overtone.X / 3);
        return sum;
    }

    private float Voiced(Filter[] throat, float value)
    {
        var sum = 0f;
        for (var i = 0; i < throat.Length; i++)
            sum += throat[i].Pass(value, tone.Formants[i].X, FormantDamping).Band * FormantDamping * tone.Formants[i].Y;
        return sum;
    }

    private float Envelope(float time, float seconds)
    {
        var opening = Scalar.Clamp01(time / MathF.Max(tone.Attack, ShortestRamp));
        var closing = 1 - Scalar.Clamp01((time - seconds) / Release);
        return opening * closing * closing;
    }

    /// <summary>A two-pole filter that gives both what lies below a frequency and what lies about it.</summary>
    private struct Filter
    {
        private float low;
        private float band;

        /// <param name="damping">1 for a gentle slope; the smaller, the sharper its peak, which rises by its inverse.</param>
        public (float Low, float Band) Pass(float input, float hertz, float damping = 1)
        {
            var step = MathF.Min(MathF.Tau * hertz / Rate, 1);
            low += step * band;
            band += step * (input - low - damping * band);
            return (low, band);
        }
    }
}
