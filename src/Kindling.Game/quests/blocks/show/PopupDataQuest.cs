namespace Kindling.Game;

/// <summary>A step that shows a popup after a delay.</summary>
public abstract class PopupDataQuest : AbstractQuestBlockPart
{
    [Required]
    public Template popupPrefab = null!;

    public string text = "";

    /// <summary>The popup's offset, in units of the canvas.</summary>
    public Vector3 posCorrection;

    public float delay = 1;

    public override string[] GetTexts() => [text];
}
