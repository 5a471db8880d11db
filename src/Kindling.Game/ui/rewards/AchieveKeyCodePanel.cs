namespace Kindling.Game;

/// <summary>Shows a symbol of the key code that has just been found, among those found before.</summary>
public sealed class AchieveKeyCodePanel : MainRefs
{
    /// <summary>Has a cell for each symbol of the code.</summary>
    public Transform container = null!;
    public Transform glow = null!;

    private Transform? newCell;

    protected override void OnFrame()
    {
        glow.TurnGlow();

        // The cells take their places only once the panel has been laid out.
        if (newCell != null)
            glow.Position = newCell.Position;
    }

    public void Init(string symbol)
    {
        Owner.SetActive(true);
        SetRefs();
        var found = Record(symbol);
        foreach (var (digit, cell) in ui.keyCode.Zip(container.Children))
        {
            if (digit == symbol[0])
            {
                ui.SetSymbolSprite(cell, digit, ScreenColors.NewSymbol);
                newCell = cell;
                glow.Position = cell.Position;
            }
            else if (found.Contains(digit))
                ui.SetSymbolSprite(cell, digit, ScreenColors.Good);
            else
                ui.SetSymbolSprite(cell, UI.UnknownSymbol, Color.Black);
        }
    }

    public void OnBtnClick() => Owner.SetActive(false);

    /// <summary>The symbols found are kept as the digits of one count. Answers them all.</summary>
    private string Record(string symbol)
    {
        var inventory = savingManager.inventorySavingData;
        var count = inventory.GetInventoryCount(ResourceType.keyCode, ResourceType.keyCode);
        var found = count > 0 ? $"{count}" : "";

        // A step that is resumed finds its symbol a second time.
        if (!found.Contains(symbol))
            found += symbol;
        inventory.ChangeInventory(ResourceType.keyCode, new(ResourceType.keyCode, float.Parse(found)));
        return found;
    }
}
