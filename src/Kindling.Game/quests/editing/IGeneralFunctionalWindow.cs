namespace Kindling.Game;

/// <summary>The window of a graph editor, as a quest system sees it.</summary>
public interface IGeneralFunctionalWindow
{
    void OpenWindow(string name);
    bool CanShowElement(string name);
    void SetParameters(AbstractQuestBlockPart blockPart, object obj);
    Quests GetMainScript();
    List<QuestData> GetQuestDatasList();
    int GetIndexByTag(string tag);
}
