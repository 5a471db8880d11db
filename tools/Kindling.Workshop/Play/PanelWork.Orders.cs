/*
 * Finds the one control that brings an order a step further, looking at the tool card, then the
 * craft panel, then the exchange. Each thought asks afresh, so a tab, a row and a card's button
 * are worked one after another.
 */
namespace Kindling.Workshop.Play;

// Having something made, at the craft panel or at an exchange.
internal sealed partial class PanelWork
{
    private Control? ForOrder(CollectablesItemCount? order)
    {
        if (order == null)
            return null;
        var next = OnToolCard(order.resourceType) ?? InCraftPanel(order.resourceType) ?? InExchangePanel(order);
        // Tab buttons, sliders and exchange buttons have not been tested for being covered until
        // here.
        return next != null && hands.CanPress(next) ? next : null;
    }

    private Button? OnToolCard(ResourceType kind)
    {
        if (Ui.cardPanel.InChildren<CardPanel>() is not { IsRunning: true } card || card.craftResourceType != kind)
            return null;
        return Calling(nameof(card.OnClickCraftButton))
            ?? Calling(nameof(card.OnClickGetDrawingBtn))
            ?? Calling(nameof(card.OnClickBuyMoreRecipeBtn));
    }

    private Button? InCraftPanel(ResourceType kind)
    {
        var row = Ui.craftItemPanelUIResourcePairs.GetValueOrDefault(kind);
        if (!Ui.craftPanel.IsActive || row is not { Owner.IsActive: true })
            return null;
        if (row.IsRunning)
            return Calling(nameof(row.OnClickCardBtn), row);
        // The row exists but is not running, so its page is taken to be hidden and its tab is
        // opened first. Pages and tab buttons share one index, and the row must lie within one of
        // the pages.
        var tabs = row.InParents<CraftPanelUI>()!;
        var tab = tabs.panelsList.FindIndex(page => row.Transform.IsWithin(page.Transform));
        return tabs.panelButtonsList[tab].InChildren<Button>();
    }

    private Control? InExchangePanel(CollectablesItemCount order)
    {
        var rows = Ui.exchangePanel.AllInChildren<ExchangeItem>();
        if (rows.Find(item => item.exchangeParameters.toType == order.resourceType) is not { } row)
            return null;
        // For an order of 5 with a maximum of 3, the slider is moved until it stands at 3, then
        // the button is pressed. Without the cap the slider would be chosen forever.
        return row.slider.Value < MathF.Min(order.count, row.slider.MaxValue) ? row.slider : row.button;
    }
}
