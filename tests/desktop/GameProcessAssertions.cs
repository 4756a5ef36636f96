/*
 * Waits for the game's end and demands exit code 0, empty output and no "threescore:" in the log.
 */
namespace Threescore.Desktop.Tests;

internal static class GameProcessAssertions
{
    /// <returns>The log.</returns>
    public static string AssertEndsCleanly(this GameProcess game)
    {
        var (code, output, log) = game.WaitForExit();
        Assert.Equal((0, ""), (code, output));
        Assert.DoesNotContain("threescore:", log);
        return log;
    }
}
