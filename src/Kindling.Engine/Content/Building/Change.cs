namespace Kindling.Engine.Content;

/// <summary>An override on its way down from the object that it is written on, to the objects that its path names.</summary>
internal sealed class Change(SceneObject top, TextNode path, MapNode fields)
{
    private readonly string[] segments = path.Text.Split('/');

    public TextNode Path => path;
    public MapNode Fields => fields;
    public bool IsApplied { get; set; }

    /// <summary>Whether the path, whose names may skip generations, leads from the top to such a child of the parent.</summary>
    public bool Reaches(SceneObject parent, string childName)
    {
        if (segments[^1] != childName)
            return false;
        var unmatched = segments.Length - 1;
        for (var above = parent; unmatched > 0 && above != top; above = above.Parent!)
        {
            if (above.Name == segments[unmatched - 1])
                unmatched--;
        }
        return unmatched == 0;
    }
}
