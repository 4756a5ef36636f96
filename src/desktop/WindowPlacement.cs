using System.Text.Json;

namespace Threescore.Desktop;

/// <summary>Where the window stood and how large it was when not filling the screen, and whether it filled it.</summary>
internal sealed record WindowPlacement(int Left, int Top, int Width, int Height, bool IsFullscreen)
{
    private const string FileName = "window.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>What the last run left in the data folder; none when it left nothing readable.</summary>
    public static WindowPlacement? Read(string folder)
    {
        try
        {
            return JsonSerializer.Deserialize<WindowPlacement>(FolderFile.Read(Path.Combine(folder, FileName)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Keeps the placement for the next run. A window that is not kept is no reason to stop.</summary>
    public void Write(string folder)
    {
        try
        {
            FolderFile.Write(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Indented));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the window's place: {error.Message}");
        }
    }

    /// <summary>This placement, or its size in the middle of the first screen that can hold it; none when none can.</summary>
    /// <param name="screens">The usable area of each screen, the main one first.</param>
    public WindowPlacement? FittedTo(IReadOnlyList<(int Left, int Top, int Width, int Height)> screens)
    {
        if (Width <= 0 || Height <= 0)
            return null;

        foreach (var (left, top, width, height) in screens)
        {
            if (Left >= left && Top >= top && Left + Width <= left + width && Top + Height <= top + height)
                return this;
        }

        foreach (var (left, top, width, height) in screens)
        {
            if (Width <= width && Height <= height)
                return this with { Left = left + (width - Width) / 2, Top = top + (height - Height) / 2 };
        }

        return null;
    }
}
