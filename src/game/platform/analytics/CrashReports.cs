using System.Text;

namespace Threescore.Platform;

/// <summary>What was written down when a run ended in a crash.</summary>
public readonly record struct CrashReport(DateTimeOffset Time, string Text);

/// <summary>Keeps crash reports in the data folder, a file each, until a later run has passed them on.</summary>
public sealed class CrashReports(IFileSystem files)
{
    private const string Extension = ".crash";

    public void Keep(CrashReport report) => files.Write(PathOf(report.Time), Encoding.UTF8.GetBytes(report.Text));

    public IEnumerable<CrashReport> Read()
    {
        foreach (var path in files.List())
        {
            if (Path.GetExtension(path) == Extension && uint.TryParse(Path.GetFileNameWithoutExtension(path), out var seconds) &&
                TryRead(path) is { } text)
                yield return new CrashReport(DateTimeOffset.FromUnixTimeSeconds(seconds), text);
        }
    }

    public void Delete(CrashReport report) => files.Delete(PathOf(report.Time));

    private string? TryRead(string path)
    {
        try
        {
            return Encoding.UTF8.GetString(files.Read(path));
        }
        catch (Exception error) when (SaveFiles.IsDiskFailure(error))
        {
            Log.Warning($"A crash report could not be read: {error.Message}");
            return null;
        }
    }

    private string PathOf(DateTimeOffset time) => files.PathOf(time.ToUnixTimeSeconds() + Extension);
}
