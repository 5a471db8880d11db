namespace Kindling.Game;

/// <summary>The inventory as money: coins and diamonds are each kept under their own kind.</summary>
public static class Purse
{
    extension(InventorySavingData inventory)
    {
        public float Balance(ResourceType currency) => inventory.GetInventoryCount(currency, currency);

        public bool CanPay(ResourceType currency, float price) => inventory.Balance(currency) >= price;

        /// <summary>Takes the whole price or nothing. Every purchase goes through here, whatever its button showed.</summary>
        public bool TryPay(ResourceType currency, float price)
        {
            if (!inventory.CanPay(currency, price))
                return false;
            inventory.Forfeit(currency, price);
            return true;
        }

        /// <summary>Takes as much of an amount as there is.</summary>
        public void Forfeit(ResourceType currency, float count) =>
            inventory.RemoveInventory(currency, new(currency, count));

        public void Receive(ResourceType kind, float count) => inventory.AddInventory(kind, new(kind, count));
    }
}
