/*
 * Plays one-shot effects through the component's own source, gives an object's loop a spawned
 * source, and steps the playlist on a separate music source. The first frame applies the stored
 * sound and music settings; the delayed music routine then starts the playlist, and a timer driven
 * by the physics step moves it on. Effects and music are muted separately, and a temporary mute
 * acts only while the matching stored setting is on.
 */
namespace Kindling.Game;

/// <summary>All sound: effects, loops that an object owns, and the playlist.</summary>
public sealed class SoundMusic : MainRefs
{
    private const string MainThemeName = "MainTheme";
    private const float MusicDelay = 0.5f;

    public static SoundMusic shared = null!;

    /// <summary>The playlist.</summary>
    public List<SoundTypeClip> mainThemeSoundsList = [];

    public List<SoundTypeClip> soundTypeClipsList = [];
    public List<LoopSoundTypeClip> loopSoundTypeClipsList = [];

    [Required]
    public AudioSource mainThemeAudioSource = null!;

    [Required]
    public Template loopSoundPrefab = null!;

    private readonly Timer mainThemeTimer = Timer.Reusable();
    private readonly Dictionary<SceneObject, AudioSource> loopSoundPair = [];
    private AudioSource audioSource = null!;
    private int mainThemeIndex;
    /// <summary>
    /// Holds back SwitchMusic, so that a settings change made during a temporary mute does not make
    /// the music audible early.
    /// </summary>
    private bool temporaryMuteMusic;

    private GeneralSavingData Settings => savingManager.generalSavingData;

    protected override void OnCreate()
    {
        shared = this;
        audioSource = Require<AudioSource>();
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mainThemeTimer.OnTimerReached = PlayMainThemeSound;
        SetSoundEnable(Settings.isSoundOn);
        SetMusicEnable(Settings.isMusicOn);
    }

    protected override void OnPhysicsStep() => mainThemeTimer.TimerUpdate();

    public void PlaySound(SoundType type)
    {
        if (ClipFor(soundTypeClipsList, type) is { } sound)
            audioSource.PlayOneShot(sound.audioClip, sound.volume);
    }

    /// <summary>Starts or stops the one loop that an object may own.</summary>
    public void PlayStopLoopSound(SoundType type, bool play, SceneObject obj)
    {
        if (ClipFor(loopSoundTypeClipsList, type) == null)
            return;
        // The key is the object alone: while its loop runs, a start with another type does
        // nothing, and a stop with any type that has a loop clip ends it.
        if (play && !loopSoundPair.ContainsKey(obj))
        {
            var source = loopSoundPair[obj] = loopSoundPrefab.Spawn(Transform).Require<AudioSource>();
            // SetSoundEnable reaches only sources that exist when it runs, so a newly spawned one
            // copies the current mute.
            source.IsMuted = audioSource.IsMuted;
            PlayLoopAudioSource(type, source);
        }
        else if (!play && loopSoundPair.Remove(obj, out var source))
        {
            source.Stop();
            source.Owner.DestroyAfter(0.1f);
        }
    }

    public void PlayLoopAudioSource(SoundType type, AudioSource audioSource)
    {
        if (ClipFor(loopSoundTypeClipsList, type) is not { } sound || audioSource.IsPlaying)
            return;
        audioSource.Loops = true;
        sound.PlayOn(audioSource);
    }

    /// <summary>Reaches sources that are switched off too, so that none comes back audible.</summary>
    public void SetSoundEnable(bool b)
    {
        var sources = Scene.FindAll<AudioSource>(includeInactive: true);
        // Sources are skipped by name alone, so the music source must keep this name or the
        // effects switch would mute it too.
        foreach (var source in sources.Where(source => source.Name != MainThemeName))
            source.IsMuted = !b;
    }

    public void SetMusicEnable(bool b) => StartRoutine(SwitchMusic(b));

    public void TemporaryMuteSound(bool b)
    {
        SetRefs();
        // With sound off in the settings nothing changes, so ending a temporary mute cannot
        // override the player's choice.
        if (Settings.isSoundOn)
            SetSoundEnable(!b);
    }

    public void TemporaryMuteMusic(bool b)
    {
        SetRefs();
        if (Settings.isMusicOn)
            mainThemeAudioSource.IsMuted = temporaryMuteMusic = b;
    }

    public void PlayMainThemeSound()
    {
        if (mainThemeSoundsList.Count == 0)
            return;
        var piece = mainThemeSoundsList[mainThemeIndex];
        piece.PlayOn(mainThemeAudioSource);
        // A looping source repeats its piece by itself; otherwise the timer runs for the clip's
        // length and then calls this method again.
        if (!mainThemeAudioSource.Loops)
            mainThemeTimer.StartTimer(piece.audioClip.Length, 1);
        // With three pieces the index runs 0, 1, 2, 0.
        mainThemeIndex = (mainThemeIndex + 1) % mainThemeSoundsList.Count;
    }

    /// <summary>
    /// Generic because a list of loop clips is not a list of their base class. The first match
    /// wins.
    /// </summary>
    private static SoundTypeClip? ClipFor<T>(List<T> clips, SoundType type)
        where T : SoundTypeClip
    {
        foreach (var clip in clips)
        {
            if (clip.type == type)
                return clip;
        }
        return null;
    }

    private IEnumerable<Wait> SwitchMusic(bool isOn)
    {
        yield return Wait.Seconds(MusicDelay);
        if (temporaryMuteMusic)
            yield return Wait.Until(() => !temporaryMuteMusic);
        // Music that is switched off is muted, not stopped, so the playlist starts and advances in
        // silence.
        mainThemeAudioSource.IsMuted = !isOn;
        if (!mainThemeAudioSource.IsPlaying)
            PlayMainThemeSound();
    }

    public class SoundTypeClip
    {
        public SoundType type;

        [Required]
        public AudioClip audioClip = null!;
        public float volume = 1;

        public void PlayOn(AudioSource source)
        {
            source.Clip = audioClip;
            source.Volume = volume;
            source.Play();
        }
    }

    public sealed class LoopSoundTypeClip : SoundTypeClip;
}
