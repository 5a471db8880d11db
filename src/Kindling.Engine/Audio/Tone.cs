namespace Kindling.Engine.Audio;

public enum Wave
{
    Sine,
    Triangle,
    Saw,

    /// <summary>A band of noise about the note's pitch.</summary>
    Noise,
}

/// <summary>What a note sounds like. Times are seconds.</summary>
[Authored]
public sealed class Tone : IChecked
{
    private const float WidestBend = 48;
    private const float MostOvertone = 100;

    public Wave Wave { get; set; }

    /// <summary>Sines above the note, each a multiple of its pitch and a level. The higher ones die away sooner.</summary>
    public Vector2[] Overtones { get; set; } = [];

    public float Attack { get; set; } = 0.004f;

    /// <summary>How long it takes to lose half its level; 0 holds it.</summary>
    public float Decay { get; set; }

    public float Release { get; set; } = 0.05f;

    /// <summary>The semitones that the pitch glides by during the note.</summary>
    public float Slide { get; set; }

    /// <summary>The waverings of the pitch a second, and their depth in semitones.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>The frequency above which it is muffled; 0 for none.</summary>
    public float LowPass { get; set; }

    /// <summary>
    /// Resonances that the wave is heard through, each a frequency and a level, as a throat shapes a voice into a
    /// vowel; none lets it through as it is.
    /// </summary>
    public Vector2[] Formants { get; set; } = [];

    public void Check(Inspection inspection)
    {
        if (MathF.Abs(Slide) + MathF.Abs(Vibrato.Y) > WidestBend || Vibrato.X is < 0 or > AudioClip.SampleRate)
            inspection.Fault($"expected a slide and a vibrato that can be heard, within {WidestBend} semitones");
        if (Overtones.Any(overtone => overtone != Vector2.Clamp(overtone, Vector2.Zero, new(MostOvertone))))
            inspection.Fault($"expected overtones whose multiples and levels lie from 0 to {MostOvertone}");
        if (Formants.Any(formant => formant.X is <= 0 or > AudioClip.SampleRate / 4 || formant.Y < 0))
            inspection.Fault($"expected formants from 0 to {AudioClip.SampleRate / 4} Hz, at levels of 0 or more");
        if (Release < 0)
            inspection.Fault("expected a release of 0 or more");
    }
}
