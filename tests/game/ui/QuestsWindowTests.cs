/*
 * Checks the quest window: which quests it lists and in what order, how a reward is paid, and
 * where an open quest leads. The constructor collects the quests into an array and opens the
 * window, and from then on tests name a quest by its index there. Complete meets a quest's
 * conditions, Card gives the name of its button, and Shown reads the order from the screen itself.
 */
using Ecs.Trade;
using Torvane.Windows;
using Ui.Cards;
using Ui.Quests;

namespace Threescore.Tests;

public sealed class QuestsWindowTests : IDisposable
{
    private const string Panel = "Quests.Quests.";

    private readonly TestGame _game = TestGame.Start();
    private readonly QuestEntity[] _quests;

    public QuestsWindowTests()
    {
        _quests = _game.Get<QuestContext>().GetGroup(QuestMatcher.QuestId).ToArray();
        Open();
    }

    private int Coins => _game.Get<IInventory>().Count(ItemIdContants.Coins);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rewards_come_first_then_three_open_quests_also_after_a_restart()
    {
        Assert.Equal([0, 1, 2], Shown());
        Assert.Equal($"0/{_quests.Length}", _game.Ui.Text(Panel + "CountText"));

        Complete(5);
        Complete(1);
        // Quests 1 and 5 have rewards waiting and come first, followed by the first three still
        // open: 0, 2 and 3.
        Assert.Equal([1, 5, 0, 2, 3], Shown());

        _game.Ui.Tap(Card(1));
        _game.RunFrames(3);
        Assert.Equal([5, 0, 2, 3], Shown());

        _game.Restart();
        Open();
        Assert.Equal([5, 0, 2, 3], Shown());
        // The count covers completed quests whether or not the reward has been taken, so 1 and 5
        // make 2.
        Assert.Equal($"2/{_quests.Length}", _game.Ui.Text(Panel + "CountText"));
    }

    [Fact]
    public void A_reward_is_paid_once_however_fast_it_is_tapped()
    {
        Complete(0);
        // Worked out before the clicks: the coins held now plus the reward once. Five clicks in
        // five frames must not add more.
        var expected = Coins + _game.Get<IProductDatabase>().Require(_quests[0].Reward).FirstQuantity();
        for (var frame = 0; frame < 5; frame++)
        {
            _game.Ui.Element(Card(0)).IsClicked = true;
            _game.Step();
        }

        Assert.Equal(expected, Coins);
    }

    [Fact]
    public void A_reward_is_written_as_its_coins_with_a_plus_and_every_digit()
    {
        using var game = TestGame.Start(locale: "ru");
        game.Get<IWindowOpener>().OpenWindow<QuestsWindow>();
        game.Ui.Settle();

        // The second string of each card holds its reward text.
        var rewards = game.Get<QuestsPresenter>().Cards.Value.Select(card => card.StringArray.Values[1]).ToList();
        Assert.Contains("<sprite name=\"Coins\"> +40", rewards);
        // A large reward must be written without shortening or separators between the digits.
        Assert.Contains("<sprite name=\"Coins\"> +64000", rewards);
        Assert.Empty(game.Ui.ClippedTexts());
    }

    [Fact]
    public void An_open_quest_leads_to_the_cards_of_its_type()
    {
        _game.Ui.Tap(Card(1));
        Assert.Equal(("Cards", _quests[1].CardType.Value), (_game.Ui.TopWindow, _game.Get<CardsPresenter>().Type.Value));
    }

    private void Open()
    {
        // Stops game time, so that nothing the clock drives changes the quests or coins during a
        // test. A restart needs this again, which is why it belongs here.
        _game.Shared.PlayerEntity!.ReplaceGameTimeSpeed(0);
        _game.Get<IWindowOpener>().OpenWindow<QuestsWindow>();
        _game.Ui.Settle();
    }

    private void Complete(int index)
    {
        // A quest can have several conditions, and each is raised to exactly the value it
        // requires. The frames afterwards let the game notice and the window redraw.
        foreach (var condition in _game.Get<QuestContext>().GetEntitiesWithQuestOwner(_quests[index].QuestId))
            condition.ReplaceCurrentValue(condition.RequiredValue);
        _game.RunFrames(6);
    }

    private string Card(int index) => $"{Panel}QuestCardButton.{_quests[index].QuestId.Value}";

    /// <summary>The quests on the screen, from top to bottom.</summary>
    private int[] Shown() =>
    [
        .. Enumerable.Range(0, _quests.Length)
            .Where(index => _game.Ui.IsShown(Card(index)))
            .OrderByDescending(index => _game.Ui.Element(Card(index)).RectTransform.Value.WorldCenter.Y),
    ];
}
