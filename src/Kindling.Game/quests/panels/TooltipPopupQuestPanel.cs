namespace Kindling.Game;

/// <summary>A message with an OK button.</summary>
public sealed class TooltipPopupQuestPanel : AbstractQuestPanel
{
    /// <param name="obj">Its second entry is the message.</param>
    public override void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[] obj)
    {
        base.Init(questBlock, blockPart, obj);
        Widget<Label>("Message1").Text = Entry<string>(obj, 1) ?? "";
    }
}
