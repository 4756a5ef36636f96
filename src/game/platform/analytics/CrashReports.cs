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
            if (Path.GetExtension(path) == Extension && uint.TryParse(Path.GetFileNameWithoutExtension(path), out var seconds))
                yield return new CrashReport(DateTimeOffset.FromUnixTimeSeconds(seconds), Encoding.UTF8.GetString(files.Read(path)));
        }
    }

    public void Delete(CrashReport report) => files.Delete(PathOf(report.Time));

    private string PathOf(DateTimeOffset time) => files.PathOf(time.ToUnixTimeSeconds() + Extension);
}
