namespace Kindling.Game;

// Filling in the parts that many cards share.
public sealed partial class UI
{
    private const char UnknownSymbol = '*';

    /// <summary>What a garment's increments raise, by position.</summary>
    private static readonly BoostType[] ClothBoosts =
    [
        BoostType.runSpeed,
        BoostType.miningSpeed,
        BoostType.health,
        BoostType.capacity,
    ];

    /// <summary>Dresses a card as an item of some rarity. The card has whichever of the parts it wants.</summary>
    public void ConfigureToolPanel(Transform tr, ItemImprovement craftItem, RareFeature rareFeature)
    {
        var sprite = sharedObjects.GetCraftItemData(main.GetResourceType(craftItem), rareFeature.level)?.sprite;
        foreach (var part in tr.AllInChildren<Transform>(includeInactive: true))
        {
            switch (part.Name)
            {
                case "ToolName":
                    part.Require<Label>().Text = GetLocalizedNameDescription(craftItem.GetSOData()).name;
                    break;
                case "Tool icon BG":
                    part.Require<Image>().Sprite = rareFeature.figure;
                    break;
                case "Rare text BG":
                    part.Require<Image>().Color = rareFeature.rareBGColor;
                    break;
                case "Rare text":
                    part.Require<Label>().Text = GetLocalizedString(rareFeature.rareName);
                    break;
                case "ToolIcon":
                    part.Require<Image>().Sprite = sprite;
                    break;
            }
        }
        if (tr.InChildren<Gradient>() is { } gradient)
            (gradient.Color1, gradient.Color2) = (rareFeature.gradientColor1, rareFeature.gradientColor2);
    }

    public void ConfigureBoostTypes(int level, List<SceneObject> boostGOList, ResourceType type)
    {
        var row = craftItemPanelUIResourcePairs[type];
        ConfigureBoostTypes(level, boostGOList, sharedObjects.GetBoostKit(row.boostKitType));
    }

    public void ConfigureBoostTypes(int level, List<SceneObject> boostGOList, BoostKit boostKit)
    {
        boostGOList.ForEach(slot => slot.SetActive(false));
        foreach (var (boost, slot) in boostKit.boostTypes.Zip(boostGOList))
        {
            slot.SetActive(true);
            var look = sharedObjects.GetBoostTypeData(boost)!;
            Widget<Image>(slot, "Boost icon").Sprite = look.icon;
            main.GetTransformChild<Label>(slot, "Boost name", false, 0)?.Text = GetLocalizedString(look.name);
            if (BoostValue(boost, boostKit.resourceType, level) is { } value)
                Widget<Label>(slot, "Boost value").Text = value;
        }
    }

    /// <summary>Shows the stat that a garment raises: the last of its increments that is not 0.</summary>
    public void SetIncrementIconAndValues(float[] incrementValues, Image skillIcon, Label incrementText)
    {
        var index = Array.FindLastIndex(incrementValues, value => value != 0);
        if (index < 0)
            return;
        var boost = index < ClothBoosts.Length ? ClothBoosts[index] : BoostType.animationSpeed;
        skillIcon.Sprite = sharedObjects.GetBoostTypeData(boost)?.icon;
        incrementText.Text = $"+{incrementValues[index]}";
    }

    /// <summary>Draws one cell of the key code. Its first image is the background and its second the symbol.</summary>
    public void SetSymbolSprite(Transform tr, char symbol, Color symbolBGColor)
    {
        var images = tr.AllInChildren<Image>();
        var isFound = symbol != UnknownSymbol;
        images[0].Color = isFound ? symbolBGColor : ScreenColors.Ink;
        images[1].Color = isFound ? Color.White : ScreenColors.UnknownSymbol;
        images[1].Sprite = sharedObjects.GetSymbolSprite(symbol);
    }

    /// <summary>Draws a cell for each symbol of a code, giving away only those that have been found.</summary>
    public void ShowKeyCode(string code, Transform cells)
    {
        var found = Inventory.FoundSymbols;
        foreach (var (symbol, cell) in code.Zip(cells.Children))
            SetSymbolSprite(cell, found.Contains(symbol) ? symbol : UnknownSymbol, ScreenColors.Good);
    }

    private string? BoostValue(BoostType boost, ResourceType item, int level)
    {
        return boost switch
        {
            BoostType.animationSpeed => Percent(ResourceType.handTool, "AnimationSpeed"),
            BoostType.efficiency => Percent(ResourceType.handTool, "ResourceCount"),
            BoostType.capacity => $"{sharedObjects.GetCraftItemData(item, level)?.backpackCapacity}",
            BoostType.damage => Percent(ResourceType.weapon, "Damage"),
            BoostType.attackSpeed => Percent(ResourceType.weapon, "AttackSpeed"),
            _ => null,
        };

        // Without a limit on the decimals, 0.3 would read as 30.000002.
        string Percent(ResourceType tool, string parameter) =>
            $"+{sharedObjects.GetToolImprovement(tool, level, parameter) * 100:0.###}%";
    }
}
