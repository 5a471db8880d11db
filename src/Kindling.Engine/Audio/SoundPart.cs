namespace Kindling.Engine.Audio;

/// <summary>One tone playing a line of notes.</summary>
[Authored]
public sealed class SoundPart : IChecked
{
    private const int MostTimes = 1000;
    private const float Loudest = 100;

    public Tone Tone { get; set; } = new();

    [Required]
    public Melody Notes { get; set; } = new([], 0);

    /// <summary>The beat on which it comes in.</summary>
    public float At { get; set; }

    /// <summary>The beats of a note of length 1.</summary>
    public float Step { get; set; } = 1;

    public int Times { get; set; } = 1;
    public float Volume { get; set; } = 1;

    internal float Beats => At + Notes.Length * Step * Times;

    public void Check(Inspection inspection)
    {
        if (At < 0 || Step <= 0 || Times is < 1 or > MostTimes)
            inspection.Fault(
                $"expected a part that comes in at 0 or later, with a step above 0, from 1 to {MostTimes} times"
            );
        if (Volume is < 0 or > Loudest)
            inspection.Fault($"expected a volume from 0 to {Loudest}");
    }
}
