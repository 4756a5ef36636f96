namespace Ecs.Save;

/// <summary>The save store's records as a whole.</summary>
public interface IDataServiceDatabase
{
    Dictionary<string, object> Database { get; }

    /// <summary>Replaces every record. Nothing is written until the next save.</summary>
    void SetData(Dictionary<string, object> database);
}
