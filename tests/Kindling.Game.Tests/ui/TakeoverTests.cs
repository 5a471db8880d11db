/*
 * Checks that an ad, a panel, a shiver or a lost focus makes the player let go of the stick or the
 * key, even though the finger or the key stays down. The test takes hold, lets the takeover begin
 * and end, and expects the player to stand still. Then it lets go, takes hold again and expects a
 * run. The local functions share the level, the grip and the two parameters of the case.
 */
namespace Kindling.Game.Tests;

public sealed class TakeoverTests
{
    [Theory]
    [InlineData("ad", false)]
    [InlineData("ad", true)]
    [InlineData("panel", false)]
    [InlineData("panel", true)]
    [InlineData("shiver", false)]
    [InlineData("shiver", true)]
    [InlineData("focus loss", false)]
    [InlineData("focus loss", true)]
    public void What_takes_over_the_screen_takes_the_stick_and_the_keys_out_of_the_hand(string takeover, bool byKeys)
    {
        using var game = new TestLevel(new() { FramesPerSecond = 20 });
        // The grip is a share of the window, while the pulls that start from it are in pixels.
        var grip = game.Runtime.Device.WindowSize * new Vector2(0.35f, 0.3f);
        TakeHold();
        Assert.True(Runs(), "The player does not run at first.");

        Begin();
        game.RunSeconds(1);
        End();
        // The finger is still down and now moves on by 20 pixels. Such a move must not bring the
        // stick back to life.
        if (!byKeys)
            game.MovePointerTo(grip + new Vector2(0, 120));
        Assert.False(Runs(), $"The player runs on after the {takeover}, by what was held before it.");

        // The old press has to end before a new one can begin, so letting go comes before taking
        // hold again.
        if (byKeys)
            game.Runtime.Input.SetKey(Key.W, isDown: false);
        else
            game.ReleasePointer();
        game.RunFrames(2);
        TakeHold();
        Assert.True(Runs(), $"After the {takeover} the player cannot take hold again.");

        void TakeHold()
        {
            if (byKeys)
                game.Runtime.Input.SetKey(Key.W, isDown: true);
            else
                game.PressAt(grip);
            game.MovePointerTo(grip + new Vector2(0, 100));
        }

        // Asking takes time: it runs the game for half a second and counts more than half a unit
        // of ground as running.
        bool Runs()
        {
            var from = game.Player.Transform.Position;
            game.RunSeconds(0.5f);
            return (game.Player.Transform.Position - from).Length() > 0.5f;
        }

        void Begin()
        {
            switch (takeover)
            {
                case "ad":
                    game.Runtime.Ads.Interstitials.Show(AdlumeHandler.shared.interstitialAdUnitId);
                    break;
                case "panel":
                    game.Ui.ShowHidePanel(game.Ui.settingsPanel);
                    break;
                case "shiver":
                    game.Scene.Find<QuestSupportMethods>()!.SetUnitBrrr();
                    break;
                default:
                    game.Runtime.LoseFocus();
                    break;
            }
        }

        // A lost focus needs no step of its own here. The shiver ends by itself, which shows when
        // the stick becomes active again.
        void End()
        {
            if (takeover == "ad")
                game.SitThroughAd(toTheEnd: false);
            else if (takeover == "panel")
                game.Ui.ShowHidePanel(game.Ui.settingsPanel);
            else if (takeover == "shiver")
                game.SecondsUntil(() => game.Ui.joystick.isActive);
            game.RunFrames(2);
        }
    }
}
