namespace Kindling.Engine.Audio;

/// <summary>One playing of a clip. The game sets its level; the sound device's thread reads it.</summary>
public sealed class Voice(AudioClip clip, float volume, bool loops, float startShare = 0)
{
    private readonly double startedAt = Time.RealElapsed;
    private readonly float volume = volume;
    private volatile float level = volume;
    private volatile bool isStopped;

    public AudioClip Clip => clip;

    /// <summary>How far along its clip it begins, from 0 to 1.</summary>
    public float StartShare { get; } = Scalar.Clamp01(startShare);

    public bool Loops => loops;
    public bool IsStopped => isStopped;

    /// <summary>How loud it should be now, from 0 to 1: its own volume until a source says otherwise.</summary>
    public float Level => isStopped ? 0 : level;

    /// <summary>By the game's own clock, so that it is the same with or without a sound device.</summary>
    internal bool IsPlaying => !isStopped && (loops || Time.RealElapsed - startedAt < clip.Length);

    internal void Follow(float sourceLevel) => level = sourceLevel * volume;

    internal void Stop() => isStopped = true;
}
