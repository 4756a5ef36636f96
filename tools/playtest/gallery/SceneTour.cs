using Ui.Hud;

namespace Threescore.Playtest;

/// <summary>Shows each house on the main screen behind the fullest scene: the finest clothes, the largest family and the best transport.</summary>
internal sealed class SceneTour(Player player, Album album)
{
    // Long enough for the house to fade in and the figures to walk on.
    private const float WalkOnSeconds = 3;

    private HeadlessHost Game => player.Game;

    public void Run()
    {
        Game.RunUntilLoaded();
        Game.FollowTutorial();
        if (!player.ReturnToHud())
            throw new InvalidOperationException($"The scenes cannot be shown from \"{player.Window}\".");

        // Set on the HUD's own presenters, which the next showing of the HUD puts back to the life's cards.
        var figures = Game.Get<CharactersPresenter>();
        figures.CurrentCloth.Value = Best(ECardType.Clothes);
        figures.CurrentFamily.Value = Best(ECardType.Family);
        figures.CurrentTransport.Value = Best(ECardType.Transport);

        album.Chapter = "scene";
        foreach (var house in player.Life.CardsOf(ECardType.Housing))
        {
            Game.Get<HudPresenter>().CurrentHouse.Value = house.CardId.Value;
            Game.RunSeconds(WalkOnSeconds);
            album.Add(house.CardId.Value, Album.LargeWidth);
        }
    }

    private CardId Best(ECardType type) => player.Life.CardsOf(type).Last().CardId.Value;
}
