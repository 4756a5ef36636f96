using System.Runtime.InteropServices;

namespace Threescore.Desktop.Tests;

/// <summary>Changes the search path of the whole process, so it runs alone.</summary>
[CollectionDefinition(nameof(AddressOpenerTests), DisableParallelization = true)]
[Collection(nameof(AddressOpenerTests))]
public sealed class AddressOpenerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxFact]
    public void A_machine_with_nothing_to_open_an_address_says_it_was_not_opened()
    {
        // The desktop's opener is looked for on the search path, which here holds an empty folder.
        var path = Environment.GetEnvironmentVariable("PATH");
        Assert.Equal(0, SetEnvironment("PATH", _folder, 1));
        try
        {
            Assert.False(DesktopHost.OpenAddress(new Uri(Path.Combine(_folder, "privacy.html")).AbsoluteUri));
        }
        finally
        {
            SetEnvironment("PATH", path ?? "", 1);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
