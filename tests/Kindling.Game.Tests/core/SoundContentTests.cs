/*
 * Checks the audio content itself, with no level running: one test renders the clips and measures
 * their samples, the other holds the effect list of the sound template against the SoundType
 * values. Both read through one library field, which xUnit opens afresh for each test case.
 * Neither changes the content.
 */
namespace Kindling.Game.Tests;

public sealed class SoundContentTests
{
    private const float LongestEffect = 3;

    private readonly ContentLibrary content = GameContent.Open();

    [Fact]
    public void No_sound_clips_or_clicks_and_each_tune_lasts_a_minute()
    {
        foreach (var clip in content.All<AudioClip>())
        {
            var samples = clip.Render();

            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.9f, $"{clip} is silent or too loud.");
            // A looping clip runs from its last sample into its first, so the jump between them is
            // what counts: 0.30 to 0.31 passes. A clip played once meets silence at both ends, so
            // both must be near zero.
            var edge = clip.Loop > 0 ? samples[0] - samples[^1] : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
            Assert.True(MathF.Abs(edge) < 0.02f, $"{clip} clicks at an end.");
            Assert.True(!clip.Name.StartsWith("music/") || clip.Length >= 60, $"{clip} is too short.");
        }
    }

    [Fact]
    public void Every_kind_of_sound_has_a_short_one_of_its_own()
    {
        var sound = content.Get<Template>("sound/sound").Root.Require<SoundMusic>();
        var kinds = Enum.GetValues<SoundType>().Where(kind => kind != SoundType.none);

        // Sorting keeps duplicates, so a kind listed twice fails just as a missing one does.
        Assert.Equal(kinds.Order(), sound.soundTypeClipsList.Select(line => line.type).Order());
        Assert.DoesNotContain(sound.soundTypeClipsList.GroupBy(line => line.audioClip), sharers => sharers.Count() > 1);
        Assert.All(sound.soundTypeClipsList, line => Assert.InRange(line.audioClip.Length, 0.05f, LongestEffect));
        Assert.All(
            sound.loopSoundTypeClipsList,
            loop =>
                Assert.Contains(
                    sound.soundTypeClipsList,
                    line => (line.type, line.audioClip) == (loop.type, loop.audioClip)
                )
        );
    }
}
