using Kindling.Game;

namespace Kindling.Tests;

/// <summary>Things that a player does again and again.</summary>
public static class Playing
{
    extension(TestLevel game)
    {
        public UnitActionType State => game.Player.unitActionType;
        public Vector3 Place => game.Player.Transform.Position;

        public GeneralEnemy Zombie(string name = "Haunt") => game.Find<GeneralEnemy>(name);

        public bool Shows(string path) => game.Object(path).IsActiveInScene;

        public void Hold(Key key, float seconds)
        {
            game.Runtime.Input.SetKey(key, true);
            game.RunSeconds(seconds);
            game.Runtime.Input.SetKey(key, false);
            game.RunFrames(3);
        }

        /// <summary>Waits for a button to appear and settle, and clicks it.</summary>
        public void Press(string path)
        {
            game.RunSeconds(0.5f);
            Assert.True(game.Shows(path), $"{path} is not shown.");
            game.ClickOn(game.Object(path).Transform);
        }

        /// <summary>Works a source until it gives, and picks up all that it throws out.</summary>
        public void Harvest(string source)
        {
            game.WalkTo(source, within: 1.1f);
            game.SecondsUntil(game.Container(source).IsHacked, limit: 25);
            game.GatherLoot();
        }
    }
}
