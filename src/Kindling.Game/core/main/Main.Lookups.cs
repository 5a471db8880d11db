namespace Kindling.Game;

// Finding parts of the scene by name, and small conversions.
public sealed partial class Main
{
    public const string WorldName = "World";

    /// <summary>The first such component on the object or below it whose object has the name.</summary>
    /// <param name="findFlag">0 asks for exactly that name, 1 for a name that contains it.</param>
    public T? GetTransformChild<T>(SceneObject obj, string name, bool includeInactive, int findFlag)
        where T : Component =>
        findFlag switch
        {
            0 => obj.FirstInChildren<T, string>(includeInactive, name, static (found, wanted) => found.Name == wanted),
            1 => obj.FirstInChildren<T, string>(
                includeInactive,
                name,
                static (found, wanted) => found.Name.Contains(wanted)
            ),
            _ => null,
        };

    public SceneObject? GetWorldGO() => Scene.Find(WorldName);

    public void CreateGhostCraftItem(ItemImprovement itemImprovement) => itemImprovement.CreateGhost(ghostCraftItem);

    public bool IsInWalkableArea(Vector3 point) => true;

    /// <summary>White for a text that names no colour.</summary>
    public Color ConvertHTMLColor(string htmlColor) =>
        Color.TryParseHtml(htmlColor, out var color) ? color : Color.White;
}
