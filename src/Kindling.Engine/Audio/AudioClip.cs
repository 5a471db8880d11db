namespace Kindling.Engine.Audio;

/// <summary>A sound or a piece of music, synthesised from its parts.</summary>
[Authored, AssetFolder("sounds")]
public sealed class AudioClip : Asset, IChecked
{
    public const int SampleRate = 32_000;

    private const float LongestSeconds = 300;

    private float? ringingSeconds;

    [Required]
    public List<SoundPart> Parts { get; set; } = [];

    /// <summary>Beats a minute. At 60, a beat is a second.</summary>
    public float Tempo { get; set; } = 60;

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public float Peak { get; set; } = 0.5f;

    /// <summary>How much of a hall it is played in, from 0 to 1.</summary>
    public float Reverb { get; set; }

    /// <summary>
    /// From 0 to 1: how far its loudest moments are pressed down towards the rest, so that a short, sharp sound is
    /// heard as loud as a longer one without going over its peak.
    /// </summary>
    public float Press { get; set; }

    /// <summary>For a sound that repeats: its length in beats. What rings on past that is heard at its start.</summary>
    public float Loop { get; set; }

    /// <summary>In seconds.</summary>
    public float Length => Loop > 0 ? Loop * BeatSeconds : RingingSeconds;

    internal float BeatSeconds => 60 / Tempo;

    /// <summary>Until the last note and its echo have died away.</summary>
    internal float RingingSeconds =>
        ringingSeconds ??=
            Parts.Select(part => part.Beats * BeatSeconds + part.Tone.Release).DefaultIfEmpty().Max()
            + Reverb * Hall.LongestTail;

    /// <summary>The samples, from -1 to 1. A piece of music takes a noticeable moment.</summary>
    public float[] Render() => Synthesiser.Render(this);

    public void Check(Inspection inspection)
    {
        if (Length is not (> 0 and < LongestSeconds) || !(RingingSeconds < LongestSeconds))
            inspection.Fault($"expected a sound that lasts up to {LongestSeconds} s");
        if (Peak is not (> 0 and <= 1) || Reverb is < 0 or > 1 || Press is < 0 or >= 1 || Tempo <= 0)
            inspection.Fault("expected a peak, a reverb and a press from 0 to 1, and a tempo above 0");
    }
}
