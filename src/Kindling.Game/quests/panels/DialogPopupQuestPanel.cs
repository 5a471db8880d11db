namespace Kindling.Game;

/// <summary>A speech bubble that follows its speaker across the screen.</summary>
public sealed class DialogPopupQuestPanel : AbstractQuestPanel
{
    public Transform? target;

    /// <summary>In pixels, from the speaker's screen point.</summary>
    public Vector3 posCorrection;

    private ScreenRect npcPhraseContainer = null!;

    protected override void OnFrame() => Follow();

    /// <param name="obj">The speaker, the offset and three texts.</param>
    public override void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[] obj)
    {
        base.Init(questBlock, blockPart, obj);
        target = Entry<Transform>(obj, 0);
        posCorrection = (Vector3)obj[1]!;
        for (var line = 1; line <= 3; line++)
            Widget<Label>($"Message{line}").Text = Entry<string>(obj, line + 1) ?? "";
        npcPhraseContainer = Widget<ScreenRect>("NpcPhraseContainer");
        Follow();
    }

    // The story waits for the bubble's button, so the bubble stays in view when its speaker does not.
    private void Follow()
    {
        if (!target.Exists())
            return;
        var point = (main.mainCamera.ScreenPointOf(target) + posCorrection).XY;
        var size = npcPhraseContainer.Size * npcPhraseContainer.Transform.Scale.XY;
        var lowest = size * npcPhraseContainer.Pivot;
        var highest = Runtime.Device.WindowSize - size + lowest;
        npcPhraseContainer.Transform.Position = new(Vector2.Min(Vector2.Max(point, lowest), highest), 0);
    }
}
