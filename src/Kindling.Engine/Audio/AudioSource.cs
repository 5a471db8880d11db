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
        // A loop of the place, such as a zombie's moan, starts somewhere along it, so that a crowd does not chant as one.
        if (PlaysOnEnable)
            PlayFrom(Loops ? ShareOfLoopAt(Transform.Position) : 0);
    }

    protected override void OnFrame()
    {
        voices.RemoveAll(voice => !voice.IsPlaying);
        foreach (var voice in voices)
            voice.Follow(Level);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => PlayFrom(0);

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, loops: false, startShare: 0);

    public void Stop() => voices.ForEach(voice => voice.Stop());

    private void PlayFrom(float share)
    {
        clipVoice?.Stop();
        clipVoice = Start(Clip, volume: 1, Loops, share);
    }

    // The same place always gives the same share, so that a recording of it is the same each time.
    private static float ShareOfLoopAt(Vector3 place) =>
        MathF.Abs(MathF.Sin(Vector3.Dot(place, new(12.9898f, 4.1414f, 78.233f))) * 43758.547f) % 1;

    private Voice? Start(AudioClip? clip, float volume, bool loops, float startShare)
    {
        if (clip == null || !Enabled || !Owner.IsActiveInScene)
            return null;
        var voice = new Voice(clip, volume, loops, startShare);
        voice.Follow(Level);
        voices.Add(voice);
        Runtime.Sound.Announce(voice);
        return voice;
    }
}
