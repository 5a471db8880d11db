namespace Kindling.Game;

/// <summary>Coins and diamonds, each kept in the inventory under its own kind.</summary>
public static class Purse
{
    private static readonly Color TooDear = new(0xEA / 255f, 0x1C / 255f, 0x1C / 255f);

    extension(InventorySavingData inventory)
    {
        public bool CanPay(ResourceType currency, float price) => inventory.GetInventoryCount(currency, currency) >= price;

        /// <summary>A button may have been enabled before the money went elsewhere, so every purchase asks here at the press.</summary>
        public bool TryPay(ResourceType currency, float price)
        {
            if (!inventory.CanPay(currency, price))
                return false;
            inventory.RemoveInventory(currency, new(currency, price));
            return true;
        }

        public void Earn(ResourceType currency, float count) => inventory.AddInventory(currency, new(currency, count));
    }

    public static void ShowPrice(this Label label, float price, bool canPay)
    {
        label.Text = $"{price}";
        label.Color = canPay ? Color.White : TooDear;
    }
}
