/*
 * Steers one player through its lives and stops at chosen points to show the spectator a screen.
 * Between stops, Play hands control to a LifeRun bot until a condition holds on the HUD or the
 * character dies; at a stop, Open and Tap move about and Picture lets the screen settle before
 * passing it on. The chapter must be set before a stretch begins, because the album builds file
 * names from it. A required step that fails ends the tour through the exception in Require.
 */
using Ui.MiniGames;

namespace Threescore.Playtest;

/// <summary>The way through a careful, a reckless and an idle life that passes every screen and dialog.</summary>
internal sealed class Tour(Player player, ISpectator spectator, Progress progress)
{
    private const string PatronButton = "OfferButton.Work.Ads.Coins";
    private const int MostThrows = 30;

    // Long enough for figures to enter, coins to land and late buttons to appear.
    private const float PoseSeconds = 2;

    /// <summary>
    /// Each name serves twice: "Hot" taps Shop.ShopBuilder.HotButton and gives the picture
    /// "Shop.Hot".
    /// </summary>
    private static readonly string[] ShopTabs = ["Hot", "BoostCoins", "Life", "Coins", "Other"];

    private HeadlessHost Game => player.Game;
    private LifeView Life => player.Life;

    public void Run()
    {
        spectator.Chapter = "start";
        Game.RunUntil(() => Game.FindAll("SplashScreen").Count > 0);
        spectator.Add("Splash");
        Game.RunUntilLoaded();
        // The condition is used only as a hook for pictures. It returns false so that it never
        // cuts the tutorial short, and the album skips a name it already has, however often the
        // hook is called.
        Game.FollowTutorial(until: () =>
        {
            spectator.Add($"Tutorial.{Game.TutorialEntry}", Album.LargeWidth);
            return false;
        });

        // Dialogs that pop up while a bot plays are pictured here. "Ui.Attentions.Health.Header"
        // becomes "Attentions.Health", the prefix that Picture looks for.
        player.Answering += dialog => Picture(dialog.Replace("Ui.", "").Replace(".Header", ""));
        LiveCarefully();
        LiveRecklessly();
        LiveIdly();
    }

    private void LiveCarefully()
    {
        spectator.Chapter = "early";
        Play(EStyle.Careful, until: () => Life.LevelOf(ECardType.Work) > 1);
        VisitEveryScreen();

        spectator.Chapter = "middle";
        Play(EStyle.Careful, until: () => Life.Age >= 30 && Life.RunningCourse is not null);
        Picture("Hud");
        Require(player.OpenCards(ECardType.Learning));
        // Asked for its side effect as well: reaching for the running course's card scrolls the
        // list to it before the picture.
        Require(Game.Ui.CanTap(Player.ButtonOf(Life.RunningCourse!)));
        Picture("Cards.Learning");

        // The level is remembered first, so that play stops on the HUD just after a move to a
        // better house.
        var house = Life.LevelOf(ECardType.Housing);
        Play(EStyle.Careful, until: () => Life.LevelOf(ECardType.Housing) > house);
        Picture("Hud.Moved");

        spectator.Chapter = "late";
        // Stops while the top job is still ahead, because VisitCards needs a next job to tap and
        // there is none once the top one is held.
        Play(EStyle.Careful, until: () => Life.NextJob is { } next && next == Life.TopJob);
        VisitEveryScreen();

        spectator.Chapter = "last";
        Play(EStyle.Careful, until: () => Life.Age >= 59);
        Picture("Hud");
        // A condition that never holds plays on until death, which Die needs.
        Play(EStyle.Careful, until: () => false);
        Die();
    }

    private void LiveRecklessly()
    {
        spectator.Chapter = "reckless";
        // The run is made here rather than by the shorter Play, because the condition reads its
        // count of bankruptcies.
        var run = new LifeRun(player, EStyle.Reckless, TextWriter.Null);
        Play(run, until: () => run.Bankruptcies > 0);
    }

    private void LiveIdly()
    {
        spectator.Chapter = "idle";
        Play(EStyle.Idle, until: () => false);
        Die();
    }

    private void VisitEveryScreen()
    {
        Picture("Hud", Album.LargeWidth);
        FailToSave();
        VisitCards();
        VisitShop();
        Require(player.OpenQuests());
        Picture("Quests");
        Open("Hud.GameInfoBuilder.SettingsButton");
        Picture("Settings");
        Open("Hud.GameInfoBuilder.ChangeNameButton");
        Picture("Name", Album.LargeWidth);
        VisitOffers();
        ThrowDice();

        // The next daily reward is waiting on the way back to the HUD.
        Game.Options.Time.Advance(TimeSpan.FromDays(1));
        Require(player.ReturnToHud());
    }

    /// <summary>Shows the notice of a save that the disk refused, where the folder can be shut, and waits for it to go.</summary>
    private void FailToSave()
    {
        // With another kind of file system there is nothing to shut, so the notice gets no
        // picture.
        if (Game.Options.Files is not ShutFolder folder)
            return;

        folder.IsShut = true;
        Game.Get<Ecs.Save.ISaveController>().Save(force: true);
        Picture("SaveNotice");
        // The folder opens again before the wait, because the failure is expected to clear only
        // once saving works, and the notice should be gone from later pictures.
        folder.IsShut = false;
        Game.RunUntil(() => Game.Get<Ecs.Save.DataService>().Failure == EDiskFailure.None);
    }

    private void VisitCards()
    {
        foreach (var type in Enum.GetValues<ECardType>().Where(type => type != ECardType.None))
        {
            Require(player.OpenCards(type));
            Picture($"Cards.{type}");

            // Reaching for the last card scrolls the list to it.
            Game.Ui.CanTap(Player.ButtonOf(Life.CardsOf(type).Last()));
            Picture($"Cards.{type}.End");
        }

        Require(player.TapCard(Life.NextJob!));
        Picture("Job");

        // Only a job that still wants experience offers the advert.
        Game.RunUntilAdvertReady();
        if (!player.TryTap("WorkRequirements.WorkRequirementsBuilder.BoostButton"))
            return;

        Game.RunUntil(() => Game.IsAdvertShowing);
        Picture("Crier", Album.LargeWidth);
        Game.RunUntil(() => Game.CanTap("Interlude/Collect"));
        Picture("Crier.Earned", Album.LargeWidth);
    }

    private void VisitShop()
    {
        Open("Hud.OrganizerButtonsBuilder.ShopButton");
        foreach (var tab in ShopTabs)
        {
            Tap($"Shop.ShopBuilder.{tab}Button");
            Picture($"Shop.{tab}");
        }
    }

    /// <summary>
    /// Nothing here calls Picture. What the offers bring up is pictured by the handler that Run
    /// adds to Answering.
    /// </summary>
    private void VisitOffers()
    {
        Require(player.ReturnToHud());
        foreach (var offer in Game.Ui.Tappable().Where(name => name.StartsWith("OfferButton.") && name != PatronButton))
            Open(offer);

        // Where an advert takes a while to load, the second tap finds none.
        Open(PatronButton);
        Open(PatronButton);
    }

    private void ThrowDice()
    {
        Open("Hud.OrganizerButtonsBuilder.MiniGamesButton");
        Picture("Dice");
        var dice = Game.Get<MiniGamesPresenter>();
        // Chance decides the throws, so the loop ends once both results are pictured or after
        // thirty tries, and a missing result does not stop the tour. Has looks under the present
        // chapter, so a later visit starts afresh.
        for (var throws = 0; throws < MostThrows && !(spectator.Has("Dice.Won") && spectator.Has("Dice.Lost")); throws++)
        {
            Tap("MiniGames.MiniGames.CastButton");
            Game.RunUntil(() => dice.LastReward.Value != 0);
            // The sign picks the name: a reward of 50 gives "Dice.Won", one of -50 gives
            // "Dice.Lost".
            Picture(dice.LastReward.Value > 0 ? "Dice.Won" : "Dice.Lost");
            player.TryTap("MiniGames.MiniGames.TakeButton");
        }
    }

    /// <summary>
    /// Expects a character who has just died, and leaves a new life begun for the next stretch.
    /// </summary>
    private void Die()
    {
        Picture("Death");
        Require(player.TryTap("Dead.Dead.CancelButton"));
        Picture("Summary");
        Require(player.StartNewLife());
    }

    private void Play(EStyle style, Func<bool> until) => Play(new LifeRun(player, style, TextWriter.Null), until);

    private void Play(LifeRun run, Func<bool> until)
    {
        spectator.IsWatching = false;
        run.PlayUntil(until, progress);
        spectator.IsWatching = true;
    }

    private void Open(string hudButton) => Require(player.ReturnToHud() && player.TryTap(hudButton));

    /// <summary>
    /// Taps within the window that is open, unlike Open, which goes back to the HUD first.
    /// </summary>
    private void Tap(string element)
    {
        player.DismissWarnings();
        Require(player.TryTap(element));
    }

    /// <summary>
    /// May be called by the dialog handler in the middle of Play, while watching is off. So it
    /// turns watching on for the pose and then puts the former value back.
    /// </summary>
    private void Picture(string subject, params int[] otherWidths)
    {
        var wasWatching = spectator.IsWatching;
        spectator.IsWatching = true;
        Game.RunSeconds(PoseSeconds);
        // A warning that is itself the subject must stay open; others would cover the screen.
        if (!subject.StartsWith("Attentions."))
            player.DismissWarnings();
        spectator.Add(subject, otherWidths);
        spectator.IsWatching = wasWatching;
    }

    private void Require(bool isDone)
    {
        if (!isDone)
            throw new InvalidOperationException($"The tour cannot go on from \"{player.Window}\".");
    }
}
