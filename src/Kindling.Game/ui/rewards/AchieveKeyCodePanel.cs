namespace Kindling.Game;

/// <summary>Shows a symbol of the key code that has just been found, among those found before.</summary>
public sealed class AchieveKeyCodePanel : MainRefs
{
    /// <summary>Has a cell for each symbol of the code.</summary>
    [Required]
    public Transform container = null!;

    [Required]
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
        Inventory.RecordSymbol(symbol);
        ui.ShowKeyCode(ui.keyCode, container);
        foreach (var (digit, cell) in ui.keyCode.Zip(container.Children))
        {
            if (digit != symbol[0])
                continue;
            ui.SetSymbolSprite(cell, digit, ScreenColors.NewSymbol);
            newCell = cell;
            glow.Position = cell.Position;
        }
    }

    public void OnBtnClick() => Owner.SetActive(false);
}
