/*
 * Tests the life of the game scene: reloading it, failing to build it, and what may outlive it. A
 * reload is asked for by replacing the load-scene component on the shared scene entity; the tests
 * run two frames to get it under way and then wait for the loaded game. The shared world stays
 * while the scene's container is built anew, so most checks compare objects or signals from before
 * and after. Two further tests cover a failing consent and two games side by side.
 */
using System.Runtime.CompilerServices;
using Ecs.Common;
using Ecs.Offers;
using Threescore.Engine;
using Threescore.Headless;
using Threescore.Platform;

namespace Threescore.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_reload_builds_a_new_game_container_while_the_shared_world_lives_on()
    {
        using var game = TestGame.Start();
        Assert.Equal(["Splash", "Game", "GameManager"], game.Runtime.Scenes.Loaded.Select(scene => scene.Name));
        var (shared, offers, cards) = (game.Shared, game.Get<OfferContextProvider>().Context, game.Get<CardContext>());
        var hasResumed = false;
        // This routine belongs to the old scene's lifetime. More than 20 frames run after the
        // reload is asked for, so it would have resumed by the end if the scene had not taken it
        // along.
        game.Get<Scene>().Lifetime.Run(0, async _ =>
        {
            await Wait.Frames(20);
            hasResumed = true;
        });

        shared.SceneEntity!.ReplaceLoadScene("Game");
        game.RunFrames(2);
        // Saving is switched off while the load is under way.
        Assert.False(shared.IsSaveEnable);
        game.RunUntilLoaded();
        game.RunFrames(20);

        Assert.Same(shared, game.Shared);
        Assert.Same(offers, game.Get<OfferContextProvider>().Context);
        Assert.NotSame(cards, game.Get<CardContext>());
        Assert.Equal("GameManager", game.Runtime.Scenes.Active.Name);
        Assert.False(hasResumed);
    }

    [Fact]
    public void Nothing_that_lives_for_the_whole_run_holds_on_to_an_unloaded_game_scene()
    {
        using var game = TestGame.Start(Fixture.Town());
        var parts = PartsOfTheScene(game);

        game.Shared.SceneEntity!.ReplaceLoadScene("Game");
        game.RunFrames(2);
        game.RunUntilLoaded();
        game.RunSeconds(1);
        // Without a forced collection an unreferenced part could still be in memory and look like
        // a leak.
        GC.Collect();

        // A collected target is null and OfType drops nulls, so a failure lists just the parts
        // that something still holds.
        Assert.Empty(parts.Select(part => part.Target).OfType<object>());
    }

    [Fact]
    public void A_request_made_during_a_load_is_dropped()
    {
        using var game = TestGame.Start(Fixture.OneJob());
        var first = game.Game.Game;
        game.Shared.SceneEntity!.ReplaceLoadScene("Game");
        game.RunFrames(2);

        // Asked for while "Game" is still loading. The extra second after the load would let a
        // merely postponed request show itself.
        game.Shared.SceneEntity.ReplaceLoadScene("Nowhere");
        game.RunUntilLoaded();
        game.RunSeconds(1);

        Assert.NotSame(first, game.Game.Game);
        Assert.Equal("Game", game.Shared.SceneEntity.CurrentScene.Value);
    }

    [Fact]
    public void A_game_scene_that_fails_to_build_is_reported_and_costs_no_progress()
    {
        using var game = new HeadlessHost(new HeadlessOptions { Content = Fixture.OneJob(), SkipsTutorial = true });
        game.RunUntilLoaded();
        var shared = game.Get<Ecs.Shared.SharedContextProvider>().Context;
        var start = shared.GameTime.Value;
        shared.ReplaceGameTime(start.AddDays(100));

        // A frame brings the day count up to the date, as it does in play; a save where the two disagree is damaged.
        game.RunFrames(1);
        // The restart carries the advanced date over into a new life before the manager is made to
        // fail. The last restart then shows whether the failed load cost any of it.
        game.Restart();
        game.Runtime.Scenes.Register("GameManager", _ => throw new InvalidOperationException("No manager today."));

        game.Get<Ecs.Shared.SharedContextProvider>().Context.SceneEntity!.ReplaceLoadScene("Game");
        game.RunSeconds(10);
        Assert.False(game.IsLoaded);
        game.Restart();

        Assert.Contains("No manager today.", Assert.Single(game.Faults));
        Assert.True(game.Get<Ecs.Shared.SharedContextProvider>().Context.GameTime.Value >= start.AddDays(100));
    }

    /// <summary>
    /// An error from the update ends the check before the form, so the form's text must not be
    /// logged. A null error means success and leads on to the form.
    /// </summary>
    [Theory]
    [InlineData("No network.", "The form is never asked for.", "No network.")]
    [InlineData(null, "The form is broken.", "The form is broken.")]
    public void The_game_goes_on_once_whichever_step_of_the_consent_fails(string? updateError, string formError, string logged)
    {
        using var game = TestGame.Start(Fixture.OneJob());
        // Drops what the start logged, so that the consent's error is the one message left.
        game.Messages.Clear();
        var calls = 0;

        new AndroidGdpr(new FailingConsent(updateError, formError)).CheckGdpr(() => calls++);

        Assert.Equal(1, calls);
        Assert.Equal([(ELogLevel.Error, logged)], game.Messages);
    }

    // A method of its own, so that no variable of the test keeps them alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    [Fact]
    public void Two_games_in_one_process_each_keep_their_own_log_and_application_signals()
    {
        // The first meeting makes sure that both games are up before either logs or minimises; the
        // second keeps both alive until both have done so.
        var bothStarted = new Barrier(2);
        (string Lines, bool IsClockRunning) Play(string name, bool minimises)
        {
            using var game = TestGame.Start(Fixture.Town());
            bothStarted.SignalAndWait();
            game.RunFrames(1);
            D.Log($"[{name}]");
            if (minimises)
                game.Minimise();
            game.RunFrames(1);
            bothStarted.SignalAndWait();
            // The filter lets the lines of both runs through, so a line that strayed from the
            // other game would spoil the result.
            return (string.Concat(game.Messages.Select(message => message.Message).Where(line => line.StartsWith("[Run"))), game.IsClockRunning());
        }

        (string, bool)? first = null;
        var thread = new Thread(() => first = Play("RunA", minimises: true));
        thread.Start();
        var second = Play("RunB", minimises: false);
        // Only after the join has the other thread surely written its result.
        thread.Join();

        Assert.Equal(("[RunA] \n", false), first);
        Assert.Equal(("[RunB] \n", true), second);
    }

    [Fact]
    public void A_listener_that_a_scene_leaves_on_the_application_is_not_called_in_the_next_life()
    {
        using var game = TestGame.Start(Fixture.Town());
        var heard = new List<bool>();
        // The listener is added under the scene's lifetime and never removed by hand. Minimise is
        // heard as true and Restore as false; the same pair after the reload must add nothing.
        game.Get<Scene>().Lifetime.Run(heard, static heard => ApplicationCallbackReceiverBehaviour.OnPause.AddListener(heard.Add));
        game.Minimise();
        game.Restore();

        game.Shared.SceneEntity!.ReplaceLoadScene("Game");
        game.RunFrames(2);
        game.RunUntilLoaded();
        game.Minimise();
        game.Restore();

        Assert.Equal([true, false], heard);
        Assert.True(game.IsClockRunning());
    }

    /// <summary>
    /// Weak references let the test ask later whether a part is still alive without keeping it
    /// alive.
    /// </summary>
    private static WeakReference[] PartsOfTheScene(TestGame game) =>
    [
        new(game.Get<Ecs.Game.GameLoopSystem>()),
        new(game.Get<Ecs.Quest.QuestChangeConditionByStatisticsListener>()),
        new(game.Get<CardContext>()),
        new(game.Get<ArbiterContext>()),
        new(game.Get<WeaverContext>()),
    ];

    /// <summary>
    /// Calls back at once, within the call, so the test can count the callbacks without running a
    /// frame.
    /// </summary>
    private sealed class FailingConsent(string? updateError, string formError) : IConsentClient
    {
        public void Update(ConsentRequestParameters parameters, Action<string?> completed) => completed(updateError);

        public void LoadAndShowFormIfRequired(Action<string?> completed) => completed(formError);
    }
}
