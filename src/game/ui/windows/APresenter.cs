namespace Ui;

/// <summary>The signals and values through which a window's view, its model and the rest of the game talk.</summary>
public abstract class APresenter : IDisposable
{
    /// <summary>Drops the listeners of every public signal and event property.</summary>
    public void Dispose()
    {
        foreach (var property in GetType().GetProperties())
            (property.GetValue(this) as IDisposable)?.Dispose();
    }
}
