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

        /// <summary>Clicks with the pointer, and lets the screen answer.</summary>
        public void Tap(string path)
        {
            game.ClickOn(game.Seen<ScreenRect>(path));
            game.RunFrames(2);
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

        private Transform? Shown(string path) =>
            path.Split('/')
                .Aggregate<string, IEnumerable<Transform>>(
                    [game.Ui.Transform],
                    (parents, name) =>
                        parents
                            .SelectMany(parent => parent.AllInChildren<Transform>())
                            .Where(part => part.Name == name && !part.IsDoomed)
                )
                .FirstOrDefault();
    }
}
