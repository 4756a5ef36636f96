namespace Ecs.Save;

/// <summary>The save store's records as a whole.</summary>
public interface IDataServiceDatabase
{
    Dictionary<string, object> Database { get; }

    /// <summary>Replaces every record. Nothing is written until the next save.</summary>
    void SetData(Dictionary<string, object> database);

    /// <summary>
    /// Drops some records and writes the rest as one step: wherever it is cut short, the next start finds all of the change or none.
    /// If the disk refuses, the next save finishes it.
    /// </summary>
    void SaveWithout(params ReadOnlySpan<string> keys);
}
