namespace Ecs.Save;

/// <summary>Puts its part of the game's state into the save store.</summary>
public interface ISaveListener
{
    void Save();
}

/// <summary>Runs one whole save.</summary>
public interface ISaveFacade
{
    void AddListener(ISaveListener listener);

    void RemoveListener(ISaveListener listener);

    void Save();
}

/// <summary>Asks every listener for its record, oldest first, and has the store write them.</summary>
public sealed class SaveFacade(IDataService dataService) : ISaveFacade
{
    private readonly List<ISaveListener> _listeners = [];

    public void AddListener(ISaveListener listener) => _listeners.Add(listener);

    public void RemoveListener(ISaveListener listener) => _listeners.Remove(listener);

    public void Save()
    {
        foreach (var listener in _listeners)
            listener.Save();
        dataService.Save();
    }
}
