/*
 * Gathers an event's name, child names and parameters through chained calls, then sends them as
 * one nested dictionary on Flush. That state belongs to the instance and not to the chain, so one
 * event must be flushed before the next is begun. The statistics methods bypass the builder and go
 * straight to the store.
 */
using System.Globalization;

namespace Ecs.Analytics;

/// <summary>The one event builder, which reports to the analytics service.</summary>
public sealed class AnalyticsController(ServiceAnalytics service, IStatistics statistics) : IAnalytics
{
    private const int MaxDepth = 3;

    public string EventName { get; private set; } = "";
    public List<string> EventChild { get; } = [];
    public Dictionary<string, object> Parameters { get; } = [];

    public IAnalytics Create(string eventName)
    {
        EventName = eventName;
        return this;
    }

    public IAnalytics Create(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        // Merges into the parameters already set; a repeated name takes the new value.
        foreach (var (name, value) in parameters)
            Parameters[name] = value;
        return Create(eventName);
    }

    public IAnalytics SubEvent(string eventName)
    {
        EventChild.Add(eventName);
        return this;
    }

    public IAnalytics SetParameter(string parameterName, string value)
    {
        Parameters[parameterName] = value;
        return this;
    }

    public IAnalytics SetParameter(string parameterName, int value) =>
        SetParameter(parameterName, value.ToString("F0", CultureInfo.InvariantCulture));

    public IAnalytics SetParameter(string parameterName, float value, int precision) =>
        SetParameter(parameterName, value.ToString($"F{precision}"));

    public void Flush()
    {
        // The builder is emptied even when Send throws, so a rejected event leaves nothing behind
        // for the next one.
        try
        {
            Send();
        }
        finally
        {
            EventChild.Clear();
            Parameters.Clear();
            EventName = "";
        }
    }

    public void IncrementStatistics(string key, int value) => statistics.IncrementValue(key, value);

    public int TotalStatistics(string key) => (int)statistics.GetEntry(key).Total;

    public int CountStatistics(string key) => statistics.GetEntry(key).Count;

    private void Send()
    {
        if (EventChild.Count > MaxDepth)
            throw new InvalidOperationException("To much children here!");

        // Wraps from the innermost child outwards: children Rewarded and Shop with Money = 5
        // become { Rewarded: { Shop: { Money: 5 } } }.
        var tree = Parameters;
        for (var depth = EventChild.Count - 1; depth >= 0; depth--)
            tree = new Dictionary<string, object> { [EventChild[depth]] = tree };

        // Empty only without children and parameters, since a child around an empty dictionary
        // still counts as one entry.
        if (tree.Count > 0)
            service.Log(EventName, tree);
        else
            service.Log(EventName);
    }
}
