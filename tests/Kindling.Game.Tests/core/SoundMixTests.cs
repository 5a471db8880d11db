/*
 * Measures how loud sounds are when recorded through the content, and compares that with a table
 * of target levels. The first test walks the table of effects, the second the playlists of the
 * levels, and both get their numbers from LoudnessOf. A new SoundType value has to be given a
 * place in the table, or the first test fails.
 */
using Kindling.Workshop.Shots;
using static Kindling.Game.SoundType;

namespace Kindling.Game.Tests;

/// <summary>Each kind of sound as the game plays it, held to the loudness of its place in the mix.</summary>
public sealed class SoundMixTests
{
    private const double Music = -23;
    /// <summary>
    /// Applies to the effects in the table; the music is held more tightly, to 1 either side of its
    /// level.
    /// </summary>
    private const double Leeway = 1.5;
    /// <summary>
    /// With three hearings allowed, 15 minutes (900 seconds) asks for at least 300 seconds of music
    /// in each tested level.
    /// </summary>
    private const float LongestLevelMinutes = 15;

    // Integrated loudness in LUFS: the music under everything, the screen a little over it, then the work that goes
    // on, the strokes and blows, and the rewards a little over those.
    private static readonly (double Lufs, SoundType[] Kinds)[] Places =
    [
        (
            -22,
            [
                clickBtn,
                switchCraftPanelTab,
                closeWindow,
                showCraftPanel,
                showCardPanel,
                showBuildNeedResourcePopup,
                absentTool,
                showGhostBuilding,
                changeCloth,
                pickUp,
                craftStart,
                exchangeItemFinished,
            ]
        ),
        (
            -20,
            [
                showQuestPopup,
                showSellerPopup,
                clearBackpack,
                showPlayerDeathPopup,
                heapOpen,
                chestOpen,
                mechanismOpen,
                openTrap,
                chopVine,
                chopBranch,
                houseOpen,
                carOpen,
            ]
        ),
        (
            -18,
            [
                chopWood,
                chopStone,
                kickZombie,
                zombieKickPlayer,
                shotgunShot,
                rockImpact,
                cartLaunch,
                zombieAttack,
                zombieDeath,
                playerDeath,
                chopWoodFinished,
                chopStoneFinished,
                chopVineFinished,
                chopBranchFinished,
                heapOpenFinished,
                mechanismOpenFinished,
                openTrapFinished,
                houseOpenFinished,
                carOpenFinished,
            ]
        ),
        (
            -16,
            [
                craftFinished,
                chestOpenFinished,
                getCoins,
                getDiamonds,
                buyCloth,
                buyChest,
                sellerBuyProduct,
                mapFound,
                showEndLocationPopup,
                goToNewLocationButton,
            ]
        ),
    ];

    private readonly ContentLibrary content = GameContent.Open();

    [Fact]
    public void Every_kind_of_sound_is_as_loud_as_its_place_in_the_mix()
    {
        using var game = new TestRuntime();
        var placed = Places.SelectMany(place => place.Kinds).ToList();
        // Compares sorted lists, not sets, so a kind that stands in two places fails as well as
        // one that stands in none.
        Assert.Equal(Enum.GetValues<SoundType>().Where(kind => kind != none).Order(), placed.Order());

        // Gathers the misfits into one list, so a failure shows them together with their measured
        // levels. For a place at -18, a sound at -19.4 is within the leeway and one at -19.6 is
        // listed.
        var misplaced =
            from place in Places
            from kind in place.Kinds
            let lufs = LoudnessOf(kind.ToString())
            where Math.Abs(lufs - place.Lufs) > Leeway
            select $"{kind} at {lufs:0.0} LUFS, not {place.Lufs}";
        // The query is lazy: the recordings are made and measured here, while the runtime is still
        // open.
        Assert.Empty(misplaced);
    }

    [Fact]
    public void Every_level_plays_music_of_its_own_at_one_loudness_for_longer_than_the_level_lasts()
    {
        using var game = new TestRuntime();
        // The first scene of the build list is left out, so nothing here asks it for a playlist.
        var levels = content.Settings.Build.Skip(1).ToList();
        var playlists = levels.ToDictionary(level => level, Playlist);

        // Pools the pieces of the levels before grouping, so a clip repeated within one level's
        // list is reported just like one that two levels share.
        var shared = playlists
            .Values.SelectMany(pieces => pieces)
            .GroupBy(piece => piece)
            .Where(owners => owners.Count() > 1);
        Assert.Empty(shared.Select(piece => piece.Key.Name));
        foreach (var (level, pieces) in playlists)
        {
            // Heard no more than about three times through in the longest level.
            Assert.True(
                pieces.Sum(piece => piece.Length) * 3 >= LongestLevelMinutes * 60,
                $"{level}'s music is short."
            );
            foreach (var piece in pieces)
                Assert.InRange(LoudnessOf(piece.Name), Music - 1, Music + 1);
        }
        // The closing film's tune comes in at the music's loudness too.
        Assert.InRange(LoudnessOf("quarry/homecoming"), Music - 1, Music + 1);
    }

    private double LoudnessOf(string name) => Loudness.Of(Recording.Of(content, name), AudioClip.SampleRate).Integrated;

    /// <summary>
    /// Reads the playlist from a scene built for the purpose, without playing it. An inactive
    /// SoundMusic counts too, and Single throws if the scene holds none or more than one.
    /// </summary>
    private List<AudioClip> Playlist(string level) =>
        [
            .. content
                .BuildScene(level)
                .FindAll<SoundMusic>(includeInactive: true)
                .Single()
                .mainThemeSoundsList.Select(piece => piece.audioClip),
        ];
}
