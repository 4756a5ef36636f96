/*
 * Builds one card per quest when the panel is activated, then keeps them and lets OnRefresh decide
 * which are visible and in what order. A tap on an open quest leads to the cards window of its
 * category; a tap on a completed one buys its reward from the store. The paid mark set in the
 * callback makes QuestCompleteUpdateUiSystem fire the refresh, which hides the card.
 */
using Ecs.Localization;
using Ecs.Sound;
using Ecs.Trade;
using Ecs.Weaver;
using Icons;
using Torvane.Widgets;
using Torvane.Windows;
using Ui.Background.Presenters;
using Ui.Cards;
using Ui.ItemsAnimation;

namespace Ui.Quests;

/// <summary>Shows a card for each reward that waits and for the next few quests; pays a reward once.</summary>
public sealed class QuestsModel(
    IQuestCardPool pool, QuestsPresenter presenter, QuestContext quests, IWindowOpener opener, IProductDatabase products,
    ILocalizationProvider localization, IStore store, ISoundController sound, BackgroundPresenter background, CardsPresenter cards,
    WeaverContext weaver, ItemsAnimationPresenter itemsAnimation)
{
    private const int ShownOpenQuests = 3;

    /// <summary>
    /// Quests whose purchase is still running; Add returns false for a second tap, so a reward is
    /// not bought twice meanwhile.
    /// </summary>
    private readonly HashSet<QuestEntity> _beingPaid = [];

    public async Task OnActivate()
    {
        // False sorts before true, so completed quests come first; the copy keeps the loop valid
        // if the group changes during an await.
        foreach (var quest in quests.GetGroup(QuestMatcher.QuestId).OrderBy(quest => !quest.IsComplete).ToList())
        {
            var card = await pool.Get(presenter.PanelId.Value, quest.QuestId.Value, presenter.Container.Value!);
            var task = localization.Find(quest.LocalizationKey, localization.Find($"{quest.TargetCardId.Value}.Name"));
            card.ReplaceQuestId(quest.QuestId);
            card.ReplaceStringArray([task, $"<sprite name=\"Coins\"> +{products.Require(quest.Reward).FirstQuantity()}"]);
            card.ReplaceIconId(new IconId(quest.Icon));
            card.AddClicked(OnCardClicked);
            // Added after its quest id is set, since a refresh during a later await looks up the
            // quest of every card in the list.
            presenter.Cards.Value.Add(card);
        }

        OnRefresh();
    }

    public void OnRefresh()
    {
        var (open, completed, waiting) = (0, 0, 0);
        foreach (var card in presenter.Cards.Value)
        {
            var quest = QuestOf(card);
            card.ReplaceBool(quest.IsComplete);
            if (!quest.IsComplete)
            {
                // With five open quests the counter gives 0 to 4, so the first three are shown and
                // two are hidden.
                card.IsVisible = open++ < ShownOpenQuests;
                continue;
            }

            // Paid quests still count here although their cards are hidden: with 2 paid, 1 waiting
            // and 5 open, the text shows 3/8.
            completed++;
            card.IsVisible = !quest.IsRewardReceived;

            // Rewards come first, after the heading that the layout puts in the list.
            if (card.IsVisible)
                card.RectTransform.Value.SiblingIndex = ++waiting;
        }

        presenter.Count.Fire((completed, presenter.Cards.Value.Count));
    }

    public void OnShow()
    {
        background.Gradient.Value = ColorExtensions.GetGradient("Quests");
        background.Background.Value = "Background.Quests";
        sound.Play(SoundId.OpenMenu);
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.RootWindowWithAnimation(true);
    }

    private void OnCardClicked(WeaverEntity card)
    {
        var quest = QuestOf(card);
        if (!quest.IsComplete)
        {
            cards.Type.Value = quest.CardType;
            opener.OpenWindow<CardsWindow>();
        }
        else if (!quest.IsRewardReceived && _beingPaid.Add(quest))
        {
            store.Buy(quest.Reward, (_, result) => OnRewardBought(quest, card, result));
        }
    }

    private void OnRewardBought(QuestEntity quest, WeaverEntity card, EPurchaseResult result)
    {
        // Freed on failure too, so that the player can tap again.
        _beingPaid.Remove(quest);
        if (result != EPurchaseResult.Success)
            return;

        quest.IsRewardReceived = true;
        sound.Play(SoundId.Coins);
        itemsAnimation.FlyCoins(weaver, card);
    }

    private QuestEntity QuestOf(WeaverEntity card) => quests.GetEntityWithQuestId(card.QuestId.Value)!;
}
