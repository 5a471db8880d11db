/*
 * Maps the keys of a written step onto the fields of a quest block's part. The table in All pairs
 * words with block types; several words may share a type, such as untilActive and untilInactive,
 * which differ by a preset. Of starts a form, and Alias, Preset, Shows and Listed change that same
 * instance and return it, so forms are complete once the table is built. StepReader picks a form
 * by its word and calls FieldsOf for the fields to fill.
 */
namespace Kindling.Game;

/// <summary>One way to write a step: the word that names it, and how what is written maps onto the step's fields.</summary>
internal sealed record StepForm(string Word, Type Block, string? Field)
{
    public const string Call = "call";
    public const string Reset = "reset";
    public const string Highlight = "highlight";

    /// <summary>
    /// Names of part fields that hold a panel's template. Each form that shows something aliases
    /// the written key "panel" to one of them.
    /// </summary>
    private const string ListedPanel = "questPanelPrefab";
    private const string Popup = "popupPrefab";
    private const string Marker = "navigationTargetPrefab";

    /// <summary>
    /// StepReader accepts a step only if exactly one of these words is among its keys. A new word
    /// must therefore not equal a key that other steps use, such as "else", "panel" or "text", or
    /// those steps would match two forms.
    /// </summary>
    public static readonly StepForm[] All =
    [
        Of<DelayTimeQuest>("wait", "delay"),
        Of<FinishQuest>("finish", "questsToFinishList"),
        Of<InvokeMethodsQuest>(Call).Preset("finishAfterInvoke", "true"),
        Of<InvokeMethodsQuest>(Reset).Preset("finishAfterInvoke", "true"),
        Of<PlayAnimationQuest>("play", "script"),
        Of<ConditionBlockQuest>("ifHeld", "resourcesList").Alias("else", "tagConditionsFail"),
        Of<ConditionBlockQuest>("ifOpened", "containersList")
            .Alias("else", "tagConditionsFail")
            .Preset("conditionType", "isContainersHacked"),
        Of<JumpIfObjectActiveSelfQuest>("ifActive", "obj").Alias("jump", "tagToJump"),
        Of<StopIfObjectConditionQuest>("onlyIfActive", "obj").Preset("isActiveSelf", "true"),
        Of<StopIfObjectConditionQuest>("onlyIfInactive", "obj"),
        Of<WaitContainerHackedQuest>("open", "container").Listed("quests/task").Preset("isShowPanel", "true"),
        Of<WaitAllContainersHackedQuest>("openAll", "containersList")
            .Listed("quests/count")
            .Preset("isShowPanel", "true"),
        Of<WaitCraftItemQuest>("craft", "craftItem").Listed("quests/task").Preset("level", "1"),
        Of<WaitResourcesCollectedQuest>("gather", "resourcesList").Listed("quests/task").Preset("isShowPanel", "true"),
        Of<WaitWaypointReachedQuest>("goTo", "targetObject").Shows(Marker, "quests/marker").Preset("distance", "2"),
        Of<WaitPlayerReachedDistanceQuest>("playerNear", "tr1"),
        Of<WaitPlayerReachedDistanceQuest>("playerFar", "tr1").Preset("directionType", "higher"),
        Of<WaitDistanceReachedQuest>("near", "tr1").Alias("to", "tr2"),
        Of<WaitDistanceReachedQuest>("far", "tr1").Alias("from", "tr2").Preset("directionType", "higher"),
        Of<WaitObjectActiveSelfQuest>("untilActive", "obj").Preset("isActiveSelf", "true"),
        Of<WaitObjectActiveSelfQuest>("untilInactive", "obj"),
        Of<WaitResourceProducerEnableQuest>("untilEnabled", "producer").Preset("isEnable", "true"),
        Of<WaitResourceProducerEnableQuest>("untilDisabled", "producer"),
        Of<ShowDialogPopupQuest>("say", "text1")
            .Alias("speaker", "text")
            .Alias("reply", "text2")
            .Preset("text2", "quests.ok")
            .Preset("delay", "0.3")
            .Shows(Popup, "quests/dialog"),
        Of<ShowMiniPanelDescriptionQuest>("note", "message").Shows(ListedPanel, "quests/note"),
        Of<ShowNavigationTargetQuest>("mark", "targetObject").Shows(Marker, "quests/marker"),
        Of<ShowPopupQuest>("popup", "text").Shows(Popup, "quests/tooltip"),
        Of<ShowResourceBlockPopupQuest>("offer", "text").Shows(Popup, "quests/offer"),
        Of<ShowPopupForClickBtnQuest>(Highlight, "button")
            .Shows(Popup, "quests/callout")
            .Preset("bgPrefab", "quests/shade"),
    ];

    /// <summary>
    /// Keys that every form understands; Alias adds the form's own to this instance's dictionary. A
    /// key that is not found here keeps its name as the field name.
    /// </summary>
    private readonly Dictionary<string, string> aliases = new()
    {
        ["then"] = "startQuestsWithTagsList",
        ["offset"] = "posCorrection",
    };

    /// <summary>
    /// Default values by field name. A written value for the same field wins: "say" presets text2
    /// to quests.ok, and a written "reply", which is aliased to text2, replaces it.
    /// </summary>
    private readonly Dictionary<string, string> presets = [];

    /// <summary>The entry in the quest list that a waiting step gets when it has a header to show.</summary>
    private string? listedPanel;

    /// <summary>What is written, under the names of the step's fields and laid over the form's presets.</summary>
    public MapNode FieldsOf(MapNode written)
    {
        var fields = new MapNode(written.Place, []);
        foreach (var (key, value) in presets)
            fields = fields.With(key, new TextNode(written.Place, value));
        // Not a plain preset, because it depends on the written step: "openAll" with a header gets
        // questPanelPrefab set to quests/count, and without one the field stays unset unless
        // "panel" is written.
        if (listedPanel != null && written["header"] != null)
            fields = fields.With(ListedPanel, new TextNode(written.Place, listedPanel));

        // The form's own word is tested before the aliases. Where Field is null, as for "call" and
        // "reset", that entry is dropped. For "near", the keys near, to and id become tr1, tr2 and
        // id.
        var renamed =
            from entry in written.Entries
            let name = entry.Key.Text == Word ? Field : aliases.GetValueOrDefault(entry.Key.Text, entry.Key.Text)
            where name != null
            select (entry.Key with { Text = name }, entry.Value);
        return fields.Merged(new(written.Place, [.. renamed]));
    }

    /// <summary>
    /// The constraint is what lets StepReader cast a new instance of Block to AbstractQuestBlock.
    /// It creates that instance by reflection, so a type listed in the table needs a public
    /// parameterless constructor.
    /// </summary>
    private static StepForm Of<TBlock>(string word, string? field = null)
        where TBlock : AbstractQuestBlock => new(word, typeof(TBlock), field);

    private StepForm Alias(string word, string field)
    {
        aliases[word] = field;
        return this;
    }

    private StepForm Preset(string field, string value)
    {
        presets[field] = value;
        return this;
    }

    /// <summary>
    /// The alias and the preset name the same field, so a written "panel" replaces the default
    /// template.
    /// </summary>
    private StepForm Shows(string field, string template) => Alias("panel", field).Preset(field, template);

    private StepForm Listed(string template)
    {
        listedPanel = template;
        return Alias("panel", ListedPanel);
    }
}
