using System.ComponentModel;
using System.Diagnostics;
using Threescore.Platform;

namespace Threescore.Desktop;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
internal sealed class DesktopNotifier : INotifier
{
    // The texts are arguments and nothing else: no shell and no script ever reads them as code.
    public void Show(string title, string body)
    {
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", "on run texts", "-e",
                "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run", "--", title, body])
            : new ProcessStartInfo("notify-send", ["--app-name", GameWindow.Title, "--", title, body]);
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"There is no {command.FileName} to show \"{title}\".");
        }
    }
}
