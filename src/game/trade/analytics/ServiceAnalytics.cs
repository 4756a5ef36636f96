/*
 * Links the game to the analytics client. Initialize activates the client, hands over the stored
 * crashes, and only then starts listening to the log and to application pauses. Dispose ends the
 * log subscription, while the pause subscription lives and dies with the listener behaviour.
 */
using Threescore.Platform;

namespace Ecs.Analytics;

/// <summary>Passes events, faults, crash reports, advert revenue and pauses on to the analytics service.</summary>
public sealed class ServiceAnalytics(IAnalyticsClient client, AnalyticsSettings settings, CrashReports crashes, SceneManager scenes, Logbook log)
    : IInitializeHook, IDisposable
{
    /// <summary>
    /// The last state passed on. It starts as false, which matches the session that Initialize
    /// resumes, and lets OnPause drop repeated notifications.
    /// </summary>
    private bool _actualPauseStatus;

    public void Initialize()
    {
        client.Activate(settings);
        foreach (var crash in crashes.Read())
        {
            // Deletion comes after the report, so a crash whose report throws stays stored.
            client.ReportError("Crash", $"Time: {crash.Time.UtcDateTime}\nText: {crash.Text}");
            crashes.Delete(crash);
        }

        log.Written += HandleLog;
        client.ResumeSession();
        scenes.Persistent.Create("AnalyticsPauseListener").Add(new PauseListenerBehaviour(this));
    }

    public void Log(string message) => client.ReportEvent(message);

    public void Log(string message, IReadOnlyDictionary<string, object> parameters) => client.ReportEvent(message, parameters);

    /// <summary>May be called from any thread.</summary>
    public void AdRevenue(string adSourceName, double revenue, string currencyCode) =>
        client.ReportAdRevenue(adSourceName, revenue, currencyCode);

    public void Dispose() => log.Written -= HandleLog;

    private void HandleLog(ELogLevel level, string message)
    {
        if (level != ELogLevel.Fault)
            return;

        // An exception's first line says what happened; the rest is its stack trace.
        var parts = message.Split('\n', 2);
        // "Boom\nat A\nat B" is sent as "Boom" with "at A\nat B"; a message of one line has no
        // second part and is sent with an empty trace.
        client.ReportError(parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    private void OnPause(bool isPaused)
    {
        if (isPaused == _actualPauseStatus)
            return;

        _actualPauseStatus = isPaused;
        if (isPaused)
            client.PauseSession();
        else
            client.ResumeSession();
    }

    private sealed class PauseListenerBehaviour(ServiceAnalytics service) : Behaviour
    {
        private Application Application => Object.Scene.Runtime.Application;

        protected override void OnCreate() => Application.PauseChanged += service.OnPause;

        protected override void OnDestroy() => Application.PauseChanged -= service.OnPause;
    }
}
