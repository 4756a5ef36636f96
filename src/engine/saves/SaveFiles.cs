using System.Buffers;
using System.Text.Json;

namespace Threescore.Engine;

/// <summary>
/// Keeps values in readable JSON files of the data folder, each under a key. A file is swapped in whole and
/// its last good version is kept beside it, so no interruption costs more than the write that it interrupts.
/// </summary>
public sealed class SaveFiles(IFileSystem files)
{
    public const string Extension = ".save";

    private const string KeptSuffix = ".bak";
    private const string PendingSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    private const int NoSpace = 28;
    private const int ReadOnly = 30;
    private const int OverQuota = 122;
    private const int MacOverQuota = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);

    /// <summary>What each file is known to hold, so that an unchanged one is not written again.</summary>
    private readonly Dictionary<string, byte[]> _contents = [];

    /// <summary>Damaged files that could not be moved yet; nothing may replace them.</summary>
    private readonly HashSet<string> _damaged = [];

    /// <summary>Files that are there but that the system would not let be read. They may be whole, so nothing touches them.</summary>
    private readonly HashSet<string> _unreadable = [];

    private readonly ArrayBufferWriter<byte> _buffer = new();

    /// <summary>The path of the data folder.</summary>
    public string Folder => files.Root;

    /// <summary>The file for values that need no file of their own.</summary>
    public string DefaultFile => files.PathOf("Index" + Extension);

    /// <summary>The files that are there but could not be read, which are neither set aside nor written over.</summary>
    public IReadOnlyCollection<string> Unreadable => _unreadable;

    /// <summary>
    /// The value under a key, from the file or else from its kept version; null when neither can be read. The kept version
    /// of a file that is there but cannot be read is left alone, since it is older than what the file may well hold.
    /// </summary>
    /// <param name="problem">What makes a value that reads whole unfit to use, or null when it is fit; its file then counts as damaged.</param>
    /// <param name="isKept">Whether the value came from the kept version, which is older than the file's last write.</param>
    public object? Read(string path, string key, Type type, Func<object, string?>? problem, out bool isKept)
    {
        isKept = false;
        var file = Resolve(path);
        if (ReadFile(file, key, type, problem) is { } value)
            return value;
        if (_unreadable.Contains(file))
            return null;

        var kept = ReadFile(file + KeptSuffix, key, type, problem);
        if (kept is not null)
            Log.Warning($"{file} is missing or damaged; its last good version is used.");
        isKept = kept is not null;
        return kept;
    }

    /// <summary>A value of a file that holds several. A damaged value leaves the file where it is, for the others.</summary>
    public object? ReadShared(string path, string key, Type type, Func<object, string?>? problem = null) =>
        ReadFile(Resolve(path), key, type, problem, isShared: true);

    /// <summary>The value under a key, for what is better made anew than taken from an older version.</summary>
    public T? ReadLatest<T>(string path, string key) where T : class => (T?)ReadFile(Resolve(path), key, typeof(T), null);

    /// <summary>Whether the file or its kept version is there.</summary>
    public bool Exists(string path)
    {
        var file = Resolve(path);
        return files.Exists(file) || files.Exists(file + KeptSuffix);
    }

    /// <summary>Moves aside a file that reads whole but cannot be trusted, so that nothing replaces it.</summary>
    public void SetAside(string path, string problem)
    {
        var file = Resolve(path);
        Damaged(file, problem);
    }

    public void Write(string path, params ReadOnlySpan<SaveEntry> entries) => Write(path, isKept: true, entries);

    /// <param name="isKept">Whether the file's last version is kept beside it, or the new one simply takes its place.</param>
    public void Write(string path, bool isKept, params ReadOnlySpan<SaveEntry> entries)
    {
        var file = Resolve(path);
        if (_unreadable.Contains(file))
            throw new InvalidOperationException($"{file} could not be read, so it must not be written over.");

        var bytes = Encode(entries);
        if (IsHeld(file, bytes))
            return;

        _contents.Remove(file);
        SetAsideIfDamaged(file);
        SetAsideIfDamaged(file + KeptSuffix);
        try
        {
            files.Write(file + PendingSuffix, bytes);
            if (isKept && files.Exists(file))
                files.Move(file, file + KeptSuffix);
            files.Move(file + PendingSuffix, file);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Half a file helps nobody, and on a full disk it holds the space that another record could use.
            DeletePending(file + PendingSuffix);
            throw;
        }

        _contents[file] = bytes.ToArray();
    }

    /// <summary>Whether the file is known to hold just these values, so that writing them would change nothing.</summary>
    public bool Holds(string path, params ReadOnlySpan<SaveEntry> entries)
    {
        var file = Resolve(path);
        return IsHeld(file, Encode(entries));
    }

    /// <summary>Returns once the files written and deleted so far are where they belong on the disk, not only their bytes.</summary>
    public void Flush() => files.Flush();

    public void Delete(string path)
    {
        var file = Resolve(path);
        _contents.Remove(file);

        // The kept version goes first: left on its own, it would bring the value back.
        foreach (var version in (ReadOnlySpan<string>)[file + KeptSuffix, file])
        {
            if (_unreadable.Contains(version))
                throw new InvalidOperationException($"{version} could not be read, so it must not be deleted.");
            SetAsideIfDamaged(version);
            if (files.Exists(version))
                files.Delete(version);
        }
    }

    /// <summary>Whether an exception is the disk's refusal rather than a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What kind of refusal a disk failure is. The codes are the system's own: errno, or a Windows error.</summary>
    public static EDiskFailure KindOf(Exception exception) => exception switch
    {
        UnauthorizedAccessException => EDiskFailure.NotAllowed,
        IOException { HResult: var code } when code is NoSpace or OverQuota or MacOverQuota or WindowsDiskFull or WindowsHandleDiskFull =>
            EDiskFailure.Full,
        IOException { HResult: ReadOnly or WindowsWriteProtect } => EDiskFailure.NotAllowed,
        _ => EDiskFailure.Other,
    };

    // A file deleted under the running game, on its own or with the folder, is written again even if unchanged.
    private bool IsHeld(string file, ReadOnlySpan<byte> bytes) =>
        _contents.TryGetValue(file, out var known) && bytes.SequenceEqual(known) && files.Exists(file);

    /// <summary>A backslash separates folders on every platform, and only a plain name inside the data folder is a save file.</summary>
    private string Resolve(string path)
    {
        var separator = path.AsSpan().LastIndexOfAny('\\', '/');
        var name = path[(separator + 1)..];
        if (separator < 0 || path[..separator] != Folder || name is "" or "." or ".." || name.Contains(':'))
            throw new ArgumentException($"\"{path}\" is not a file of the data folder.", nameof(path));
        return files.PathOf(name);
    }

    private ReadOnlySpan<byte> Encode(ReadOnlySpan<SaveEntry> entries)
    {
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true, Encoder = SaveJson.Options.Encoder }))
        {
            writer.WriteStartObject();
            foreach (var (key, value, type) in entries)
            {
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, value, type, SaveJson.Options);
            }

            writer.WriteEndObject();
        }

        return _buffer.WrittenSpan;
    }

    private object? ReadFile(string file, string key, Type type, Func<object, string?>? problem, bool isShared = false)
    {
        try
        {
            if (!files.Exists(file))
                return null;

            var bytes = files.Read(file);
            List<string> dropped = [];
            using var document = SaveJson.Parse(bytes, dropped);
            var value = SaveJson.Read(document.RootElement.GetProperty(key), type, dropped) ?? throw new JsonException("The value is null.");
            if (problem?.Invoke(value) is { } unfit)
                throw new JsonException(unfit);

            foreach (var line in dropped)
                Log.Warning($"{file}: {line}.");
            _contents[file] = bytes;
            return value;
        }
        catch (Exception exception) when (isShared && exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Warning($"{file} holds a damaged {key}: {exception.Message}");
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Gone since it was looked for.
        }
        catch (Exception exception) when (IsDiskFailure(exception) && exception is not NotAFileException)
        {
            // The system refused to hand the bytes over, which says nothing of what they hold.
            Log.Warning($"{file} cannot be read: {exception.Message}");
            _unreadable.Add(file);
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or NotAFileException)
        {
            Damaged(file, exception.Message);
        }

        return null;
    }

    private void Damaged(string file, string problem)
    {
        Log.Warning($"{file} is damaged: {problem}");
        _damaged.Add(file);
        try
        {
            SetAsideIfDamaged(file);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"{file} could not be set aside: {exception.Message}");
        }
    }

    private void DeletePending(string pending)
    {
        try
        {
            files.Delete(pending);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // A read-only folder keeps it; the next write replaces it.
        }
    }

    private void SetAsideIfDamaged(string file)
    {
        if (!_damaged.Contains(file))
            return;

        if (files.Exists(file))
        {
            var aside = file + DamagedSuffix;
            for (var number = 2; files.Exists(aside); number++)
                aside = file + DamagedSuffix + number;
            files.Move(file, aside);
            Log.Warning($"{file} is set aside as {aside}.");
        }

        _damaged.Remove(file);
    }
}
