using Ecs.Offers;
using Threescore.Engine;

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
        game.Get<Scene>().Lifetime.Run(0, async _ =>
        {
            await Wait.Frames(20);
            hasResumed = true;
        });

        shared.SceneEntity!.ReplaceLoadScene("Game");
        game.RunFrames(2);
        Assert.False(shared.IsSaveEnable);
        game.RunUntilLoaded();
        game.RunFrames(20);

        Assert.Same(shared, game.Shared);
        Assert.Same(offers, game.Get<OfferContextProvider>().Context);
        Assert.NotSame(cards, game.Get<CardContext>());
        Assert.Equal("GameManager", game.Runtime.Scenes.Active.Name);
        Assert.False(hasResumed);
    }
}
