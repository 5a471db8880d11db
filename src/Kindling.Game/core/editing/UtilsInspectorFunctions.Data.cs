/*
 * Gives data assets their named parameters and turns the written texts into terms.
 * AddNameParameterToAllSOAdditionalParams puts placeholders where a name or description is
 * missing; once these are replaced, AddNameParametersToVerbixAsset copies the texts and leaves
 * remaining placeholders out. Both walk AllData, so a kind of asset absent from it gets neither.
 */
namespace Kindling.Game;

// Preparing the data assets' named values, and copying their texts into the terms.
public sealed partial class UtilsInspectorFunctions
{
    /// <summary>
    /// These texts also mark a value as unwritten and are compared whole, so after a change here,
    /// assets that hold the former text would pass as written.
    /// </summary>
    private const string UnwrittenName = "Write Name In SO";
    private const string UnwrittenDescription = "Write Description In SO";

    private static IEnumerable<IScriptableObjectData> AllData =>
        [
            .. Runtime.Content.All<RequiredResourcesSO>(),
            .. Runtime.Content.All<ResourceProducerSO>(),
            .. Runtime.Content.All<StorageSO>(),
        ];

    public static void AddNameDescriptionParamsToSO(IScriptableObjectData data)
    {
        AddIfMissing(data, DataTags.Name, UnwrittenName);
        AddIfMissing(data, DataTags.Description, UnwrittenDescription);
    }

    public static void AddOpenTimeParamsToSO(IScriptableObjectData data) => AddIfMissing(data, DataTags.OpenTime, "1");

    public static void FinishMap(IScriptableObjectData data) => AddIfMissing(data, DataTags.FinishMap, "");

    public void AddNameParameterToAllSOAdditionalParams()
    {
        foreach (var data in AllData)
        {
            if (ParameterWith(data, DataTags.Name) == null)
                Log.Info($"{data}");
            AddNameDescriptionParamsToSO(data);
        }
    }

    public void AddNameParametersToVerbixAsset(bool overrideStrings)
    {
        foreach (var data in AllData)
        {
            var name = ParameterWith(data, DataTags.Name);
            // The whole asset is skipped, even with a description written, because the
            // description's key begins with the name's text: a name Axe and a parameter Info give
            // the key AxeInfo.
            if (name?.value == UnwrittenName)
                continue;
            if (name != null)
                AddTagStrToVerbixAsset(name.value + name.paramName, name.value, overrideStrings);
            if (ParameterWith(data, DataTags.Description) is { value: not UnwrittenDescription } description)
                AddTagStrToVerbixAsset(name?.value + description.paramName, description.value, overrideStrings);
        }
    }

    /// <summary>A product's name is its own term, written by hand, so there is none to add.</summary>
    public void AddShopKeysToVerbixAsset(bool overrideStrings) { }

    /// <summary>
    /// A part of the parameter's name is enough, case counts, and the first match wins.
    /// </summary>
    private static AdditionalParameters? ParameterWith(IScriptableObjectData data, string word) =>
        data.GetAdditionalParameters().Find(parameter => parameter.paramName.Contains(word));

    /// <summary>
    /// A value already present stays, so a repeated run adds nothing. The list must be the asset's
    /// own, or the addition is lost.
    /// </summary>
    private static void AddIfMissing(IScriptableObjectData data, string name, string value)
    {
        if (ParameterWith(data, name) == null)
            data.GetAdditionalParameters().Add(new(name, value));
    }

    private static void AddTagStrToVerbixAsset(string key, string text, bool overrideStrings)
    {
        Log.Info($"{key}, {text}");
        if (overrideStrings || !Runtime.Terms.Has(key))
            Runtime.Terms.SetDefaultText(key, text);
    }
}
