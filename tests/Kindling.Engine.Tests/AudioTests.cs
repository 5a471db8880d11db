/*
 * Checks sound by its samples: clips written in YAML are rendered, or played by an AudioSource
 * through a Mixer into a buffer, and then measured. Level gives the loudness of a stretch and
 * Power the strength of one frequency, and both are mostly compared as ratios. For playback the
 * mixer has to listen to the runtime's Started event before the source is added, since a source
 * with PlaysOnEnable starts at that moment.
 */
namespace Kindling.Engine.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// The faulty clip "bad" shares a file with good ones and disturbs no test until it is asked
    /// for by name.
    /// </summary>
    private readonly ContentLibrary content = TestRuntime.Content(
        (
            "sounds/tones.yaml",
            "{ a: { parts: { notes: '- A4' }, peak: 0.8 }, hum: { parts: { notes: '100:2' }, loop: 1 }, bad: { parts: { notes: H2 } } }"
        ),
        (
            "sounds/shaped.yaml",
            """
            click: { reverb: 0.4, parts: { tone: { decay: 0.002, release: 0.002 }, notes: "2000:0.005" } }
            blow: { parts: [{ notes: "440:0.05" }, { notes: "440:1", at: 0.2, volume: 0.1 }] }
            pressed-blow: { press: 0.8, parts: [{ notes: "440:0.05" }, { notes: "440:1", at: 0.2, volume: 0.1 }] }
            buzz: { parts: { tone: { wave: saw }, notes: "100:1" } }
            vowel: { parts: { tone: { wave: saw, formants: [[1000, 1]] }, notes: "100:1" } }
            """
        )
    );

    private const int Rate = AudioClip.SampleRate;

    [Fact]
    public void A_note_sounds_at_its_time_pitch_and_peak()
    {
        var samples = content.Get<AudioClip>("tones/a").Render();

        // The dash is a rest of one beat, here one second, so the note fills the second after it.
        Assert.All(samples[..AudioClip.SampleRate], sample => Assert.Equal(0, sample));
        var note = samples[AudioClip.SampleRate..(2 * AudioClip.SampleRate)];
        // Counts the steps from zero or below to above zero, one for each wave. A4 is 440 Hz; one
        // more or less is allowed for a wave cut at the edge.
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
        // Awaited before the first Fill, so that the clip is ready by the time the mixer needs its
        // samples.
        await mixer.Prepare(source.Clip);

        Assert.True(LevelAfterAWhile() > 0.2f);
        source.IsMuted = true;
        // The level is taken first, as a tuple is evaluated from left to right, so IsPlaying is
        // read after the 3 s have run. A muted loop is silent but goes on playing.
        Assert.Equal((0, true), (LevelAfterAWhile(), source.IsPlaying));
        source.IsMuted = false;
        source.Owner.Destroy();
        Assert.Equal((0, false), (LevelAfterAWhile(), source.IsPlaying));

        float LevelAfterAWhile()
        {
            game.RunSeconds(3);
            mixer.Fill(buffer);
            // Only the last 1000 samples count, so sound left over at the start of the buffer does
            // no harm.
            return buffer[^1000..].Max();
        }
    }

    [Fact]
    public async System.Threading.Tasks.Task A_loop_of_the_place_starts_along_it_by_where_it_stands_so_that_a_crowd_is_not_heard_as_one()
    {
        var (here, there) = (await OpeningAt(new(0, 0, 0)), await OpeningAt(new(5, 0, 2)));

        Assert.NotEqual(here, there);
        // The same place in a fresh game must give the same samples one by one, so the starting
        // point follows from the place and not from chance.
        Assert.Equal(there, await OpeningAt(new(5, 0, 2)));

        async System.Threading.Tasks.Task<float[]> OpeningAt(Vector3 place)
        {
            using var game = new TestRuntime();
            // A fifth of a second is enough: it covers the loud opening note of 0.05 s and the
            // silence after it, which differ clearly when the loop starts elsewhere.
            var (mixer, buffer) = (new Mixer(), new float[Rate / 5]);
            var clip = content.Get<AudioClip>("shaped/blow");
            await mixer.Prepare(clip);
            game.Runtime.Sound.Started += mixer.Add;
            game.Add(
                "Zombie",
                place,
                new AudioSource
                {
                    Clip = clip,
                    Loops = true,
                    PlaysOnEnable = true,
                }
            );
            mixer.Fill(buffer);
            return buffer;
        }
    }

    [Fact]
    public void A_room_fills_in_at_once_and_dies_away_in_its_time()
    {
        var samples = content.Get<AudioClip>("shaped/click").Render();
        // The levels below are judged against this peak, so the test does not depend on how loud
        // the clip is.
        var peak = samples.Max(MathF.Abs);

        // Echoes that came back whole from a few walls would leave silences between them.
        for (var start = 0.02f; start < 0.3f; start += 0.005f)
            Assert.True(Level(samples, start, 0.005f) > peak * 1e-3f, $"The room is silent at {start:0.000} s.");
        // 60 dB down after 0.4 of the longest tail, when the clip ends.
        var (middle, end) = (Level(samples, 0.3f, 0.1f), Level(samples, 0.85f, 0.1f));
        Assert.InRange(middle / peak, 1e-3f, 0.3f);
        // The two stretches lie 0.55 s apart. The later one must have dropped by 20 to 60 dB,
        // which is a tenth to a thousandth, so the room neither rings on nor breaks off.
        Assert.InRange(end / middle, 1e-3f, 0.1f);
        Assert.InRange(samples.Length, 0.95f * Rate, 1.1f * Rate);
    }

    [Fact]
    public void A_press_brings_a_quiet_part_up_towards_a_loud_blow_and_a_throat_brings_out_its_formant()
    {
        var (blow, pressed) = (
            content.Get<AudioClip>("shaped/blow").Render(),
            content.Get<AudioClip>("shaped/pressed-blow").Render()
        );
        var (buzz, vowel) = (
            content.Get<AudioClip>("shaped/buzz").Render(),
            content.Get<AudioClip>("shaped/vowel").Render()
        );

        Assert.Equal(blow.Max(MathF.Abs), pressed.Max(MathF.Abs), 0.001f);
        // From 0.5 s to 1 s only the quiet second note sounds, as it runs from 0.2 s to 1.2 s. The
        // press must lift it 3 to 5.5 times while the loudest peak stays as it was.
        Assert.InRange(Level(pressed, 0.5f, 0.5f) / Level(blow, 0.5f, 0.5f), 3, 5.5f);
        // 1000 Hz is the tenth overtone step of a 100 Hz saw. Dividing by the power at 100 Hz
        // takes out how loud each clip is as a whole, leaving only the change of tone.
        Assert.True(Power(vowel, 1000) / Power(vowel, 100) > 10 * Power(buzz, 1000) / Power(buzz, 100));
    }

    /// <summary>
    /// Root mean square over the stretch. A stretch that runs past the end is cut short, and one
    /// that lies wholly beyond it throws, as there is nothing to average.
    /// </summary>
    private static float Level(float[] samples, float start, float seconds) =>
        MathF.Sqrt(samples.Skip((int)(start * Rate)).Take((int)(seconds * Rate)).Average(sample => sample * sample));

    /// <summary>Of one frequency, over the first second.</summary>
    private static double Power(float[] samples, float hertz)
    {
        // Matching against both a cosine and a sine makes the result independent of the wave's
        // phase. It is not scaled, so it means something only beside another Power, and the clip
        // must be at least one second long.
        var (cosine, sine) = (0.0, 0.0);
        for (var i = 0; i < Rate; i++)
        {
            cosine += samples[i] * Math.Cos(2 * Math.PI * hertz * i / Rate);
            sine += samples[i] * Math.Sin(2 * Math.PI * hertz * i / Rate);
        }
        return cosine * cosine + sine * sine;
    }
}
