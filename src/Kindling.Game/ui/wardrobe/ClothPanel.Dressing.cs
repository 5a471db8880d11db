/*
 * Keeps three things in step: the dressed ids in Inventory, dressedPair, which maps a slot to the
 * id shown in it, and the increments on main. Dress empties the slot through RemoveOldCloth, then
 * shows and records the new garment. RemoveOldCloth ends in ShowDefaultValues, which clears
 * dressedPair and calls Dress for each stored id; with one garment stored per slot, those calls
 * find nothing to remove and the recursion stops.
 */
namespace Kindling.Game;

// Putting garments on and taking them off, and what that does to the player.
public sealed partial class ClothPanel
{
    private const int BaseSpeedStat = 10;

    /// <summary>The slot whose garment raises each stat line.</summary>
    private static readonly int[] SlotOfStat = [LowerSlot, UpperSlot, HeadSlot, BackpackSlot];

    private readonly Dictionary<int, string> dressedPair = [];

    /// <summary>Puts a garment on in place of whatever is worn in its slot.</summary>
    public void Dress(ClothItemPanel item)
    {
        var slot = GetIndex(item.id);
        // Asked before RemoveOldCloth, which erases the record when the same garment is put on
        // again. Clothes restored from Inventory count as worn already, so they raise no event.
        var isChange = !item.IsDressed;
        RemoveOldCloth(slot);
        ShowDressedCloth(item.image.Sprite, item.id);
        if (!item.IsDressed)
            Inventory.AddResourceTypeID(ResourceType.dressedCloth, item.id);
        item.Redraw();
        if (isChange && slot == BackpackSlot)
            OnBackpackChanged?.Invoke();
    }

    public void RemoveOldCloth(int slot)
    {
        if (!dressedPair.TryGetValue(slot, out var id))
            return;
        // Inventory has to lose the id first, since Redraw and ShowDefaultValues both read it.
        Inventory.RemoveResourceTypeID(ResourceType.dressedCloth, id);
        pair[id].Redraw();
        SlotPart(slot, "Container").SetActive(false);
        SlotPart(slot, "UndressButton").SetActive(false);
        Wear(slot, "undress", bonus: 0);
        ShowDefaultValues();
    }

    private void ShowDressedCloth(Sprite? picture, string id)
    {
        var slot = GetIndex(id);
        var bonus = pair[id].incrementValue;
        dressedPair[slot] = id;
        dressedImgList[slot].Sprite = picture;
        SlotPart(slot, "Container").SetActive(picture != null);
        SlotPart(slot, "UndressButton").SetActive(slot != BackpackSlot);
        SlotPart(slot, "CountText").Require<Label>().Text = $"+{bonus}";
        ShowTextParameters();
        Wear(slot, id, bonus);
    }

    /// <summary>Puts on everything that the inventory says is worn.</summary>
    private void ShowDefaultValues()
    {
        dressedPair.Clear();
        foreach (var id in Inventory.GetResourceTypeIDs(ResourceType.dressedCloth))
        {
            if (pair.TryGetValue(id, out var item))
                Dress(item);
        }
        ShowTextParameters();
    }

    private void ShowTextParameters()
    {
        int[] baseStats = [BaseSpeedStat, BaseSpeedStat, main.Player.SOData.health, 0];
        foreach (var (stat, slot) in SlotOfStat.Index())
        {
            // Slots and stats are numbered differently: stat 2, health, looks in slot 0, the head,
            // and reads entry 2 of that garment.
            var bonus = dressedPair.TryGetValue(slot, out var id) ? pair[id].incrementValues[stat] : 0;
            var bonusText = bonus == 0 ? "" : $"<color=#3ABF24>+{bonus}</color>";
            parametersTextList[stat].Text = $"{baseStats[stat]} {bonusText}";
        }
    }

    private void Wear(int slot, string id, float bonus)
    {
        main.Player.InChildren<UnitClothHelper>(includeInactive: true)?.DressCloth(slot, id);
        // The backpack has no case below, so it sets no increment on main here.
        switch (slot)
        {
            case HeadSlot:
                main.dressHeadIncrement = bonus;
                RescaleHealth();
                break;
            case UpperSlot:
                // Stored as a fraction of the base stat: a bonus of 3 becomes 0.3.
                main.dressUpIncrement = bonus / BaseSpeedStat;
                break;
            case LowerSlot:
                main.dressBottomIncrement = bonus / BaseSpeedStat;
                break;
        }
    }

    /// <summary>The player keeps the same share of their health. A change of hat never kills.</summary>
    private void RescaleHealth()
    {
        var player = main.Player;
        var bar = ui.playerHealthBar;
        var maximum = player.GetMaxHealth(1);
        // The bar still holds the old maximum here, so it is overwritten only afterwards: 50 of
        // 100 becomes 60 of 120. The cast drops fractions, so 1 of 100 under a maximum of 50 gives
        // 0, which is raised to 1 below.
        var health = (int)(maximum * player.health / bar.maxValue);
        bar.maxValue = maximum;
        // Without this test the floor of 1 would revive a player whose health is zero.
        if (player.health > 0)
            player.SetHealth(Math.Max(health, 1));
    }

    private SceneObject SlotPart(int slot, string name) =>
        Widget<Transform>(dressedClothContainersList[slot], name).Owner;
}
