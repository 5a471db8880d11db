namespace Kindling.Game.Tests;

/// <summary>Things that a player does again and again.</summary>
internal static class Playing
{
    extension(TestLevel game)
    {
        public UnitActionType State => game.Player.unitActionType;
        public Vector3 Place => game.Player.Transform.Position;

        public GeneralEnemy Zombie(string name = "Haunt") => game.Find<GeneralEnemy>(name);

        public bool IsThere(string path) => game.Object(path).IsActiveInScene;

        /// <summary>Lets a loose piece fall at the player's feet.</summary>
        public void Drop(ResourceType kind) =>
            SharedObjects.shared.GetLootPrefab(kind)!.Spawn(game.Place + Vector3.Up, Quaternion.Identity);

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
            game.Tap(path);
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
