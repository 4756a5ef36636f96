namespace Ecs;

/// <summary>Is told of every increment of a statistic.</summary>
public interface IStatisticsListener
{
    void OnChange(string key, StatisticsEntry entry);
}

/// <summary>Passes every increment on to the listeners, in order.</summary>
public sealed class StatisticsHandler(List<IStatisticsListener> listeners)
{
    public void Add(IStatisticsListener listener) => listeners.Add(listener);

    public void Remove(IStatisticsListener listener) => listeners.Remove(listener);

    public void OnChange(string key, StatisticsEntry entry)
    {
        foreach (var listener in listeners)
            listener.OnChange(key, entry);
    }
}
