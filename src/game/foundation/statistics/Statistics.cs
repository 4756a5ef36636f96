using Ecs.Save;

namespace Ecs;

/// <summary>Running figures by dotted key, kept over all lives.</summary>
public interface IStatistics
{
    void IncrementValue(string key, double value);

    StatisticsEntry GetEntry(string key);

    bool HasEntry(string key);

    void Load();
}

/// <summary>Keeps the statistics in the save store's own dictionary, so that every save writes them.</summary>
public sealed class Statistics : IStatistics
{
    public const string SaveKey = SaveKeys.Statistics;

    private readonly StatisticsHandler _handler;
    private readonly IDataService _save;
    private Dictionary<string, StatisticsEntry> _database = [];

    public Statistics(StatisticsHandler handler, IDataService save)
    {
        _handler = handler;
        _save = save;
        Load();
    }

    public void IncrementValue(string key, double value)
    {
        var entry = _database[key] = GetEntry(key) + new StatisticsEntry(value);
        _handler.OnChange(key, entry);
        _save.SetObject(SaveKey, _database);
    }

    public StatisticsEntry GetEntry(string key) => _database.GetValueOrDefault(key);

    public bool HasEntry(string key) => _database.ContainsKey(key);

    public void Load() => _database = _save.GetObject<Dictionary<string, StatisticsEntry>>(SaveKey) ?? [];
}
