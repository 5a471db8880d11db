namespace Kindling.Game;

/// <summary>Named lists of the steps that are worth following in the analytics.</summary>
public sealed class AddTagToAnalyticsExtension : AbstractQuestExtension
{
    public readonly QuestCaption content = new("A", "Adds the step to the chosen list.");
    public List<ListDataForAnalytics> listDataForAnalyticsList = [];
    public int listIndex;

    public sealed class ListDataForAnalytics
    {
        public string name = "";
        public List<DataForAnalytics> list = [];
    }

    public sealed class DataForAnalytics
    {
        public string name = "";
        public string fullTag = "";
    }
}
