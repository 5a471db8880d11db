namespace Kindling.Game;

// Translations, and counts and prices in the colour of what the player can afford.
public sealed partial class UI
{
    public string GetLocalizedString(string key, string defaultValue) => Runtime.Terms.Translate(key) ?? defaultValue;

    /// <summary>For a term that is its own default text.</summary>
    public string GetLocalizedString(string key) => GetLocalizedString(key, key);

    public (string name, string description) GetLocalizedNameDescription(IScriptableObjectData data)
    {
        var name = data.Text(DataTags.Name) ?? "";
        return (
            GetLocalizedString(name + "Name", name),
            GetLocalizedString(name + "Description", data.Text(DataTags.Description) ?? "")
        );
    }

    /// <summary>What the button that starts work on a station says, where its own term differs from the popup's word.</summary>
    public string? GetLocalizedAction(IScriptableObjectData data) =>
        Runtime.Terms.Translate((data.Text(DataTags.Name) ?? "") + "Action");

    /// <summary>Writes how much of a resource a storage holds, coloured by whether that meets the need.</summary>
    public void ColorText(
        Transform obj,
        ResourceType resourceType,
        Label? countText,
        float maxCount,
        AbstractStorage? storage
    )
    {
        var count = (storage ?? main.ResourcesStorage).GetAlreadyCollectedResource(resourceType);
        countText ??= Widget<Label>(obj, "CountText");
        countText.Text = $"{count}";
        countText.Color = count >= maxCount ? ScreenColors.Ink : ScreenColors.Lacking;
    }

    /// <summary>Colours a count by whether it meets the need, and answers whether it does.</summary>
    public bool ColorText(Label countText, float existCount, float needCount, string existHTMLColor)
    {
        var isMet = existCount >= needCount;
        countText.Color = isMet ? main.ConvertHTMLColor(existHTMLColor) : ScreenColors.Lacking;
        return isMet;
    }

    /// <summary>Fills a block of a price list: the resource's icon, how much of it there is, and how much is asked.</summary>
    public void ShowResourceBlock(Transform block, CollectablesItemCount price)
    {
        Widget<Image>(block, "Icon").Sprite = sharedObjects.GetResourceSprite(price.resourceType);
        Widget<Label>(block, "MaxCountText").Text = $"{price.count}";
        ColorText(block, price.resourceType, null, price.count, null);
    }

    /// <summary>Writes a price on its button, which can be pressed only if the player can pay.</summary>
    public void ShowPrice(Button? button, Label priceText, float price, bool canPay)
    {
        button?.IsInteractable = canPay;
        priceText.Text = $"{price}";
        priceText.Color = canPay ? Color.White : ScreenColors.Alarm;
    }
}
