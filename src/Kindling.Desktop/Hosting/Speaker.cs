using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kindling.Desktop.Hosting;

/// <summary>Plays a game's sounds. With no sound device it does nothing, and the game plays silently.</summary>
public sealed class Speaker : IDisposable
{
    private const float LongestMadeAhead = 30;

    // The device calls back through a plain function, which can only reach what is static.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public unsafe Speaker(Runtime game)
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        // The effects are made ready at once; a piece of music, which takes a second or so, only once it is played.
        var clips = game.Content.Names<AudioClip>().Select(game.Content.Get<AudioClip>);
        foreach (var clip in clips.Where(clip => clip.Length < LongestMadeAhead).OrderBy(clip => clip.Length))
            Mixer.Prepare(clip);
        game.Sound.Started += Mixer.Add;

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream == null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    // Finding no device, Linux's sound library would write dozens of lines to the terminal.
    private static unsafe void HushSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* samples, uint count) => Mixer.Fill(new(samples, (int)count));
}
