/*
 * Plays the Pump Station level from its gates to its ending. Each test gets its own instance, with
 * empty saves and a freshly started game; a test can replace that game with another on the same
 * saves to act out a reload. Steps of the story are forced by opening containers and starting
 * quests directly, and panels are answered by clicking their buttons. Where the player can get to
 * is asked of the navigation.
 */
namespace Kindling.Game.Tests;

public sealed class PumpStationTests : IDisposable
{
    private static readonly Vector3 AtTheRadio = new(2.5f, 0, 34);

    /// <summary>
    /// Points in front of the chests, which must be reachable once all the ways are open.
    /// </summary>
    private static readonly Vector3[] HiddenChests = [new(6.6f, 0, -12.6f), new(21.6f, 0, 16.4f)];

    // The terraces, the deep workings and the road down to the plain.
    private static readonly Vector3[] OutOfBounds =
    [
        new(4, 1.9f, -5),
        new(-29, 1.9f, -22),
        new(30, 1.9f, 8),
        new(-17, -2.2f, -34),
        new(40, -2.2f, -14),
        new(11, -1.3f, 45),
    ];

    /// <summary>
    /// Outlives the game, so that a second Arrive loads what the first one stored.
    /// </summary>
    private readonly SavesInMemory saves = new();
    private RealLevel game;

    public PumpStationTests() => game = Arrive();

    private static Vector3 Place => Main.shared.Player.Transform.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_areas_open_one_after_another_and_none_leads_out_of_the_quarry()
    {
        (Action Clear, Vector3 Beyond)[] ways =
        [
            (() => Open("pump-yard-gate"), new(20, 0, -25)),
            (() => Open("pump-store"), new(26.5f, 0, -6.5f)),
            (() => StartStep(2160), new(16, 0, 2)),
            (() => StartStep(3120), new(-9, 0, 14.5f)),
            (() => Open("pump-upper-gate"), AtTheRadio),
        ];

        // Each place must be closed before its own step and open after it, so the order of the
        // list is part of the test. The actions wait in lambdas until their turn.
        foreach (var (clear, beyond) in ways)
        {
            Assert.False(CanWalkTo(beyond), $"There is a way round to {beyond}.");
            clear();
            game.RunSeconds(2);
            Assert.True(CanWalkTo(beyond), $"There is no way to {beyond}.");
        }
        Assert.DoesNotContain(OutOfBounds, CanWalkTo);
        Assert.All(HiddenChests, front => Assert.True(CanWalkTo(front)));
    }

    [Fact]
    public void Whoever_stays_a_while_can_walk_back_to_the_radio_and_is_spared_the_film()
    {
        BeginTheEnding();
        CallThePilot();
        // The first time the panel may take 20 seconds to come; the second call below allows only
        // 2, which leaves no time for the film.
        Press<FinishPanelQuest>("OKButton", within: 20);
        game.RunSeconds(2);

        // The player stands away from the radio, so that the choice does not come up again by
        // itself, yet near enough to walk back.
        Assert.InRange(Place.DistanceTo(AtTheRadio), 5, 15);
        Assert.True(CanWalkTo(AtTheRadio));
        CallThePilot();
        game.SecondsUntil(IsShown<FinishPanelQuest>, limit: 2);
    }

    [Fact]
    public void A_load_after_the_last_choice_offers_it_again_only_at_the_radio()
    {
        BeginTheEnding();
        CallThePilot();
        game.SecondsUntil(IsShown<FinishPanelQuest>, limit: 20);
        // The quit needs a frame to take effect before the game is disposed of and its saves are
        // loaded again.
        game.Runtime.Quit();
        game.RunFrames();
        game.Dispose();

        game = Arrive();

        // Asked before the radio is used: the load alone must neither show the panel nor leave the
        // main camera stopped.
        Assert.False(IsShown<FinishPanelQuest>());
        Assert.True(Main.shared.mainCamera.IsRunning);
        CallThePilot();
        game.SecondsUntil(IsShown<FinishPanelQuest>, limit: 2);
    }

    private static void StartStep(int id) => QuestsManager.shared.StartQuest(QuestTags.Of(id), "2");

    private RealLevel Arrive() => new("Pump Station", saves);

    /// <summary>
    /// The upper gate comes first, as it opens the way to the radio.
    /// </summary>
    private void BeginTheEnding()
    {
        Open("pump-upper-gate");
        StartStep(7000);
        StartStep(7010);
    }

    /// <summary>
    /// Warps the player to the radio instead of walking there, then confirms the panel that this
    /// brings up.
    /// </summary>
    private void CallThePilot()
    {
        Main.shared.Player.agent.Warp(AtTheRadio);
        Press<CraftQuestPanel>("OKButton", within: 2);
    }

    private void Open(string id) => game.Container(id).OnContainerOpened();

    private bool IsShown<TPanel>()
        where TPanel : Component => UI.shared.popupFolder.InChildren<TPanel>() != null;

    /// <summary>
    /// Waits for the panel and gives it half a second more before the click. Single fails the test
    /// unless exactly one button has that name.
    /// </summary>
    private void Press<TPanel>(string button, float within)
        where TPanel : Component
    {
        game.SecondsUntil(IsShown<TPanel>, limit: within);
        game.RunSeconds(0.5f);
        game.ClickOn(
            UI.shared.popupFolder.InChildren<TPanel>()!.AllInChildren<Button>().Single(found => found.Name == button)
        );
    }

    private bool CanWalkTo(Vector3 place) => game.CanWalkTo(place, within: 1);
}
