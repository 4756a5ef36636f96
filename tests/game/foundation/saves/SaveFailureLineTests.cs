/*
 * Checks what is reported when the disk refuses one record: the log names the key and the value,
 * while the system's reason goes only to the standard output. The test captures both, the log
 * through Log.Use and the output by swapping Console.Out.
 */
using Ecs.Save;
using Threescore.Engine;

namespace Threescore.Tests;

/// <summary>Takes over the process's standard output, so it runs alone.</summary>
[CollectionDefinition(nameof(SaveFailureLineTests), DisableParallelization = true)]
[Collection(nameof(SaveFailureLineTests))]
public sealed class SaveFailureLineTests
{
    [Fact]
    public void A_refused_record_is_logged_by_key_and_value_and_its_reason_goes_to_the_standard_output()
    {
        // Blocks each path with the key in it, temporary files included, while the journal can
        // still be written.
        var files = new FailingFileSystem(new MemoryFileSystem()) { IsBlocked = path => path.Contains(SaveKeys.Offers) };
        var store = new DataService(files);
        var offers = new OfferSaveData();
        store.SetObject(SaveKeys.Offers, offers);

        List<(ELogLevel Level, string Message)> log = [];
        var output = new StringWriter();
        var standard = Console.Out;
        using (Log.Use((level, message) => log.Add((level, message))))
        {
            Console.SetOut(output);
            try
            {
                Assert.Throws<IOException>(store.Save);
            }
            finally
            {
                // Put back even when the assertion fails, or later tests would write into this
                // buffer.
                Console.SetOut(standard);
            }
        }

        Assert.Contains((ELogLevel.Error, $"[DataService.Exception] {SaveKeys.Offers}  =>  {offers}\n"), log);
        var line = Assert.Single(log, entry => entry.Message.StartsWith($"[DataService.Exception] {SaveKeys.Offers} "));
        Assert.DoesNotContain("No space left", line.Message);
        Assert.Contains($"No space left on device : '", output.ToString());
        Assert.Contains($"{SaveKeys.Offers}.save", output.ToString());
    }
}
