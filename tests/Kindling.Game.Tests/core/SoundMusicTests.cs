/*
 * Plays levels and watches the audio sources that SoundMusic controls: the theme's playlist, the
 * loops that belong to objects, and the muting by settings and films. Each test starts its own
 * level first, because SoundMusic.shared is read from the running game. Time passes just when a
 * test runs frames or seconds, so a change that needs a frame is followed by such a call.
 */
namespace Kindling.Game.Tests;

public sealed class SoundMusicTests
{
    [Fact]
    public void The_playlist_goes_round_in_order()
    {
        using var game = new TestLevel(new() { FramesPerSecond = 10 });
        var music = SoundMusic.shared;
        game.SecondsUntil(() => music.mainThemeAudioSource.IsPlaying, limit: 1);

        // The first piece is appended to prove the wrap: a list of A, B, C must be heard as A, B,
        // C, A.
        foreach (var piece in music.mainThemeSoundsList.Append(music.mainThemeSoundsList[0]))
        {
            Assert.Same(piece.audioClip, music.mainThemeAudioSource.Clip);
            Assert.Equal(
                piece.audioClip.Length,
                game.SecondsUntil(() => music.mainThemeAudioSource.Clip != piece.audioClip, limit: 200),
                1f
            );
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_owns_one_loop_which_follows_the_sound_setting(bool isSoundOn)
    {
        using var game = TestLevel.With();
        var (sound, owner) = (SoundMusic.shared, game.Object("Start"));
        // A local function, so the sources are searched anew at each call and a loop that has
        // ended drops out.
        List<AudioSource> Loops() => sound.AllInChildren<AudioSource>().FindAll(source => source.Loops);
        sound.SetSoundEnable(isSoundOn);

        sound.PlayStopLoopSound(SoundType.heapOpen, play: true, owner);
        sound.PlayStopLoopSound(SoundType.chestOpen, play: true, owner);
        Assert.Equal(!isSoundOn, Assert.Single(Loops()).IsMuted);
        Assert.False(sound.mainThemeAudioSource.IsMuted);

        // Names the first kind, though chestOpen was asked for last: the owner's loop must end all
        // the same.
        sound.PlayStopLoopSound(SoundType.heapOpen, play: false, owner);
        game.RunSeconds(0.2f);
        Assert.Empty(Loops());
    }

    [Fact]
    public void A_source_that_was_hidden_when_sound_was_switched_off_comes_back_silent()
    {
        using var game = TestLevel.With(
            "- { name: Sleeper, template: units/zombie, at: [20, 0], with: { id: sleeper }, active: false }"
        );

        // Sound goes off while the object is still inactive, so its source must be muted even
        // though it was not active to hear the change.
        SoundMusic.shared.SetSoundEnable(false);
        game.Object("Sleeper").SetActive(true);

        Assert.True(game.Find<AudioSource>("Sleeper") is { IsPlaying: true, IsMuted: true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_film_the_music_is_as_the_player_set_it(bool isMusicOn)
    {
        using var game = TestLevel.With();
        var music = SoundMusic.shared;
        // One expression writes the setting to the saved data and passes it to the music, so the
        // two agree before the film begins.
        music.SetMusicEnable(game.Saving.generalSavingData.isMusicOn = isMusicOn);

        music.TemporaryMuteMusic(true);
        game.RunSeconds(1);
        Assert.True(music.mainThemeAudioSource.IsMuted);

        music.TemporaryMuteMusic(false);
        game.RunFrames(2);
        Assert.Equal(!isMusicOn, music.mainThemeAudioSource.IsMuted);
    }
}
