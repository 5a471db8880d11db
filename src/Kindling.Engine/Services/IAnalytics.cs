namespace Kindling.Engine.Services;

public interface IAnalytics
{
    void Report(string eventName, OrderedDictionary<string, object> parameters);

    /// <summary>Sends at once what has been held back.</summary>
    void Flush();
}

public interface IAttribution
{
    void Send(string eventName, OrderedDictionary<string, string> parameters);
}
