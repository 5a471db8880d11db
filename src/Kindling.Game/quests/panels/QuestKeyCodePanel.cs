namespace Kindling.Game;

/// <summary>A task that shows which digits of a code have been found.</summary>
public sealed class QuestKeyCodePanel : AbstractQuestPanel, IResourceObserver
{
    public const char CodeSeparator = '_';

    private const char Unknown = '*';
    private const string FoundColor = "#3ABF24";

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
        savingManager.inventorySavingData.AddResourceObserver(this);
        Refresh();
    }

    public override void Unsubscribe()
    {
        savingManager.inventorySavingData.RemoveResourceObserver(this);
        QuestList.RecountAfterRemoval(main);
    }

    public void OnResourceObservableChanged(object[] data) => Refresh();

    // The digits found so far are stored as one number.
    private void Refresh()
    {
        var digits = savingManager.inventorySavingData.GetInventoryCount(ResourceType.keyCode, ResourceType.keyCode);
        var found = digits > 0 ? $"{digits}" : "";
        foreach (var (index, symbol) in keyCode.Index())
        {
            if (found.Contains(symbol))
                ui.SetSymbolSprite(symbolsContainer.Children[index], symbol, main.ConvertHTMLColor(FoundColor));
            else
                ui.SetSymbolSprite(symbolsContainer.Children[index], Unknown, Color.Black);
        }
    }
}
