using Kindling.Desktop.Hosting;
using Kindling.Workshop.Shots;

namespace Kindling.Game.Tests;

public sealed class LoudnessTests
{
    private const int Rate = AudioClip.SampleRate;

    [Theory]
    // A tone at a tenth of full scale is 20 dB down, and a sine's power 3 dB under its peak's.
    [InlineData(1000, -23.5, -22.5)]
    // The weighting lifts the highest notes by about 4 dB, and all but drops the lowest.
    [InlineData(8000, -20, -18.8)]
    [InlineData(20, -38, -32)]
    public void A_steady_tone_is_as_loud_as_the_ear_weighs_it(float hertz, double least, double most)
    {
        var loudness = Loudness.Of(Tone(hertz, 0.1f, seconds: 3), Rate);

        Assert.InRange(loudness.Integrated, least, most);
        Assert.InRange(loudness.Momentary - loudness.Integrated, -0.2, 0.2);
        Assert.Equal(-20, loudness.Peak, 0.1);
    }

    [Fact]
    public void Silence_and_much_quieter_passages_are_left_out_of_the_whole_but_a_short_sound_is_not_spread_over_it()
    {
        float[] loudThenQuiet = [.. Tone(1000, 0.1f, 2), .. Tone(1000, 0.01f, 2), .. new float[5 * Rate]];
        var burst = Tone(1000, 0.1f, seconds: 0.05f);

        Assert.InRange(Loudness.Of(loudThenQuiet, Rate).Integrated, -23.5, -22.5);
        // An eighth of a block holds an eighth of its power: 9 dB less.
        Assert.InRange(Loudness.Of(burst, Rate).Integrated, -32.5, -31.5);
        Assert.Equal(Loudness.Silence, Loudness.Of(new float[Rate], Rate).Integrated);
    }

    [Fact]
    public void A_kind_of_sound_is_recorded_with_its_loop_and_a_clip_as_the_level_plays_it()
    {
        using var game = new TestRuntime();
        var content = GameContent.Open();
        var sound = content.Get<Template>("sound/sound").Root.Require<SoundMusic>();
        var click = sound.soundTypeClipsList.Find(line => line.type == SoundType.clickBtn)!;

        var clicked = Recording.Of(content, nameof(SoundType.clickBtn));
        var digging = Recording.Of(content, nameof(SoundType.heapOpen));

        Assert.Equal((int)(click.audioClip.Length * Rate), clicked.Length);
        // The mixer presses what comes near full scale.
        Assert.Equal(MathF.Tanh(click.audioClip.Render().Max() * click.volume), clicked.Max(), 0.01f);
        Assert.InRange(digging.Length, 4 * Rate, 6 * Rate);
        Assert.True(
            Loudness.Of(digging[(3 * Rate)..], Rate).Integrated > -40,
            "The loop stopped after its first round."
        );
        Assert.Throws<HostException>(() => Recording.Of(content, "nothing/like-it"));
    }

    private static float[] Tone(float hertz, float level, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => level * MathF.Sin(MathF.Tau * hertz * i / Rate))];
}
