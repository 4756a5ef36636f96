using Ui.Debet;
using Ui.Popup;

namespace Threescore.Playtest;

/// <summary>Someone who knows the way round the screens. Acts by taps alone, and expects to be interrupted.</summary>
internal sealed class Player(HeadlessHost game)
{
    public const string Hud = "Hud";

    private const string ExpenseWarning = "Ui.Attentions.ExpensivePurchase.Header";

    // Enough for a deep stack of windows and a button that keeps the player waiting.
    private const int MostStepsBack = 100;

    public HeadlessHost Game => game;

    public LifeView Life { get; } = new(game);

    /// <summary>The window on top; null while the game scene loads.</summary>
    public string? Window => game.IsLoaded ? game.Ui.TopWindow : null;

    public bool IsDead => Window is "Dead" or "DeadResult";

    /// <summary>Raised before the player answers a dialog, with the key of its heading or else its window's name.</summary>
    public event Action<string>? Answering;

    /// <summary>Raised before the player taps an element.</summary>
    public event Action<string>? Tapping;

    /// <summary>Starts the game and waits for its first screen.</summary>
    public static Player Start(HeadlessOptions options)
    {
        var game = new HeadlessHost(options);
        game.RunUntilLoaded();
        return new Player(game);
    }

    public static string ButtonOf(CardEntity card) => $"Cards.CardsBuilder.Container.CardButton.{card.CardId.Value}";

    /// <summary>
    /// Lets one frame pass, as long as a frame can be, but no longer than half a game day: the game counts a day once
    /// however many a frame crosses, so a longer one would skip days that a player at any ordinary frame rate sees.
    /// </summary>
    public void Idle() => game.Step((float)Math.Min(FrameClock.MaxDeltaTime, Life.SecondsOfADay / 2));

    /// <summary>Taps an element, unless it is missing or something other than the crier is in the way.</summary>
    public bool TryTap(string element)
    {
        SeeCrierOff();
        if (!game.Ui.CanTap(element))
            return false;

        Tapping?.Invoke(element);
        game.Ui.Tap(element);
        return true;
    }

    /// <summary>Hears the crier out if he is showing, and taps him away.</summary>
    public void SeeCrierOff()
    {
        if (!game.IsAdvertShowing)
            return;

        game.WatchAdvert();
        game.Ui.Settle();
    }

    /// <summary>Closes the warnings of low health or happiness that have come up over the screen.</summary>
    public void DismissWarnings()
    {
        while (Window is { } window && Heading(window) is "Ui.Attentions.Health.Header" or "Ui.Attentions.Happiness.Header")
        {
            if (!TryTap("Popup.Popup.CloseButton"))
                Idle();
        }
    }

    /// <summary>Closes whatever is open. False when that does not lead to the HUD: at death, or in a dead end.</summary>
    public bool ReturnToHud()
    {
        for (var step = 0; step < MostStepsBack && !IsDead; step++)
        {
            SeeCrierOff();
            if (Window == Hud)
                return true;

            if (Window is { } window && FindWayOut(window) is { } button)
            {
                Read(window);
                TryTap(button);
            }
            else
            {
                Idle();
            }
        }

        return false;
    }

    /// <summary>Declines to be revived and begins again. False when the buttons for that cannot be reached.</summary>
    public bool StartNewLife()
    {
        // Death can come in the middle of a frame, and its window is then still sliding in.
        game.Ui.Settle();
        TryTap("Dead.Dead.CancelButton");
        if (!TryTap("DeadResult.DeadResult.TryAgainButton"))
            return false;

        game.RunUntil(() => Window is not null && !IsDead);
        return true;
    }

    public void DoubleTheSpeed()
    {
        if (Life.Speed < 2)
            TryTap("Hud.GameInfoBuilder.DoubleSpeedButton");
    }

    public bool OpenCards(ECardType type) => ReturnToHud() && TryTap(type switch
    {
        ECardType.Health or ECardType.Happiness => $"Hud.CharacterInfoBuilder.{type}Button",
        ECardType.Work => "Hud.OrganizerButtonsBuilder.JobButton",
        _ => $"Hud.OrganizerButtonsBuilder.{type}Button",
    });

    /// <summary>Opens the card's list and taps it, which buys it or, for a job, shows what it asks for.</summary>
    public bool TapCard(CardEntity card) => OpenCards(card.CardType) && TryTap(ButtonOf(card));

    /// <summary>Buys a card or applies for a job, whatever it costs to keep. False when something got in the way.</summary>
    public bool Take(CardEntity card)
    {
        if (!TapCard(card))
            return false;

        if (card.CardType == ECardType.Work)
        {
            TryTap("WorkRequirements.WorkRequirementsBuilder.ApplyButton");
        }
        else if (Window is { } window && Heading(window) == ExpenseWarning)
        {
            Read(window);
            TryTap("Popup.Popup.DefaultButton.PopupButton.1");
        }

        return card.CardState.Value is ECardState.Active or ECardState.Boost or ECardState.Cooldown;
    }

    public bool OpenQuests() => ReturnToHud() && TryTap("Hud.LeftPanelBuilder.Container.QuestButton.Main");

    public void ClaimQuestRewards()
    {
        if (Life.UnclaimedQuests is not [_, ..] quests || !OpenQuests())
            return;

        foreach (var quest in quests)
            TryTap($"Quests.Quests.QuestCardButton.{quest}");
    }

    private void Read(string window)
    {
        if (Heading(window) is { } heading)
            Answering?.Invoke(heading);
    }

    private string? Heading(string window) => window switch
    {
        "Popup" => game.Get<PopupPresenter>().Name.Value,
        "Debet" => game.Get<DebetPresenter>().Name.Value,
        "OfferWindow" or "DailyReward" => window,
        _ => null,
    };

    private string? FindWayOut(string window) =>
        game.Ui.Tappable().Find(element => element.StartsWith($"{window}.") && element.EndsWith("CloseButton"));
}
