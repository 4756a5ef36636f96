namespace Ecs.Analytics;

/// <summary>Builds one analytics event at a time, and counts the statistics that events carry.</summary>
public interface IAnalytics
{
    IAnalytics Create(string eventName);
    IAnalytics Create(string eventName, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Nests the parameters one level deeper, three at most.</summary>
    IAnalytics SubEvent(string eventName);

    IAnalytics SetParameter(string parameterName, string value);
    IAnalytics SetParameter(string parameterName, int value);
    IAnalytics SetParameter(string parameterName, float value, int precision);

    /// <summary>Sends the event and empties the builder.</summary>
    void Flush();

    void IncrementStatistics(string key, int value);
    int TotalStatistics(string key);
    int CountStatistics(string key);
}
