namespace Kindling.Game.Tests;

/// <summary>What a player does at the screen and reads from it. Only what is showing can be named.</summary>
internal static class AtTheScreen
{
    extension(TestLevel game)
    {
        public bool Shows(string path) => game.Shown(path) != null;

        public T Seen<T>(string path)
            where T : class
        {
            var shown = game.Shown(path);
            Assert.True(shown != null, $"The screen does not show \"{path}\".");
            return shown.Require<T>();
        }

        public string Reads(string path) => game.Seen<Label>(path).Text;

        /// <summary>Clicks each in turn with the pointer, and lets the screen answer.</summary>
        public void Tap(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.ClickOn(game.Seen<ScreenRect>(path));
                game.RunFrames(2);
            }
        }

        public void SlideToTheEnd() => game.ClickAt(game.Seen<ScreenRect>("Slider").ScreenArea.At(new(0.99f, 0.5f)));

        public void Die()
        {
            game.Player.SetDamage(1000);
            game.SecondsUntil(() => game.Shows("DeathPanel"));
            game.RunFrames(2);
        }

        /// <summary>Has the service load its next ad from a template that is there, or from one that is not.</summary>
        public void SetRewardedAdReady(bool isReady)
        {
            game.Runtime.Content.Settings.Values["rewardedAd"] = isReady ? "ads/rewarded" : "ads/none";
            game.Runtime.Ads.Rewarded.Load(AdlumeHandler.shared.rewardedAdUnitId);
        }

        public void SitThroughAd(bool toTheEnd = true)
        {
            var ad = game.Scene.Find<AdCard>()!;
            if (toTheEnd)
                game.SecondsUntil(() => ad.IsWatched);
            ad.Close();
            game.RunFrames(2);
        }

        public void WalkUpTo(string path, string untilShown)
        {
            game.WalkTo(path);
            game.SecondsUntil(() => game.Shows(untilShown), limit: 10);
            game.RunFrames(2);
        }

        private Transform? Shown(string path)
        {
            IEnumerable<Transform> found = [game.Ui.Transform];
            foreach (var name in path.Split('/'))
            {
                var parts = found.SelectMany(parent => parent.AllInChildren<Transform>());
                found = parts.Where(part => part.Name == name && !part.IsDoomed);
            }
            return found.FirstOrDefault();
        }
    }
}
