/*
 * Shows opened containers against the total, recounting the whole list each time instead of
 * keeping a tally, so a repeated call cannot count a container twice.
 */
namespace Kindling.Game;

/// <summary>A task that counts how many of several containers are opened.</summary>
public sealed class HackContainersQuestPanel : AbstractQuestPanel
{
    public bool openPanelOnInit;

    private Label messageText = null!;
    private List<AbstractContainer> containersList = [];

    /// <param name="obj">The icon and the containers.</param>
    public override void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[] obj)
    {
        base.Init(questBlock, blockPart, obj);
        if (openPanelOnInit)
            QuestList.Open(ui);
        ShowHeading(obj);
        messageText = Widget<Label>("Message");

        containersList = Entry<List<AbstractContainer>>(obj, 1) ?? [];
        // Containers already open need no listener, since Recount includes them anyway.
        foreach (var container in containersList.Where(container => !container.IsHacked()))
            container.OnContainerOpenedAction.AddListener(Recount, unsubscribeAfterInvoke: true);
        // The first count waits for RestoreSeconds, unless a container opens sooner. Two open out
        // of five gives "2/5", and an empty list "0/0".
        After(AbstractContainer.RestoreSeconds, Recount);
    }

    public override void Unsubscribe() => QuestList.RecountAfterRemoval(main);

    private void Recount() =>
        messageText.Text = $"{containersList.Count(container => container.IsHacked())}/{containersList.Count}";
}
