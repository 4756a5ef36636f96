using Ecs.Shared;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

/// <summary>The whole game under a test's hand. Any exception or failed look-up in it fails the test.</summary>
public sealed class TestGame(HeadlessOptions options) : HeadlessHost(options)
{
    public SharedContext Shared => Get<SharedContextProvider>().Context;

    public DateTime Date => Shared.GameTime.Value;

    /// <summary>Starts on an empty data folder and runs until the game scene has settled.</summary>
    public static TestGame Start(IContent? content = null, string locale = "en") =>
        Start(new HeadlessOptions { Content = content ?? FolderContent.Shipped, Locale = locale });

    /// <param name="options">How the run is set up.</param>
    /// <param name="hasDailyReward">Whether the first daily reward is due, as it is for a player. Its window covers the HUD.</param>
    /// <param name="hasTutorial">Whether the content's tutorial runs, as it does for a player. It takes every tap.</param>
    public static TestGame Start(HeadlessOptions options, bool hasDailyReward = false, bool hasTutorial = false)
    {
        var game = new TestGame(options with { SkipsTutorial = !hasTutorial });
        game.RunUntil(() => game.Game.Project is not null && game.Shared.HasDailyRewards);
        if (!hasDailyReward)
            game.Shared.DailyRewardsEntity!.ReplaceNextDailyReward(options.Time.GetUtcNow().AddYears(1).ToUnixTimeSeconds());
        game.RunUntilLoaded();
        return game;
    }

    /// <summary>Plays in long frames until the game date is reached.</summary>
    public void RunUntil(DateTime date) =>
        RunUntil(() => Date >= date, (float)(date - Date).TotalDays + 10, FrameClock.MaxDeltaTime);

    public override void Step(float seconds = FrameSeconds)
    {
        base.Step(seconds);
        if (Faults.Count > 0)
            Assert.Fail(string.Join('\n', Faults));
    }
}
