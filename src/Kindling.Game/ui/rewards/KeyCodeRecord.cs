namespace Kindling.Game;

/// <summary>The symbols of the key code that have been found, which the inventory keeps as the digits of one count.</summary>
public static class KeyCodeRecord
{
    extension(InventorySavingData inventory)
    {
        /// <summary>In the order in which they were found.</summary>
        public string FoundSymbols =>
            inventory.GetInventoryCount(ResourceType.keyCode, ResourceType.keyCode) is > 0 and var digits
                ? $"{digits}"
                : "";

        /// <summary>A step that is resumed finds its symbol a second time, which changes nothing.</summary>
        public void RecordSymbol(string symbol)
        {
            var found = inventory.FoundSymbols;
            if (!found.Contains(symbol))
                inventory.ChangeInventory(ResourceType.keyCode, new(ResourceType.keyCode, float.Parse(found + symbol)));
        }
    }
}
