namespace Threescore.Platform;

/// <summary>The client of an analytics service.</summary>
public interface IAnalyticsClient
{
    void Activate(AnalyticsSettings settings);

    /// <summary>Values are texts or nested tables, and are read before the call returns.</summary>
    void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void ReportError(string condition, string text);

    /// <summary>May be called from any thread.</summary>
    void ReportAdRevenue(string network, double amount, string currency);

    void PauseSession();
    void ResumeSession();
}

/// <summary>What the analytics service is activated with.</summary>
public sealed record AnalyticsSettings(string ServiceKey)
{
    /// <summary>Seconds of pause after which a new session begins.</summary>
    public int SessionTimeout { get; init; } = 600;
    public bool Logs { get; init; } = true;
    public bool FirstActivationAsUpdate { get; init; }
    public bool StatisticsSending { get; init; } = true;
    public bool LocationTracking { get; init; }
}
