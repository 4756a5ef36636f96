namespace Threescore.Desktop.Tests;

/// <summary>A test that needs Xvfb and a small file system of its own, which only a user allowed to mount can make.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() =>
        Skip = !OperatingSystem.IsLinux() ? "Needs Xvfb."
            : !CanMount() ? "Needs to mount a small tmpfs and shut it with chattr: run as root, where mounting is allowed."
            : null;

    private static bool CanMount()
    {
        var folder = Directory.CreateTempSubdirectory("threescore-mount-");
        try
        {
            if (!SmallDisk.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder.FullName))
                return false;
            var canShut = SmallDisk.Run("chattr", "+i", folder.FullName) && SmallDisk.Run("chattr", "-i", folder.FullName);
            SmallDisk.Run("umount", folder.FullName);
            return canShut;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or IOException)
        {
            return false;
        }
        finally
        {
            folder.Delete();
        }
    }
}
