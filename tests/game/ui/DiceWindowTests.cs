/*
 * Plays the dice window through the real interface and follows the player's coins. The constructor
 * starts a game and opens the window with a known purse. A test then throws with Cast and fixes
 * the outcome with Land, or with Hold to keep the dice from settling. A loss is charged when the
 * dice stop, while a win waits to be taken, so the tests check the coins both before and after the
 * window or its popup is closed.
 */
using Ecs.Trade;
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Windows;
using Ui.MiniGames;

namespace Threescore.Tests;

public sealed class DiceWindowTests : IDisposable
{
    private const string Panel = "MiniGames.MiniGames.";
    private const int Purse = 2000;
    /// <summary>
    /// What the window offers at first with this purse; the tests rely on it without setting it.
    /// </summary>
    private const int Stake = 100;

    private readonly TestGame _game = TestGame.Start(locale: "ru");

    /// <summary>
    /// The test framework makes a new instance for each case, so each starts with its own game and
    /// an open window.
    /// </summary>
    public DiceWindowTests() => Open(Purse);

    private int Coins => _game.Get<IInventory>().Count(ItemIdContants.Coins);

    /// <summary>
    /// Single fails unless exactly one set of dice is in the scenes, so this can be read only while
    /// the table is there.
    /// </summary>
    private DiceCollection Dice => _game.Runtime.Scenes.FindAll<DiceCollection>().Single();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The gain is the net change for a stake of 100. A won even or odd bet brings 200, six or
    /// eight 500, two or twelve 3000, and a lost one costs 100.
    /// </summary>
    [Theory]
    [InlineData(EBet.Even, 1, 3, 200, "+200")]
    [InlineData(EBet.Even, 1, 4, -100, "-100")]
    [InlineData(EBet.Odd, 5, 2, 200, "+200")]
    [InlineData(EBet.Six, 2, 4, 500, "+500")]
    [InlineData(EBet.Eight, 5, 3, 500, "+500")]
    [InlineData(EBet.Two, 1, 1, 3000, "+3000")]
    [InlineData(EBet.Twelve, 6, 6, 3000, "+3000")]
    [InlineData(EBet.Twelve, 6, 5, -100, "-100")]
    public void A_loss_is_taken_at_once_and_a_win_is_paid_when_taken(EBet bet, int first, int second, int gain, string shown)
    {
        Tap($"Button.{bet}");
        Cast();
        Land(first, second);
        // Min keeps only a loss: a gain of -100 leaves 1900 at once, while a gain of 200 leaves
        // 2000 until it is taken.
        Assert.Equal(Purse + Math.Min(gain, 0), Coins);
        Assert.Equal(shown, _game.Ui.Text(Panel + "RewardCountText"));
        Assert.Equal(gain > 0, _game.Ui.IsShown(Panel + "PopupPanel"));
        if (gain < 0)
            return;

        // The button appears with a delay, which the next step waits out.
        Assert.False(_game.Ui.IsShown(Panel + "TakeButton"));
        _game.RunSeconds(1.6f);
        Assert.Empty(_game.Ui.ClippedTexts());
        Tap("TakeButton");
        // Fires the popup's closing a second time, after the win was taken. The final sum shows
        // that neither this nor closing the window pays it again.
        _game.Get<MiniGamesPresenter>().PopupCloseClicked.Fire();
        Tap("CloseButton");
        Assert.Equal(Purse + gain, Coins);
    }

    [Fact]
    public void A_win_that_comes_as_the_dice_stop_takes_no_tap_aimed_at_the_bets_for_a_moment()
    {
        // The advert is made ready before the throw, so that if none appears after the first tap,
        // the cause is the popup's delay and not a missing advert.
        _game.RunUntilAdvertReady();
        Cast();
        Land(2, 2);
        var doubling = _game.Ui.Element(Panel + "DoubleRewardButton").RectTransform.Value.WorldCenter;

        // Taps the bare spot, as a finger aimed at the table would, whether or not the button
        // there takes taps yet.
        _game.Tap(doubling);
        _game.RunFrames(3);
        Assert.False(_game.IsAdvertShowing);

        _game.RunSeconds(0.5f);
        _game.Tap(doubling);
        _game.RunFrames(3);
        Assert.True(_game.IsAdvertShowing);
    }

    [Fact]
    public void Escape_over_a_won_throw_waits_for_its_buttons_then_takes_the_win_and_leaves_the_table_open()
    {
        Cast();
        Land(2, 2);

        _game.Press(EKey.Escape);
        _game.Ui.Settle();
        // The first press came before the buttons did, so the win is still unpaid and must not be
        // lost.
        Assert.Equal(Purse, Coins);

        _game.RunSeconds(1.6f);
        _game.Press(EKey.Escape);
        _game.Ui.Settle();
        // The starting bet wins on an even total, here 2 + 2, and pays twice the stake.
        Assert.Equal(Purse + 2 * Stake, Coins);
        Assert.Equal("MiniGames", _game.Ui.TopWindow);
        Assert.False(_game.Ui.IsShown(Panel + "PopupPanel"));
    }

    [Fact]
    public void A_free_roll_locks_the_table_and_is_settled_by_the_faces_on_the_bet_it_began_with()
    {
        Cast();
        Assert.False(_game.Ui.CanTap(Panel + "CastButton"));
        // Neither tap may have an effect while the dice roll, so the stake still reads 100 below.
        Tap("Button.Odd");
        Tap("PlusButton");
        Assert.Equal("100", _game.Ui.Text(Panel + "BetText"));
        // Sets the bet behind the locked buttons. The throw must still be settled on the bet that
        // stood when it began.
        _game.Get<MiniGamesPresenter>().CurrentBet.Value = 1;
        _game.RunUntil(() => !Dice.IsRolling, withinSeconds: 3);
        _game.RunFrames(3);

        // The dice rolled freely here, so the expected reward is worked out from the faces they
        // stopped on.
        Assert.Equal(Dice.Total % 2 == 0 ? 2 * Stake : -Stake, _game.Get<MiniGamesPresenter>().LastReward.Value);
    }

    [Theory]
    [InlineData(false, 2, 200)]
    [InlineData(true, 2, 200)]
    [InlineData(true, 1, -100)]
    public void Closing_the_window_neither_forfeits_a_win_nor_escapes_a_loss(bool isStillRolling, int second, int gain)
    {
        Cast();
        if (isStillRolling)
        {
            // The dice are held and not released, so the window closes before the throw is settled
            // and the faces they show must decide it.
            Hold(2, second);
            Tap("CloseButton");
        }
        else
        {
            Land(2, second);
            // Fires the presenter's closing directly, with the popup of a win possibly still open
            // over the table.
            _game.Get<MiniGamesPresenter>().OnClose.Fire();
        }

        _game.RunSeconds(1);
        Assert.Equal(("Hud", Purse + gain), (_game.Ui.TopWindow, Coins));

        // Opened again with the same sum, the window must carry over nothing from the last throw:
        // no popup, no stake to return, and a throw allowed.
        Open(Purse + gain);
        Assert.False(_game.Ui.IsShown(Panel + "PopupPanel"));
        Assert.False(_game.Ui.CanTap(Panel + "ReturnBidButton"));
        Assert.True(_game.Ui.CanTap(Panel + "CastButton"));
    }

    /// <summary>
    /// The two numbers are the change in coins before and after a watched advert. A win of 200 is
    /// unpaid at first and becomes 400; a loss of 100 is made good, which leaves 0.
    /// </summary>
    [Theory]
    [InlineData(2, "DoubleRewardButton", 0, 400)]
    [InlineData(1, "ReturnBidButton", -100, 0)]
    public void Only_a_watched_advert_doubles_a_win_or_returns_a_stake_and_only_once(int second, string button, int before, int after)
    {
        Cast();
        Land(2, second);
        _game.RunUntilAdvertReady();
        _game.Ui.Settle();
        _game.Ui.TapNow(Panel + button);
        _game.RunUntil(() => _game.IsAdvertShowing);
        // An advert that is left early changes nothing, and the button must work again for the
        // next one.
        _game.LeaveAdvert();
        _game.RunFrames(5);
        Assert.Equal(Purse + before, Coins);

        _game.RunUntilAdvertReady();
        _game.Ui.TapNow(Panel + button);
        _game.WatchAdvert();
        _game.RunFrames(5);
        Assert.False(_game.Ui.CanTap(Panel + button));
        // Closing pays out the doubled win, so the coins are compared after it.
        Tap("CloseButton");
        Assert.Equal(Purse + after, Coins);
    }

    /// <summary>
    /// The rows fit a first stake and a step of a twentieth of the purse, in whole coins. With 100
    /// coins both are 5, so 19 raises give 100 and 20 give 105, which is over the purse. With 19
    /// coins the step is 0. Where several reasons apply, debt or a small purse is named before the
    /// missing stake.
    /// </summary>
    [Theory]
    [InlineData(19, 1, "0", "Маловато монет")]
    [InlineData(0, 1, "0", "Кошелёк пуст")]
    [InlineData(-500, 1, "0", "В долг не играют")]
    [InlineData(-500, -2, "50", "В долг не играют")]
    [InlineData(100, 19, "100", "Бросить")]
    [InlineData(100, 20, "105", "Не по карману")]
    [InlineData(2000, -1, "0", "Нет ставки")]
    [InlineData(2_000_000, 1, "200000", "Бросить")]
    public void The_stake_moves_by_its_step_above_the_purse_too_and_a_throw_that_cannot_be_made_says_why(
        int purse, int raises, string stake, string caption)
    {
        // The stake is set when the window opens, so the one opened by the constructor has to be
        // closed first.
        Tap("CloseButton");
        Open(purse);
        // The sign of the number picks the button and its size gives the number of taps.
        for (var i = 0; i < Math.Abs(raises); i++)
            Tap(raises > 0 ? "PlusButton" : "MinusButton");

        Assert.Equal((stake, caption), (_game.Ui.Text(Panel + "BetText"), _game.Ui.Text(Panel + "CastButton")));
        Assert.Equal(caption == "Бросить", _game.Ui.CanTap(Panel + "CastButton"));
        Assert.Empty(_game.Ui.ClippedTexts());
    }

    [Fact]
    public void A_stake_that_the_purse_no_longer_covers_stays_and_the_throw_refuses_it()
    {
        var dice = _game.Get<MiniGamesPresenter>();
        // Leaves 40 coins, less than the stake of 100, which must stay as it is.
        _game.Get<IInventory>().Remove(ItemIdContants.Coins, Purse - 40);
        _game.RunFrames(3);
        Assert.Equal(("100", "Не по карману"), (_game.Ui.Text(Panel + "BetText"), _game.Ui.Text(Panel + "CastButton")));
        Assert.False(_game.Ui.CanTap(Panel + "CastButton"));

        // Fires the throw past the disabled button, so the refusal has to come from the presenter:
        // no roll, no reward and no coins taken.
        dice.OnRoll.Fire();
        _game.RunFrames(10);
        Assert.Equal((false, 0L, 40), (dice.IsRolling || Dice.IsRolling, dice.LastReward.Value, Coins));

        // Brings the purse to exactly 100; a stake equal to the purse is allowed.
        _game.Get<IInventory>().Add(ItemIdContants.Coins, 60);
        _game.RunFrames(3);
        Assert.Equal("Бросить", _game.Ui.Text(Panel + "CastButton"));
        Cast();
        Land(1, 3);
        // The win of 200 is known but not yet taken, so the coins are still 100.
        Assert.Equal((100, 2L * Stake), (Coins, dice.LastReward.Value));
    }

    private void Open(int purse)
    {
        _game.Shared.PlayerEntity!.ReplaceGameTimeSpeed(0);
        // Written before the window opens, because the first stake depends on the purse.
        _game.Shared.Inventory.Values[ItemIdContants.Coins] = purse;
        _game.Get<IWindowOpener>().OpenWindow<MiniGamesWindow>();
        _game.Ui.Settle();
    }

    [Fact]
    public void Quitting_the_game_does_not_forfeit_a_waiting_win()
    {
        Cast();
        Land(2, 2);

        // The popup is still open at this point, so the win has to be paid in the course of the
        // restart.
        _game.Restart();

        Assert.Equal(Purse + 2 * Stake, Coins);
    }

    private void Tap(string name) => _game.Ui.Tap(Panel + name);

    private void Cast()
    {
        Tap("CastButton");
        // The throw may not start in the frame of the tap, and Land waits for the roll to end, so
        // it must have begun by then.
        _game.RunUntil(() => _game.Get<MiniGamesPresenter>().IsRolling);
    }

    /// <summary>Catches the dice and holds them on the floor with these faces up.</summary>
    private void Hold(params int[] faces)
    {
        foreach (var (index, die) in Dice.Dice.Index())
        {
            // A kinematic body is not moved by the physics, so the die stays as it is placed here.
            die.IsKinematic = true;
            // Puts the first die at -1 and the second at 1, so that they do not overlap.
            die.Position = new(2 * index - 1, 0.5f, 0);
            die.Velocity = die.AngularVelocity = default;
            // Turns the wanted face upwards: 1 is the unturned die, and 6 takes the last arm with
            // half a turn.
            die.Rotation = Euler.ToRotation(faces[index] switch
            {
                1 => new(0, 0, 0),
                2 => new(-90, 0, 0),
                3 => new(0, 0, 90),
                4 => new(0, 0, -90),
                5 => new(90, 0, 0),
                _ => new(180, 0, 0),
            });
        }

        _game.RunSeconds(0.4f);
    }

    private void Land(params int[] faces)
    {
        Hold(faces);
        // Released with the right faces up and no speed, the dice come to rest as they lie and the
        // game settles the throw itself.
        foreach (var die in Dice.Dice)
            die.IsKinematic = false;
        _game.RunUntil(() => !Dice.IsRolling);
        // Gives the result a few frames to reach the window before a test reads it.
        _game.RunFrames(3);
    }
}
