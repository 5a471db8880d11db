namespace Kindling.Game;

/// <summary>Lets a button of the scene finish a quest step.</summary>
public sealed class FinishQuestAction : MainRefs
{
    public string questTag = "";
    public string questSystemID = "";

    public void OnClickBtn() => questsManager.FinishQuest(questTag, questSystemID);
}
