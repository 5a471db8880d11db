/*
 * Runs a named utility on content loaded in memory and carries the outcome over to the YAML files.
 * Run looks the operation up in the table, whose entry goes through OnAsset, OnData, OnTerms or
 * OnScene. These note the state before the utility runs, compare it with the state after, and put
 * the differences into the draft. Files are written only at the end of Run, when the draft is
 * saved, so an operation that throws leaves them alone.
 */
using Kindling.Desktop.Hosting;
using Utilities = Kindling.Game.UtilsInspectorFunctions;

namespace Kindling.Workshop.Edit;

/// <summary>
/// Scene and Asset are null when the option was not given. OnScene and OnAsset check them, and the
/// other operations ignore them.
/// </summary>
internal sealed record EditRequest(
    string Operation,
    string? Scene = null,
    string? Asset = null,
    bool Overrides = false
);

/// <summary>Lets a utility change the loaded content, and turns the difference into changes to the files' texts.</summary>
internal sealed class Editor(string folder, TextWriter output)
{
    /// <summary>
    /// The keys are the utilities' method names, so renaming a method also renames the operation on
    /// the command line. Their order here is the order in the help and in the error message.
    /// </summary>
    public static readonly OrderedDictionary<string, Action<Editor, EditRequest>> Operations = new()
    {
        [nameof(Utilities.AddNameParameterToAllSOAdditionalParams)] = (editor, _) =>
            editor.OnData(new Utilities().AddNameParameterToAllSOAdditionalParams),
        [nameof(Utilities.AddNameDescriptionParamsToSO)] = (editor, request) =>
            editor.OnAsset(request, Utilities.AddNameDescriptionParamsToSO),
        [nameof(Utilities.AddOpenTimeParamsToSO)] = (editor, request) =>
            editor.OnAsset(request, Utilities.AddOpenTimeParamsToSO),
        [nameof(Utilities.FinishMap)] = (editor, request) => editor.OnAsset(request, Utilities.FinishMap),
        [nameof(Utilities.AddNameParametersToVerbixAsset)] = (editor, request) =>
            editor.OnTerms(() => new Utilities().AddNameParametersToVerbixAsset(request.Overrides)),
        [nameof(Utilities.AddShopKeysToVerbixAsset)] = (editor, request) =>
            editor.OnTerms(() => new Utilities().AddShopKeysToVerbixAsset(request.Overrides)),
        [nameof(Utilities.GetTreesFromTerrain)] = (editor, request) =>
            editor.OnScene(request, tools => tools.GetTreesFromTerrain()),
        [nameof(Utilities.DestroyTrees)] = (editor, request) => editor.OnScene(request, tools => tools.DestroyTrees()),
        [nameof(Utilities.TurnOffTreesScript)] = (editor, request) =>
            editor.OnScene(request, tools => tools.TurnOffTreesScript()),
        [nameof(Utilities.TurnOffCollidersInFolders)] = (editor, request) =>
            editor.OnScene(request, tools => tools.TurnOffCollidersInFolders()),
    };

    /// <summary>
    /// Takes the terms that no file holds yet.
    /// </summary>
    private const string NewTermsFile = "terms/data.yaml";

    private readonly ContentLibrary content = GameContent.Open(folder);
    private readonly Draft draft = new(folder);

    /// <exception cref="HostException">It cannot be done, and no file has been touched.</exception>
    public void Run(EditRequest request)
    {
        if (!Operations.TryGetValue(request.Operation, out var operation))
            throw new HostException(
                $"There is no operation \"{request.Operation}\". There are: {string.Join(", ", Operations.Keys)}."
            );
        // The runtime is set up around the same content before the operation starts, and what it
        // logs meanwhile goes to the output.
        using var runtime = new Runtime(new() { Content = content });
        runtime.Logged += entry => output.WriteLine(entry.Text);
        try
        {
            operation(this, request);
        }
        catch (InvalidOperationException refusal)
        {
            // A utility's refusal becomes the kind of error that the Editor's own checks throw,
            // with its message kept.
            throw new HostException(refusal.Message);
        }
        // Must stay after the operation: anything thrown above skips it, and the draft is dropped
        // with its changes.
        var changed = draft.Save();
        output.WriteLine(changed.Count == 0 ? "Nothing needed changing." : $"Changed {string.Join(", ", changed)}.");
    }

    /// <summary>
    /// The asset is looked up inside the change, so a wrong name throws before the utility has run.
    /// An asset of another kind fails the cast and gets the same message as a missing one.
    /// </summary>
    private void OnAsset(EditRequest request, Action<IScriptableObjectData> change) =>
        OnData(() =>
            change(
                content.Find<DataAsset>(request.Asset ?? "") as IScriptableObjectData
                    ?? throw new HostException(
                        $"--asset must name a recipe, producer or storage, and \"{request.Asset}\" does not."
                    )
            )
        );

    // The utilities only ever append named values.
    private void OnData(Action change)
    {
        // Counts the parameters of all data assets and not just the requested one, so OnData
        // needn't know which of them the change touches.
        var before = content
            .Names<DataAsset>()
            .Select(content.Get<DataAsset>)
            .OfType<IScriptableObjectData>()
            .ToDictionary(data => data, data => data.GetAdditionalParameters().Count);
        change();
        foreach (var (data, count) in before)
        {
            var name = ((Asset)data).Name;
            var slash = name.LastIndexOf('/');
            // What lies beyond the old count is new. For an asset "food/Bread" with a new
            // parameter "name", the file is data/food.yaml and the keys are Bread,
            // additionalParamsList, name. The asset's name must therefore contain a slash.
            foreach (var added in data.GetAdditionalParameters().Skip(count))
                draft.Set(
                    $"data/{name[..slash]}.yaml",
                    [name[(slash + 1)..], "additionalParamsList", added.paramName],
                    YamlText.Quoted(added.value)
                );
        }
    }

    private void OnTerms(Action change)
    {
        var before = content.Terms.DefaultTexts;
        change();
        // Pairs of term and text are compared, so a rewritten term turns up as well as a new one,
        // while a removed term would go unnoticed.
        foreach (var (term, text) in content.Terms.DefaultTexts.Except(before))
            draft.Set(
                content.Terms.FileOf(term) ?? NewTermsFile,
                [term, content.Terms.DefaultLanguage],
                YamlText.Quoted(text)
            );
    }

    private void OnScene(EditRequest request, Action<Utilities> change)
    {
        if (!content.Settings.Scenes.ContainsKey(request.Scene ?? ""))
            throw new HostException($"--scene must be one of {string.Join(", ", content.Settings.Scenes.Keys)}.");
        var scene = content.BuildScene(request.Scene!);
        var tools =
            scene.Find<Utilities>(includeInactive: true)
            ?? throw new HostException($"{scene.Name} has no {nameof(UtilsInspectorFunctions)}.");
        // SceneEdit records the scene as it is constructed, so it has to come before the change.
        // WriteBack throws if the draft would not build the same scene, and that also keeps Run
        // from saving.
        var edit = new SceneEdit(content, scene, tools, draft);
        change(tools);
        edit.WriteBack();
    }
}
