namespace Ecs;

/// <summary>Connects the game scene's statistics listeners for as long as the scene is loaded.</summary>
public sealed class LocalStatisticsHandler : IDisposable
{
    private readonly List<IStatisticsListener> _listeners;
    private readonly StatisticsHandler _statisticsHandler;

    public LocalStatisticsHandler([Local] List<IStatisticsListener> listeners, StatisticsHandler statisticsHandler)
    {
        _listeners = listeners;
        _statisticsHandler = statisticsHandler;
        listeners.ForEach(statisticsHandler.Add);
    }

    public void Dispose() => _listeners.ForEach(_statisticsHandler.Remove);
}
