namespace Kindling.Game;

/// <summary>The place for tools that translate a tutorial's texts. It offers none.</summary>
public sealed class TutorialVerbixExtension : AbstractTutorialExtension
{
    public override void GetExtension() { }
}
