using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Threescore.Engine;

/// <summary>
/// Opens the game's own files in the data folder. Only a plain file counts as one: a link at one of its names is not
/// followed, wherever it points, a pipe, device or socket is never waited on, and a folder is never read. What is made is
/// always made new, so that nothing put at the name beforehand is written through. A folder at a name that the game needs
/// is moved aside whole, as a damaged file is, since it may hold anything.
/// </summary>
public static partial class FolderFile
{
    /// <summary>Far above any file that the game keeps; a reader takes in no more.</summary>
    public const int MaxBytes = 16 << 20;

    private const int CreateTries = 3;

    private const string AsideSuffix = ".damaged";

    /// <summary>The whole of a plain file.</summary>
    /// <exception cref="FileNotFoundException">Nothing is at the path.</exception>
    /// <exception cref="NotAFileException">A link, a pipe, a device or a file larger than <see cref="MaxBytes"/> is there.</exception>
    public static byte[] Read(string path)
    {
        using var handle = OpenExisting(path, FileAccess.Read);
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            throw new NotAFileException(path, IsAFolder);
        var length = LengthOf(handle, path);
        if (length > MaxBytes)
            throw new NotAFileException(path, $"holds {length} bytes, far more than any file of the game");

        // One byte more than the file says it holds: a device says it holds nothing and never ends.
        var bytes = new byte[length + 1];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var count)
            read += count;
        if (read != length)
            throw new NotAFileException(path, "does not read as the file that it says it is");
        return bytes[..read];
    }

    /// <summary>Replaces whatever is at the path with a new file of these bytes.</summary>
    /// <param name="isDurable">Whether to return only once the bytes are on the disk.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isDurable = false)
    {
        using var handle = CreateNew(path);
        RandomAccess.Write(handle, bytes, 0);
        if (isDurable)
            RandomAccess.FlushToDisk(handle);
    }

    /// <summary>
    /// Returns once the folder's list of names is on the disk: a file's bytes can be flushed while its new name is not yet,
    /// and a rename then lost with the power. Windows gives no handle to a folder for this, and keeps its renames in order.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (!IsUnix)
            return;

        using var handle = Native.open(folder, Native.ReadOnly | Native.NoWait | Native.CloseOnExec);
        var code = handle.IsInvalid || Native.fsync(handle) != 0 ? Marshal.GetLastPInvokeError() : 0;

        // A file system that has no way to flush a folder says so, and nothing more can be done.
        if (code is not 0 and not Native.Invalid)
            throw new IOException($"{folder}: {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    /// <summary>Adds the bytes at the end of a plain file, which is made when missing. Anything else at the path is replaced.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var handle = OpenForWriting(path);
        RandomAccess.Write(handle, bytes, LengthOf(handle, path));
    }

    /// <summary>
    /// A new, empty file at the path, open for writing. What was there before is removed first, or moved aside when it is a
    /// folder; it is never opened, so a link there leads nowhere.
    /// </summary>
    public static SafeFileHandle CreateNew(string path)
    {
        for (var tries = 1; ; tries++)
        {
            Delete(path);
            try
            {
                return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write);
            }
            catch (IOException) when (tries < CreateTries && (File.Exists(path) || IsLink(path)))
            {
                // Something took the name between the two steps; it is removed again.
            }
        }
    }

    /// <summary>Renames a file, or whatever else is at the path, in one step. A folder at the new name is moved aside first.</summary>
    public static void Move(string from, string to)
    {
        SetAsideIfFolder(to);

        // A rename replaces a file or a link at the new name, and does not write through it; a folder or a link to one is
        // only ever moved to a name that is free.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    /// <summary>Whether anything at all is at the path: a file, a folder, or a link, one that leads nowhere too.</summary>
    public static bool Exists(string path) => Path.Exists(path) || IsLink(path);

    /// <summary>Removes what is at the path, unless it is a folder, which is moved aside whole. Nothing there is no fault.</summary>
    public static void Delete(string path)
    {
        if (!SetAsideIfFolder(path))
            File.Delete(path);
    }

    /// <summary>
    /// Holds the file at the path against every other copy of the game until the handle is closed, making it when missing and
    /// replacing anything there that is not a plain file. None when another holds it.
    /// </summary>
    public static SafeFileHandle? Hold(string path)
    {
        if (!IsUnix)
        {
            try
            {
                if (IsLink(path))
                    File.Delete(path);
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException error) when (error is not FileNotFoundException and not DirectoryNotFoundException)
            {
                return null;
            }
        }

        var handle = OpenForWriting(path);
        if (Native.flock(handle, Native.LockExclusive | Native.LockNoWait) == 0)
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>The plain file at the path, or a new one in place of what else is there.</summary>
    private static SafeFileHandle OpenForWriting(string path)
    {
        try
        {
            var handle = OpenExisting(path, FileAccess.Write);
            if (!HasOtherNames(handle))
                return handle;

            // A file of other names as well may be one outside the folder, which is not the game's to add to.
            handle.Dispose();
        }
        catch (Exception error) when (error is FileNotFoundException or NotAFileException)
        {
        }

        return CreateNew(path);
    }

    /// <summary>Whether the open file is named elsewhere too, by a hard link. Only Linux is asked.</summary>
    private static bool HasOtherNames(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            var status = new byte[Native.StatusBytes];
            return Native.statx(handle, "", Native.EmptyPath, Native.LinkCount, status) == 0 &&
                   BitConverter.ToUInt32(status, Native.LinkCountOffset) > 1;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return false;
        }
    }

    private const string IsAFolder = "is a folder, not a file";

    private static bool IsUnix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Moves a folder at the path, not a link to one, to the first free name beside it; whether there was one.</summary>
    private static bool SetAsideIfFolder(string path)
    {
        if (!Directory.Exists(path) || IsLink(path))
            return false;

        var aside = path + AsideSuffix;
        for (var number = 2; Exists(aside); number++)
            aside = path + AsideSuffix + number;
        Directory.Move(path, aside);
        Log.Warning($"{path} {IsAFolder}; it is set aside as {aside}.");
        return true;
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static long LengthOf(SafeFileHandle handle, string path)
    {
        try
        {
            return RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            // Only what has no place to seek to says so: a pipe, a socket or a terminal.
            throw new NotAFileException(path, "is a pipe or a device, not a file");
        }
    }

    private static SafeFileHandle OpenExisting(string path, FileAccess access)
    {
        if (!IsUnix)
        {
            if (IsLink(path))
                throw new NotAFileException(path, "is a link, which the game does not follow");
            return File.OpenHandle(path, FileMode.Open, access, FileShare.Read);
        }

        var flags = (access == FileAccess.Read ? Native.ReadOnly : Native.WriteOnly) | Native.NoFollow | Native.NoWait | Native.CloseOnExec;
        var handle = Native.open(path, flags);
        if (!handle.IsInvalid)
            return handle;

        var code = Marshal.GetLastPInvokeError();
        handle.Dispose();
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(code)}";
        throw code switch
        {
            Native.NoEntry => new FileNotFoundException(message, path),
            Native.Denied or Native.NotPermitted => new UnauthorizedAccessException(message),
            _ when code == Native.Loop => new NotAFileException(path, "is a link, which the game does not follow"),
            Native.IsDirectory => new NotAFileException(path, IsAFolder),
            Native.NoDevice => new NotAFileException(path, "is a pipe or a device, not a file"),
            _ => new IOException(message, code),
        };
    }

    private static partial class Native
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int LockExclusive = 2;
        public const int LockNoWait = 4;
        public const int NotPermitted = 1;
        public const int NoEntry = 2;
        public const int NoDevice = 6;
        public const int Denied = 13;
        public const int IsDirectory = 21;
        public const int Invalid = 22;

        public static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        public static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        public static readonly int Loop = OperatingSystem.IsMacOS() ? 62 : 40;

        public static readonly int NoFollow = OperatingSystem.IsMacOS() ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000
            : 0x20000;

        // Never given a mode: nothing is made through this call, so its optional third argument is not needed.
        [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial SafeFileHandle open(string path, int flags);

        [LibraryImport("libc", SetLastError = true)]
        public static partial int flock(SafeFileHandle handle, int operation);

        [LibraryImport("libc", SetLastError = true)]
        public static partial int fsync(SafeFileHandle handle);

        // What statx tells of a file: its layout is the same on every processor, with the count of its names at byte 16.
        public const int StatusBytes = 256;
        public const int LinkCountOffset = 16;
        public const int EmptyPath = 0x1000;
        public const uint LinkCount = 0x4;

        [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial int statx(SafeFileHandle directory, string path, int flags, uint mask, byte[] status);
    }
}

/// <summary>Something other than a plain file of the game is at one of its names; it was not opened through, or not read.</summary>
public sealed class NotAFileException(string path, string what) : IOException($"{path} {what}.");
