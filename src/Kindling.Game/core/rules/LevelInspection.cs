namespace Kindling.Game;

/// <summary>What the rules about levels have in common.</summary>
internal static class LevelInspection
{
    extension(Inspection inspection)
    {
        /// <summary>Leaves out the scenes that are no part of the build, such as the promotional ones.</summary>
        public List<Scene> LevelsAmong(IEnumerable<Scene> scenes) =>
            [.. scenes.Where(scene => inspection.Content.Settings.Build.Contains(scene.Name))];

        public void Expected(Component source, string what) =>
            inspection.Fault(source, $"{source.Owner.Path}: expected {what}");
    }
}
