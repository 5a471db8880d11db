namespace Kindling.Engine.Tests;

public sealed class AudioTests
{
    private readonly ContentLibrary content = TestRuntime.Content(
        (
            "sounds/tones.yaml",
            "{ a: { parts: { notes: '- A4' }, peak: 0.8 }, hum: { parts: { notes: '100:2' }, loop: 1 }, bad: { parts: { notes: H2 } } }"
        )
    );

    [Fact]
    public void A_note_sounds_at_its_time_pitch_and_peak()
    {
        var samples = content.Get<AudioClip>("tones/a").Render();

        Assert.All(samples[..AudioClip.SampleRate], sample => Assert.Equal(0, sample));
        var note = samples[AudioClip.SampleRate..(2 * AudioClip.SampleRate)];
        Assert.InRange(note.Zip(note.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 439, 441);
        Assert.Equal(0.8f, note.Max(), 0.01f);
        Assert.Contains("\"H2\"", Assert.Throws<ContentException>(() => content.Get<AudioClip>("tones/bad")).Message);
    }

    [Fact]
    public async System.Threading.Tasks.Task A_loop_is_heard_until_it_is_muted_and_ends_with_its_object()
    {
        using var game = new TestRuntime();
        var (mixer, buffer) = (new Mixer(), new float[3 * AudioClip.SampleRate]);
        var source = new AudioSource
        {
            Clip = content.Get<AudioClip>("tones/hum"),
            Loops = true,
            PlaysOnEnable = true,
        };
        game.Runtime.Sound.Started += mixer.Add;
        game.Add("Pump", source);
        await mixer.Prepare(source.Clip);

        Assert.True(LevelAfterAWhile() > 0.2f);
        source.IsMuted = true;
        Assert.Equal((0, true), (LevelAfterAWhile(), source.IsPlaying));
        source.IsMuted = false;
        source.Owner.Destroy();
        Assert.Equal((0, false), (LevelAfterAWhile(), source.IsPlaying));

        float LevelAfterAWhile()
        {
            game.RunSeconds(3);
            mixer.Fill(buffer);
            return buffer[^1000..].Max();
        }
    }
}
