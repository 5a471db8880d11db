namespace Kindling.Engine.Audio;

/// <summary>Works out the samples of single notes in one tone.</summary>
internal sealed class Instrument(Tone tone)
{
    private const int Rate = AudioClip.SampleRate;

    // Any faster change of level is heard as a click.
    private const float ShortestRamp = 0.002f;

    // Below this share of its start, a fading note is no longer heard, and is left silent.
    private const float Inaudible = 1e-4f;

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
        var bends = tone.Slide != 0 || tone.Vibrato.Y != 0;

        // Each sample fades by the same factor as the last, and each overtone by a faster one.
        var fading = tone.Decay > 0 ? float.Exp2(-1 / (tone.Decay * Rate)) : 1;
        var overtoneFading = Array.ConvertAll(tone.Overtones, overtone => MathF.Pow(fading, overtone.X / 3));
        var overtoneFades = Array.ConvertAll(tone.Overtones, _ => 1f);
        var (fade, phase) = (1f, 0.0);
        for (var i = 0; i < samples.Length && fade > Inaudible; i++)
        {
            var time = (float)i / Rate;
            var pitch = bends ? hertz * Bend(time, seconds) : hertz;
            phase += pitch / Rate;

            var value = tone.Wave == Wave.Noise ? Hiss(ref band, pitch) : Shape(tone.Wave, phase);
            for (var k = 0; k < overtoneFades.Length; k++)
            {
                value += tone.Overtones[k].Y * Shape(Wave.Sine, phase * tone.Overtones[k].X) * overtoneFades[k];
                overtoneFades[k] *= overtoneFading[k];
            }
            if (throat.Length > 0)
                value = Voiced(throat, value);
            if (tone.LowPass > 0)
                value = muffle.Pass(value, tone.LowPass).Low;
            samples[i] = value * fade * Envelope(time, seconds);
            fade *= fading;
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
