namespace Kindling.Game;

/// <summary>Starts a quest step, and is offered until that step is completed.</summary>
public sealed class StartQuestInteraction : AbstractInteractObject
{
    [Required]
    public string questTag = "";

    [Required]
    public string questSystemID = "";

    public override bool IsInteractable() => !questsManager.GetQuestState(questTag, questSystemID).isCompleted;

    public override void Interact(AbstractUnit unit) => questsManager.StartQuest(questTag, questSystemID);
}
