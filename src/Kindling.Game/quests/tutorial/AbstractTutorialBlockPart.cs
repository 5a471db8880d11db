/*
 * Keeps the data shared by the records of tutorial steps; TagOf derives a tag from the id, so 7
 * gives "tutorial_7".
 */
namespace Kindling.Game;

/// <summary>The record of one tutorial step.</summary>
public abstract class AbstractTutorialBlockPart : ICloneable
{
    public int id;
    public string tag = "";
    public Color color;

    public static string TagOf(int id) => $"tutorial_{id}";

    /// <summary>
    /// The copy is shallow: a list held by a derived record is shared with it.
    /// </summary>
    public virtual object Clone() => MemberwiseClone();

    public virtual bool IsTagExist(string tag) => tag == this.tag;

    public virtual string? GetText() => null;

    public string GetIDTag() => TagOf(id);
}
