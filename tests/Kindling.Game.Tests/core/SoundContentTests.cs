namespace Kindling.Game.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void No_sound_clips_or_clicks_and_each_tune_lasts_a_minute()
    {
        foreach (var clip in GameContent.Open().All<AudioClip>())
        {
            var samples = clip.Render();

            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.9f, $"{clip} is silent or too loud.");
            var edge = clip.Loop > 0 ? samples[0] - samples[^1] : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
            Assert.True(MathF.Abs(edge) < 0.02f, $"{clip} clicks at an end.");
            Assert.True(!clip.Name.StartsWith("music/") || clip.Length >= 60, $"{clip} is too short.");
        }
    }
}
