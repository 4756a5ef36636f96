using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Threescore.Rig;

/// <summary>An X server of the caller's own, whose screen can be read. It has a window manager only if asked for one.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("threescore-screen-");
    private readonly Process _server;
    private readonly Process? _windowManager;

    /// <param name="size">Width and height of the screen, such as "1280x1080".</param>
    /// <param name="hasWindowManager">Whether to run one, which filling the screen needs and which puts frames round windows.</param>
    public VirtualDisplay(string size = "1280x1080", bool hasWindowManager = false)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-fbdir", _folder.FullName, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
        if (!hasWindowManager)
            return;

        _windowManager = Process.Start(new ProcessStartInfo("openbox")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        for (var waited = Stopwatch.StartNew(); Xdotool("get_num_desktops") == ""; Thread.Sleep(50))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(20))
                throw new TimeoutException("The window manager did not start.");
        }
    }

    public string Name { get; }

    /// <summary>The id of the game's window, or an empty text while there is none.</summary>
    public string Window => Xdotool("search", "--onlyvisible", "--name", "^Threescore$");

    public string Xdotool(params string[] arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(command)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Where the top left corner of the game's window is on the screen.</summary>
    public (int Left, int Top) WindowCorner()
    {
        var found = PositionPattern().Match(Xdotool("getwindowgeometry", Window));
        return (int.Parse(found.Groups[1].Value), int.Parse(found.Groups[2].Value));
    }

    /// <summary>Moves the pointer to a point of the game's window, in the window's pixels, and clicks there.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    /// <summary>How many different colours are on the screen, or on its rows from a given one down.</summary>
    public int CountColours(int fromRow = 0) => ReadPixels(fromRow).Distinct().Count();

    /// <summary>The screen's rows from a given one down, as 0x??RRGGBB.</summary>
    public uint[] ReadPixels(int fromRow = 0)
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var height = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(20));
        var rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(48));
        return MemoryMarshal.Cast<byte, uint>(dump.AsSpan()[^((height - fromRow) * rowBytes)..]).ToArray();
    }

    /// <summary>Sends what a window manager sends when the window's close button is pressed.</summary>
    public void CloseWindow()
    {
        const int clientMessage = 33;
        var window = nint.Parse(Window);
        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    /// <summary>Destroys the game's window, as another program may, without asking the game first.</summary>
    public void DestroyWindow()
    {
        var display = XOpenDisplay(Name);
        _ = XDestroyWindow(display, nint.Parse(Window));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        if (_windowManager is not null)
        {
            _windowManager.Kill();
            _windowManager.WaitForExit();
            _windowManager.Dispose();
        }

        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [GeneratedRegex(@"Position: (\d+),(\d+)")]
    private static partial Regex PositionPattern();

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
