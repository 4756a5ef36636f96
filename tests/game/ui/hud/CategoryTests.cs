/*
 * Runs a whole headless game to check the category and quest buttons of the main screen: where a
 * tap leads, which buttons carry a notice dot, how the job button counts down and what number the
 * quest button shows. A test sets the player's state, lets frames or days pass, then reads back
 * texts, objects or presenter values. Work.RatCatcher is the next job that the dots and the
 * countdown aim at, and the 200 experience it wants is what the timings rest on.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Quest;
using Threescore.Headless;
using Ui.Cards;
using Ui.Hud;
using Ui.Works;

namespace Threescore.Tests;

public sealed class CategoryTests : IDisposable
{
    private const string Panel = "Hud.OrganizerButtonsBuilder.";
    private const string QuestButton = "Hud.LeftPanelBuilder.Container.QuestButton.Main";
    /// <summary>
    /// Each name begins a button's object name, and this order is the order in which Dots reports
    /// them.
    /// </summary>
    private static readonly string[] Dotted = ["Job", "Learning", "Food", "Clothes", "Housing", "Transport", "Family"];

    // The shipped clock: four days a second.
    private readonly TestGame _game = TestGame.Start(Fixture.Town().WithCoins(1000).WithSettings(settings => settings with { TimeSpeed = 345600 }).With(
        TestCard.Job("Work.RatCatcher", 2, 6200)
            .Requiring(ERequirements.Work, 1).Requiring(ERequirements.WorkExperience, 200).Requiring(ERequirements.Cloth, 2)
            .Requiring(ERequirements.Learning, 1)));

    /// <summary>
    /// The scene is searched again at each enumeration, so the same property can be compared before
    /// and after a change.
    /// </summary>
    private IEnumerable<string> Dots => Dotted.Where(button => _game.FindAll($"{button}Button/Notice").Count > 0);

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has its own game and ends it
    /// here.
    /// </summary>
    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Panel + "JobButton", "Cards", ECardType.Work)]
    [InlineData(Panel + "LearningButton", "Cards", ECardType.Learning)]
    [InlineData(Panel + "FoodButton", "Cards", ECardType.Food)]
    [InlineData(Panel + "ClothesButton", "Cards", ECardType.Clothes)]
    [InlineData(Panel + "HousingButton", "Cards", ECardType.Housing)]
    [InlineData(Panel + "TransportButton", "Cards", ECardType.Transport)]
    [InlineData(Panel + "FamilyButton", "Cards", ECardType.Family)]
    [InlineData(Panel + "MiniGamesButton", "MiniGames")]
    [InlineData(Panel + "ShopButton", "Shop")]
    [InlineData("Hud.CharacterInfoBuilder.HealthButton", "Cards", ECardType.Health)]
    [InlineData("Hud.CharacterInfoBuilder.HappinessButton", "Cards", ECardType.Happiness)]
    [InlineData("Hud.CharacterInfoBuilder.MoneyButton", "Shop")]
    [InlineData(QuestButton, "Quests")]
    public void Each_button_leads_to_its_screen(string button, string window, ECardType type = ECardType.None)
    {
        _game.Ui.Tap(button);

        // A button that opens no cards must leave the card type at None, so the pair also shows
        // that the shop, the mini games and the quests do not touch it.
        Assert.Equal((window, type), (_game.Ui.TopWindow, _game.Get<CardsPresenter>().Type.Value));
    }

    [Fact]
    public void Dots_mark_what_the_next_job_wants_and_the_job_calls_once_when_the_experience_is_there()
    {
        // Listening starts before the first job is taken, so the single "Work" at the end holds
        // for the whole run.
        var heard = _game.HearSounds();
        Assert.Empty(Dots);

        _game.TakeJob("Work.Chimney");
        _game.RevisitHud();
        // The next job also lacks experience at this point, but that puts no dot on the job
        // button.
        Assert.Equal(["Learning", "Clothes"], Dots);

        _game.Use("Learning.Craft");
        _game.RevisitHud();
        Assert.Equal(["Clothes"], Dots);
        Assert.DoesNotContain("Work", heard);

        _game.Use("Cloth.Linen");
        // At about 100 experience a month the 200 take two months, so 70 days are enough. The HUD
        // is not revisited, so the dot must change during the run itself.
        _game.RunDays(70);
        Assert.Equal(["Job"], Dots);
        Assert.Single(heard, "Work");
    }

    // The HUD names the next job in the job dialog, or has the dialog work its rows out again when it names it already,
    // and puts its dots where those rows say.
    [Fact]
    public void The_dots_follow_the_job_dialogs_rows_which_the_hud_has_worked_out_for_the_next_job()
    {
        var dialog = _game.Get<WorkRequirementsPresenter>();
        _game.TakeJob("Work.Chimney");
        _game.RevisitHud();
        Assert.Equal(new CardId("Work.RatCatcher"), dialog.CurrentCard.Value);

        var refreshes = 0;
        dialog.OnRefresh.AddListener(() => refreshes++);
        // The card goes straight into the player's list and the notices are updated by hand. The
        // dialog already names Work.RatCatcher, so exactly one refresh is due.
        _game.Player.LearningCards.Values.Add(new CardId("Learning.Craft"));
        _game.Get<NoticeController>().UpdateNotices();
        Assert.Equal(1, refreshes);

        _game.Ui.Settle();
        // The added card has turned the Learning row to met. Experience and cloth are both unmet,
        // yet only cloth yields a dot.
        Assert.Equal(
            "Work + WorkExperience - Cloth - Learning +",
            string.Join(' ', dialog.Requirements.Value.Select(row => $"{row.Requirement} {(row.IsActive ? '+' : '-')}")));
        Assert.Equal(["Clothes"], Dots);
    }

    /// <summary>
    /// With 167 earned, 33 are left; at 100 a month that is about 10 days, or 2.5 seconds at four
    /// days a second, shown rounded up as 00:03. At 200 nothing is left and the timer goes.
    /// </summary>
    [Theory]
    [InlineData(0, "00:15")]
    [InlineData(167, "00:03")]
    [InlineData(199, "00:01")]
    [InlineData(200, null)]
    public void The_job_button_counts_down_at_the_last_speed_while_the_clock_is_stopped(float earned, string? timer)
    {
        // Pausing comes before the job is taken, so that running frames earn nothing on top of the
        // given amount.
        _game.Ui.Tap("Hud.GameInfoBuilder.PauseButton");
        _game.TakeJob("Work.Chimney");
        _game.Character.AddExperience(earned, ECardType.Work);
        _game.RunFrames(3);

        Assert.Equal(timer, JobCountdown());
    }

    [Fact]
    public void The_job_buttons_count_is_set_in_every_frame_also_while_it_stands()
    {
        var sets = 0;
        // The group holds entities with a time, and the name check counts only updates of the job
        // button's.
        _game.Get<WeaverContext>().GetGroup(WeaverMatcher.Time).OnEntityUpdated += element => sets += element.Name.Value == Panel + "JobButton" ? 1 : 0;
        _game.Ui.Tap("Hud.GameInfoBuilder.PauseButton");
        _game.TakeJob("Work.Chimney");
        _game.RunFrames(1);
        // Taken after the setup, so that only the next three frames are counted, one update for
        // each.
        var before = sets;

        _game.RunFrames(3);

        Assert.Equal((before + 3, "00:15"), (sets, JobCountdown()));
    }

    // The shipped clock runs four days a second; the next job wants 200 experience.
    [Theory]
    [InlineData(100, "00:15")]
    [InlineData(50, "00:30")]
    [InlineData(400, "00:04")]
    [InlineData(0, null)]
    public void The_job_buttons_countdown_goes_at_the_rate_of_experience_that_the_job_in_use_brings(float perMonth, string? timer)
    {
        // At zero the parameter is left off the card, so there is no rate to count with and no
        // timer. At 400 a month the 200 take half a month, 15 days or 3.75 seconds, shown as
        // 00:04.
        var job = TestCard.Of("Work.Chimney", ECardType.Work).Giving(ECharacterParameter.Salary, 100);
        using var game = TestGame.Start(Fixture.Town().WithSettings(settings => settings with { TimeSpeed = 345600 }).With(
            perMonth > 0 ? job.Giving(ECharacterParameter.Experience, perMonth) : job,
            TestCard.Job("Work.RatCatcher", 2, 6200).Requiring(ERequirements.Work, 1).Requiring(ERequirements.WorkExperience, 200)));
        game.Ui.Tap("Hud.GameInfoBuilder.PauseButton");
        game.TakeJob("Work.Chimney");
        game.RunFrames(3);

        Assert.Equal(timer, game.Ui.Texts(Panel + "JobButton").SingleOrDefault(text => text != "Work"));
    }

    [Theory]
    [InlineData("PlayButton")]
    [InlineData("DoubleSpeedButton")]
    public void The_job_buttons_countdown_ends_when_the_experience_is_there(string speed)
    {
        _game.TakeJob("Work.Chimney");
        _game.Ui.Tap("Hud.GameInfoBuilder." + speed);
        _game.RunFrames(1);
        // Read one frame after the tap, so the promise is already made at the chosen speed.
        var promised = TimeSpan.ParseExact(JobCountdown()!, @"mm\:ss", null).TotalSeconds;

        var waited = 0.0;
        // Single steps measure the wait to the frame, and only earned experience ends the loop.
        while (_game.Player.CardExperience.Value[CardId.WorkChimney] < 200)
        {
            _game.Step();
            waited += HeadlessHost.FrameSeconds;
        }

        // Whole seconds, rounded up, from an even month; the days of January bring a little less.
        Assert.InRange(waited, promised - 1.5, promised + 1);
    }

    [Fact]
    public void The_quest_button_counts_the_rewards_that_wait()
    {
        // Quest 0 stays incomplete and never counts; quests 1 and 2 are complete with their
        // rewards waiting, hence the first "2".
        var quests = Enumerable.Range(0, 3).Select(number =>
        {
            var quest = _game.Get<QuestContext>().CreateEntity();
            quest.AddQuestId(new QuestId($"Quest.{number}"));
            quest.IsComplete = number > 0;
            return quest;
        }).ToList();

        Assert.Equal("2", Badge());
        quests[1].IsRewardReceived = true;
        Assert.Equal("1", Badge());
        quests[2].IsRewardReceived = true;
        Assert.Equal("", Badge());

        string Badge()
        {
            // The flags are changed directly on the entities, so the button is told to refresh
            // before its text is read.
            _game.Get<LeftPanelPresenter>().OnRefreshQuestButton.Fire();
            _game.RunFrames(2);
            return _game.Ui.Text(QuestButton);
        }
    }

    /// <summary>
    /// Null when the button shows its label alone; a second text beside the label would make
    /// SingleOrDefault throw.
    /// </summary>
    private string? JobCountdown() => _game.Ui.Texts(Panel + "JobButton").SingleOrDefault(text => text != "Work");
}
