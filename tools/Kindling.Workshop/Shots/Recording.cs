using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Shots;

/// <summary>A kind of sound, or a clip, as the game plays it: at its volume in the game, through the game's mixer.</summary>
internal static class Recording
{
    public const string Extension = ".wav";

    // Long enough to hear a loop of work come round a few times.
    private const float LoopSeconds = 4;
    private const float FadeSeconds = 0.01f;
    private const string SoundTemplate = "sound/sound";

    public static int Take(ShotOptions options)
    {
        using var runtime = new Runtime(new() { Content = GameContent.Open() });
        var samples = Of(runtime.Content, options.Name, options.Seconds);
        Write(options.Output, samples);
        var seconds = (float)samples.Length / AudioClip.SampleRate;
        Console.WriteLine($"{options.Output}: {seconds:0.0} s, {Loudness.Of(samples, AudioClip.SampleRate)}");
        return 0;
    }

    /// <summary>In a running game, whose clock the voices keep.</summary>
    /// <param name="seconds">How long to record; 0 for the whole sound, or a few rounds of a loop.</param>
    public static float[] Of(ContentLibrary content, string name, float seconds = 0)
    {
        var voices = VoicesOf(content, name);
        if (voices.Count == 0)
            throw new HostException($"There is no kind of sound or clip \"{name}\".");
        if (seconds <= 0)
            seconds = voices.Max(voice => voice.Loops ? Rounds(voice.Clip.Length) : voice.Clip.Length);

        var mixer = new Mixer();
        foreach (var voice in voices)
        {
            mixer.Prepare(voice.Clip).Wait();
            mixer.Add(voice);
        }
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        mixer.Fill(samples);
        if (voices.Exists(voice => voice.Loops))
            FadeOut(samples);
        return samples;
    }

    private static float Rounds(float loopSeconds) => MathF.Ceiling(LoopSeconds / loopSeconds) * loopSeconds;

    /// <summary>What the sound singleton starts for a kind: its one-off sound and its loop, each the first listed.</summary>
    private static List<Voice> VoicesOf(ContentLibrary content, string name)
    {
        if (Enum.TryParse<SoundType>(name, out var kind) && kind != SoundType.none)
        {
            var sound = content.Get<Template>(SoundTemplate).Root.Require<SoundMusic>();
            var once = sound.soundTypeClipsList.Find(line => line.type == kind);
            var loop = sound.loopSoundTypeClipsList.Find(line => line.type == kind);
            return
            [
                .. once == null ? [] : new[] { new Voice(once.audioClip, once.volume, loops: false) },
                .. loop == null ? [] : new[] { new Voice(loop.audioClip, loop.volume, loops: true) },
            ];
        }
        return content.Find<AudioClip>(name) is { } clip ? [PlayedIn(content, clip)] : [];
    }

    /// <summary>As a level's playlist or a source in a scene plays it, or else at its own level.</summary>
    private static Voice PlayedIn(ContentLibrary content, AudioClip clip)
    {
        foreach (var name in content.Settings.Build)
        {
            var scene = content.BuildScene(name);
            foreach (var sound in scene.FindAll<SoundMusic>(includeInactive: true))
            {
                if (sound.mainThemeSoundsList.Find(piece => piece.audioClip == clip) is { } piece)
                    return new(clip, piece.volume, sound.mainThemeAudioSource.Loops);
            }
            if (scene.FindAll<AudioSource>(includeInactive: true).Find(source => source.Clip == clip) is { } source)
                return new(clip, source.Volume, source.Loops);
        }
        return new(clip, 1, clip.Loop > 0);
    }

    private static void FadeOut(float[] samples)
    {
        var length = Math.Min((int)(FadeSeconds * AudioClip.SampleRate), samples.Length);
        for (var i = 1; i <= length; i++)
            samples[^i] *= (float)(i - 1) / length;
    }

    /// <summary>As 16-bit samples, which every player reads.</summary>
    private static void Write(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
