namespace Kindling.Engine.Audio;

/// <summary>One tone playing a line of notes.</summary>
[Authored]
public sealed class SoundPart
{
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
}
