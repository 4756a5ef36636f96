/*
 * Checks how the figures on the main screen are swapped when the suit or the companion changes.
 * Tests set cards through the game or directly on the presenter, let the walks play out in game
 * time, then look at the containers' children and the sounds heard.
 */
using Ecs.Game;
using Threescore.Headless;
using Ui.Hud;

namespace Threescore.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Fixture.Town().WithCoins(1000));

    /// <summary>
    /// Lets the starting suit finish walking on, so that no test begins in the middle of a swap.
    /// </summary>
    public FigureTests() => _game.RunSeconds(1.5f);

    private CharactersPresenter Presenter => _game.Get<CharactersPresenter>();

    /// <summary>
    /// A figure that is still walking off is a child too, so a swap under way can show two names.
    /// </summary>
    private IEnumerable<string> Suits => Presenter.Container.Value!.Children.Select(figure => figure.Object.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void New_clothes_walk_on_when_the_hud_is_next_shown_and_wear_the_present_face()
    {
        _game.Character.ReplaceHappiness(60);
        _game.Use("Cloth.Linen");
        _game.RunSeconds(2);
        // The linen is already in use, but the old figure stays as long as the HUD is not shown
        // anew.
        Assert.Single(_game.FindAll("Cloth.Start/Neutral"));

        var heard = _game.HearSounds();
        _game.RevisitHud();
        _game.RunSeconds(1.2f);
        Assert.Equal(["Cloth.Linen"], Suits);
        Assert.Single(_game.FindAll("Cloth.Linen/Neutral"));
        Assert.Empty(_game.FindAll("Cloth.Linen/Smile"));

        _game.RevisitHud();
        _game.RunSeconds(2);
        // Counted after a second visit without new clothes, which must not start another swap.
        Assert.Equal(2, heard.Count(sound => sound == "Whoosh"));
    }

    [Fact]
    public void Swaps_that_overlap_take_turns_and_leave_one_figure()
    {
        foreach (var suit in new[] { "Cloth.Linen", "Cloth.Wool", "Cloth.Ermine" })
        {
            Presenter.CurrentCloth.Value = new CardId(suit);
            _game.RunFrames(10);
        }

        _game.RunSeconds(6.5f);
        Assert.Equal(["Cloth.Ermine"], Suits);
    }

    [Fact]
    public void A_companion_who_is_given_up_leaves_in_silence()
    {
        Presenter.CurrentFamily.Value = new CardId("Family.Cat");
        _game.RunSeconds(1.5f);
        var heard = _game.HearSounds();

        Presenter.CurrentFamily.Value = CardId.None;
        _game.RunSeconds(0.5f);
        // These two looks, at 0.5 and 1.1 seconds, lie on either side of the moment when the
        // figure is removed.
        Assert.Single(Presenter.FemaleContainer.Value!.Children);
        _game.RunSeconds(0.6f);
        Assert.Empty(Presenter.FemaleContainer.Value.Children);
        Assert.Empty(heard);
    }
}
