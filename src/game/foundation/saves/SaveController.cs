using Ecs.Common;
using Ecs.Shared;

namespace Ecs.Save;

/// <summary>
/// Merges a quick series of requests into one save, and saves at once when the game is paused or closed.
/// While the disk refuses, it tries again every few seconds.
/// </summary>
public sealed class SaveController : ISaveController, IUpdateSystem, IDisposable
{
    private const int CountdownUpdates = 5;
    private const float RetrySeconds = 3;

    private readonly ISaveFacade _facade;
    private readonly SharedContext _shared;
    private readonly Application _application;
    private readonly IClock _clock;
    private int _pause;
    private float? _retryAt;

    public SaveController(ISaveFacade facade, SharedContextProvider shared, Application application, IClock clock)
    {
        _facade = facade;
        _shared = shared.Context;
        _application = application;
        _clock = clock;
        application.Quitting += SaveIfEnabled;
        application.PauseChanged += OnPauseChanged;
    }

    public void Save(bool force = false)
    {
        _pause = CountdownUpdates;
        if (force)
            OnSave();
    }

    public void Update()
    {
        if (_pause <= 0 && _clock.Time >= _retryAt && _shared.IsSaveEnable)
            OnSave();
        else if (_pause > 0 && _shared.IsSaveEnable && --_pause == 0)
            OnSave();
    }

    public void Dispose()
    {
        _application.Quitting -= SaveIfEnabled;
        _application.PauseChanged -= OnPauseChanged;
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            SaveIfEnabled();
    }

    private void SaveIfEnabled()
    {
        if (_shared.IsSaveEnable)
            Save(force: true);
    }

    private void OnSave()
    {
        try
        {
            _facade.Save();
            _pause = -1;
            _retryAt = null;
        }
        catch (Exception exception) when (SaveFiles.IsDiskFailure(exception))
        {
            // The store has logged it. The game goes on, and a forced save's countdown tries once more.
            _retryAt = _clock.Time + RetrySeconds;
        }
    }
}
