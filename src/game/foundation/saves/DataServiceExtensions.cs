namespace Ecs.Save;

/// <summary>Saving for callers that must go on whatever the disk says.</summary>
public static class DataServiceExtensions
{
    /// <summary>Writes the store; false when the disk refused, which the store has logged.</summary>
    public static bool TrySave(this IDataService data)
    {
        try
        {
            data.Save();
            return true;
        }
        catch (Exception exception) when (SaveFiles.IsDiskFailure(exception))
        {
            return false;
        }
    }
}
