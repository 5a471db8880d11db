namespace Kindling.Game;

/// <summary>A thing with a description is shown on a card or a popup, so both it and its name must be translated.</summary>
public sealed class NameTermsRule : IContentRule
{
    public void Check(Inspection inspection, IReadOnlyList<Scene> scenes)
    {
        foreach (var scene in scenes)
        {
            foreach (var item in scene.FindAll<ItemImprovement>(includeInactive: true))
                Check(inspection, item, item.GetSOData());
            foreach (var container in scene.FindAll<PricedContainer>(includeInactive: true))
                Check(inspection, container, container.GetSOData());
        }
    }

    private static void Check(Inspection inspection, Component source, IScriptableObjectData data)
    {
        if (data.Text(DataTags.Name) is not { } name || data.Text(DataTags.Description) == null)
            return;
        string[] terms = [name + DataTags.Name, name + DataTags.Description];
        foreach (var term in terms.Where(term => !inspection.Content.Terms.Has(term)))
            inspection.Expected(source, $"a term \"{term}\"");
    }
}
