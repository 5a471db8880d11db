namespace Kindling.Engine.Audio;

/// <summary>Plays its clip, and any number of one-off sounds over it. It falls silent when it is switched off.</summary>
[Authored]
public sealed class AudioSource : Component
{
    private readonly List<Voice> voices = [];
    private Voice? clipVoice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>The distance from the scene's <see cref="Ear"/> at which it fades out; 0 is heard everywhere.</summary>
    public float Range { get; set; }

    /// <summary>Whether its own clip is playing, muted or not.</summary>
    public bool IsPlaying => clipVoice is { IsPlaying: true };

    public IReadOnlyList<Voice> Voices => voices;

    private float Level => IsMuted ? 0 : Volume * (Range > 0 ? Runtime.Sound.Nearness(Transform.Position, Range) : 1);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        voices.RemoveAll(voice => !voice.IsPlaying);
        foreach (var voice in voices)
            voice.Follow(Level);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        clipVoice = Start(Clip, volume: 1, Loops);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, loops: false);

    public void Stop() => voices.ForEach(voice => voice.Stop());

    private Voice? Start(AudioClip? clip, float volume, bool loops)
    {
        if (clip == null || !Enabled || !Owner.IsActiveInScene)
            return null;
        var voice = new Voice(clip, volume, loops);
        voice.Follow(Level);
        voices.Add(voice);
        Runtime.Sound.Announce(voice);
        return voice;
    }
}
