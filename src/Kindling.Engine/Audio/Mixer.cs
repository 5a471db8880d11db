using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Kindling.Engine.Audio;

/// <summary>Adds the voices up into one stream. The game's thread adds them, and the sound device's thread fills its buffers.</summary>
public sealed class Mixer
{
    // A level takes 10 ms to change, so that stopping or muting makes no click.
    private const float LevelStep = 100f / AudioClip.SampleRate;

    private readonly Dictionary<AudioClip, Task<float[]>> rendered = [];
    private readonly ConcurrentQueue<Channel> added = [];
    private readonly List<Channel> channels = [];

    /// <summary>Synthesises a clip in the background, once.</summary>
    public Task<float[]> Prepare(AudioClip clip)
    {
        if (!rendered.TryGetValue(clip, out var samples))
            rendered[clip] = samples = Task.Run(clip.Render);
        return samples;
    }

    public void Add(Voice voice) => added.Enqueue(new(voice, Prepare(voice.Clip)));

    public void Fill(Span<float> buffer)
    {
        while (added.TryDequeue(out var channel))
            channels.Add(channel);
        buffer.Clear();
        foreach (var channel in channels)
            channel.AddTo(buffer);
        channels.RemoveAll(channel => channel.HasEnded);

        // Many sounds at once are pressed together instead of being cut off.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }

    private sealed class Channel(Voice voice, Task<float[]> rendering)
    {
        private int position = -1;
        private float level;

        public bool HasEnded { get; private set; }

        public void AddTo(Span<float> buffer)
        {
            if (!rendering.IsCompletedSuccessfully)
                return;
            var (samples, wanted) = (rendering.Result, voice.Level);
            if (position < 0)
                position = (int)(voice.StartShare * samples.Length) % samples.Length;
            if (position == 0 && !voice.Loops)
                level = wanted;
            for (var i = 0; i < buffer.Length && !HasEnded; i++)
            {
                level = Scalar.MoveTowards(level, wanted, LevelStep);
                buffer[i] += samples[position] * level;
                position = (position + 1) % samples.Length;
                HasEnded = (position == 0 && !voice.Loops) || (level == 0 && voice.IsStopped);
            }
        }
    }
}
