namespace Kindling.Game;

/// <summary>The screen side of a quest step. Its block creates it, hands it a payload and destroys it.</summary>
public abstract class AbstractQuestPanel : MainRefs, IQuestUnsubscribe
{
    /// <summary>Among sibling panels, higher comes first.</summary>
    public int priority;

    [Transient]
    public AbstractQuestBlock questBlock = null!;

    [Transient]
    public AbstractQuestBlockPart blockPart = null!;

    /// <param name="obj">The payload, whose layout the step type fixes.</param>
    public virtual void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[] obj)
    {
        SetRefs();
        this.questBlock = questBlock;
        this.blockPart = blockPart;
        SortByPriority();
    }

    /// <summary>Moves before every panel of the same or a lower priority.</summary>
    public virtual void SortByPriority()
    {
        var others = Transform.Parent!.AllInChildren<AbstractQuestPanel>().FindAll(panel => panel != this);
        var higher = others.Count(panel => panel.priority > priority);
        if (higher < others.Count)
            Transform.SiblingIndex = higher;
    }

    public virtual void Unsubscribe() { }

    public void OnClickOKBtn() => questsManager.FinishQuest(blockPart.tag, questBlock.questSystemID);

    /// <summary>Shows the step's header and the payload's icon.</summary>
    protected void ShowHeading(object?[] payload)
    {
        Widget<Label>("Title").Text = blockPart.header;
        Widget<Image>("QuestIcon").Sprite = Entry<Sprite>(payload, 0);
    }

    /// <summary>None when the payload is too short or holds something else there.</summary>
    protected static T? Entry<T>(object?[] payload, int index)
        where T : class => payload.ElementAtOrDefault(index) as T;

    /// <summary>A part that the template is free to leave out.</summary>
    protected T? OptionalWidget<T>(SceneObject root, string name)
        where T : Component => main.GetTransformChild<T>(root, name, includeInactive: true, findFlag: 0);
}
