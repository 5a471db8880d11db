namespace Kindling.Game;

/// <summary>A task that shows which digits of a code have been found.</summary>
public sealed class QuestKeyCodePanel : AbstractQuestPanel, IResourceObserver
{
    public const char CodeSeparator = '_';

    [Required]
    public Transform symbolsContainer = null!;

    private string keyCode = "";

    /// <param name="obj">Its second entry is the message and the code, joined by the separator.</param>
    public override void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[] obj)
    {
        base.Init(questBlock, blockPart, obj);
        QuestList.Open(ui);
        var pieces = (Entry<string>(obj, 1) ?? "").Split(CodeSeparator);
        ui.keyCode = keyCode = pieces[1];
        Widget<Label>("Title").Text = blockPart.header;
        OptionalWidget<Label>(Owner, "Message")?.Text = pieces[0];
        Inventory.AddResourceObserver(this);
        Refresh();
    }

    public override void Unsubscribe()
    {
        Inventory.RemoveResourceObserver(this);
        QuestList.RecountAfterRemoval(main);
    }

    public void OnResourceObservableChanged(object[] data) => Refresh();

    private void Refresh() => ui.ShowKeyCode(keyCode, symbolsContainer);
}
