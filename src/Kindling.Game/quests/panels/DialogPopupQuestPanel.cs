namespace Kindling.Game;

/// <summary>A speech bubble that follows its speaker across the screen.</summary>
public sealed class DialogPopupQuestPanel : AbstractQuestPanel
{
    /// <summary>Between the quest list and a bubble moved aside for it, in the canvas's units.</summary>
    private const float ListGap = 16;

    /// <summary>How near the bubble's corners its tail may slide, in the canvas's units.</summary>
    private const float TailInset = 60;

    public Transform? target;

    /// <summary>In pixels, from the speaker's screen point.</summary>
    public Vector3 posCorrection;

    private ScreenRect npcPhraseContainer = null!;
    private ScreenRect bubble = null!;
    private ScreenRect tail = null!;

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
        bubble = Widget<ScreenRect>("Bubble");
        tail = Widget<ScreenRect>("Tail");
        Follow();
    }

    // The story waits for the bubble's button, so the bubble stays in view when its speaker does not.
    private void Follow()
    {
        if (!target.Exists())
            return;
        var point = (main.mainCamera.ScreenPointOf(target) + posCorrection).XY;
        var scale = npcPhraseContainer.Transform.Scale.XY;
        var size = npcPhraseContainer.Size * scale;
        var lowest = size * npcPhraseContainer.Pivot;
        var highest = Runtime.Device.WindowSize - size + lowest;
        var place = Vector2.Min(Vector2.Max(point, lowest), highest);
        place.X = MathF.Min(place.X + StepClearOfQuestList(place, scale), highest.X);
        npcPhraseContainer.Transform.Position = new(place, 0);
        PointTail(point.X - place.X, scale.X);
    }

    // Whatever the bubble says, the quest card beside it must stay readable, so the bubble steps right of the list.
    private float StepClearOfQuestList(Vector2 place, Vector2 scale)
    {
        var within = bubble.Area;
        var shift = bubble.Transform.LocalPosition.XY;
        var drawn = new Area(place + (within.Min + shift) * scale, place + (within.Max + shift) * scale);
        var list = QuestList.ScreenArea(ui);
        return drawn.Within(list).IsEmpty ? 0 : list.Max.X + ListGap * scale.X - drawn.Min.X;
    }

    // Once the bubble is pushed aside, its tail slides along its foot to keep pointing at the speaker.
    private void PointTail(float fromMiddle, float scale)
    {
        var reach = MathF.Max(0, bubble.Width / 2 - TailInset);
        var along = fromMiddle / scale - bubble.Transform.LocalPosition.X;
        tail.Offset = tail.Offset with { X = Math.Clamp(along, -reach, reach) };
    }
}
