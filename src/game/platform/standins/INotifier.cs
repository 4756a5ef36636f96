namespace Threescore.Platform;

/// <summary>A host's way of putting a notification before the player.</summary>
public interface INotifier
{
    void Show(string title, string body);
}
