/*
 * Covers the dialog that opens when a job card is tapped: its requirement marks, its apply, boost
 * and disabled buttons, and how it follows the card rules. StartAsSweep gives the common start,
 * with the chimney job taken, a chosen experience in it, and the next job as the test defines it.
 * Tests change what the player has by writing the data directly, and RunStateRules then makes the
 * game take notice. Watch carries a tap on a dialog button through a whole advert.
 */
using Ecs.Game;
using Ecs.Work;
using Threescore.Headless;
using Ui.Cards;
using Ui.Works;

namespace Threescore.Tests;

public sealed class JobDialogTests
{
    private const string Dialog = "WorkRequirements.WorkRequirementsBuilder.";
    private const string Next = "Work.RatCatcher";

    /// <summary>
    /// Asks for the previous job and 600 experience in it, which the dialog writes as 6 months.
    /// </summary>
    private static CardEntry NextJob =>
        TestCard.Job(Next, 2, 6200).Requiring(ERequirements.Work, 1).Requiring(ERequirements.WorkExperience, 600);

    [Fact]
    public void A_job_is_taken_in_its_dialog_which_then_closes()
    {
        using var game = TestGame.Start(Fixture.Town());

        game.TapCard("Work.Chimney");
        Assert.Equal("Chimney sweep", game.Ui.Text(Dialog + "WorkNameText"));
        Assert.Equal("+3100 a month", game.Ui.Text(Dialog + "RevenueAmount"));
        game.Ui.Tap(Dialog + "CancelButton");
        Assert.Equal(("Cards", ECardState.Default), (game.Ui.TopWindow, game.StateOf("Work.Chimney")));

        game.TapCard("Work.Chimney");
        game.Ui.Tap(Dialog + "ApplyButton");
        Assert.Equal(("Cards", ECardState.Active), (game.Ui.TopWindow, game.StateOf("Work.Chimney")));
        Assert.Equal(3100, game.Monthly.Money);
        Assert.True(game.Ui.CanTap(CardTaps.ButtonOf(Next)));
        Assert.Contains("Needs the\nprevious job", game.TextsOn("Work.WaterCarrier"));
    }

    /// <summary>
    /// The marks stand for job, experience and clothes, in that order. Missing experience brings
    /// the boost button even when the clothes fall short too, as in the last case; with just the
    /// clothes missing the button is disabled. The wait is what remains at 100 a month, rounded up:
    /// 600 - 370 = 230 gives 3 months.
    /// </summary>
    [Theory]
    [InlineData(700, 1, "+ + +", "ApplyButton", null)]
    [InlineData(700, 2, "+ + -", "DisableButton", null)]
    [InlineData(370, 1, "+ - +", "BoostButton", "3 mo. left")]
    [InlineData(550, 2, "+ - -", "BoostButton", "1 mo. left")]
    public void What_is_missing_decides_the_marks_and_the_button(int experience, int clothes, string marks, string button, string? wait)
    {
        using var game = StartAsSweep(NextJob.Requiring(ERequirements.Cloth, clothes), experience);

        game.TapCard(Next);

        Assert.Equal(marks, string.Join(' ', Rows(game).Select(row => row.IsActive ? '+' : '-')));
        Assert.Equal("Experience in that job: 6 mo.", game.Ui.Texts(Dialog + "Requirements")[1]);
        Assert.Equal([button], new[] { "ApplyButton", "BoostButton", "DisableButton" }.Where(name => game.Ui.IsShown(Dialog + name)));
        // Find gives null when no text ends in " left", which matches the null of the cases with
        // enough experience.
        Assert.Equal(wait, game.TextsOn(Next).Find(text => text.EndsWith(" left", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_higher_course_stands_in_for_the_one_asked_for()
    {
        using var game = StartAsSweep(TestCard.Job(Next, 2, 6200).Requiring(ERequirements.Learning, 1));
        game.TapCard(Next);
        Assert.Equal((false, "Learning.Craft"), (Rows(game)[0].IsActive, Rows(game)[0].Name));

        // Learning.Craft itself is not added, so the requirement can be met through the higher
        // course alone.
        game.Player.LearningCards.Values.Add(new CardId("Learning.Arms"));
        game.RunStateRules();
        game.Ui.Settle();

        Assert.True(game.Ui.CanTap(Dialog + "ApplyButton"));
    }

    [Fact]
    public void A_job_that_comes_within_reach_while_its_dialog_shows_takes_no_tap_aimed_at_the_boost_for_a_moment()
    {
        using var game = StartAsSweep(NextJob, experience: 500);
        game.TapCard(Next);
        var boost = game.Ui.Element(Dialog + "BoostButton").RectTransform.Value.WorldCenter;

        game.Player.CardExperience.Value[CardId.WorkChimney] = 600;
        game.RunStateRules();
        game.RunFrames(2);
        // Both buttons have the same centre, so a tap meant for the boost lands on Apply once they
        // have swapped.
        Assert.Equal(boost, game.Ui.Element(Dialog + "ApplyButton").RectTransform.Value.WorldCenter);

        // Two frames after the swap the tap is ignored; half a second later the same tap takes the
        // job.
        game.Tap(boost);
        Assert.Equal(("WorkRequirements", ECardState.Default), (game.Ui.TopWindow, game.StateOf(Next)));
        game.RunSeconds(0.5f);
        game.Tap(boost);
        game.Ui.Settle();
        Assert.Equal(ECardState.Active, game.StateOf(Next));
    }

    [Fact]
    public void An_advert_makes_up_the_experience_while_the_dialog_is_open()
    {
        const string Ok = "Popup.Popup.DefaultButton.PopupButton.0";
        using var game = StartAsSweep(NextJob, experience: 400);
        game.TapCard(Next);
        game.Ui.Tap(Dialog + "BoostButton");
        Assert.Equal("No crier today", game.Ui.Text("Popup.Popup.Name"));
        game.Ui.Tap(Ok);

        game.RunUntilAdvertReady();
        // This one advert must make up the missing 200, as Apply is tapped straight after the
        // popup that follows it.
        Watch(game, "BoostButton");
        game.Ui.Tap(Ok);
        game.Ui.Tap(Dialog + "ApplyButton");

        Assert.Equal((ECardState.Inactive, ECardState.Active), (game.StateOf("Work.Chimney"), game.StateOf(Next)));
    }

    // The rules tell the cards window and then the dialog on every run, also when no state changed; the dialog follows them
    // while it is closed, so that it and the HUD's dots read rows of the present.
    [Fact]
    public void Each_run_of_the_card_rules_refreshes_the_cards_and_then_the_job_dialog_even_while_it_is_closed()
    {
        using var game = StartAsSweep(NextJob, experience: 400);
        game.TapCard(Next);
        game.Ui.Tap(Dialog + "CancelButton");
        var told = new List<string>();
        game.Get<CardsPresenter>().Refresh.AddListener(() => told.Add("cards"));
        game.Get<WorkRequirementsPresenter>().OnRefresh.AddListener(() => told.Add("job"));

        // The experience is still 400, and both are told all the same. The listeners were added
        // after the dialog closed, so earlier refreshes are not in the list.
        game.RunStateRules();
        Assert.Equal(["cards", "job"], told);
        Assert.False(Rows(game)[1].IsActive);

        game.Player.CardExperience.Value[CardId.WorkChimney] = 600;
        game.RunStateRules();
        Assert.Equal(["cards", "job", "cards", "job"], told);
        Assert.True(Rows(game)[1].IsActive);
        Assert.True(game.Get<WorkRequirementsPresenter>().IsActiveWork.Value);
    }

    [Fact]
    public void A_late_result_hires_for_the_job_applied_for_and_leaves_the_dialog_of_another_open()
    {
        using var game = StartAsSweep(TestCard.Job(Next, 2, 6200).ForAnAdvert());
        game.RunUntilAdvertReady();
        game.TapCard(Next);

        // Turns the dialog to another job while the advert shows. The result must go to the job
        // applied for, and must not close a dialog that is now about a different one.
        Watch(game, "ApplyButton", () => game.Get<WorkRequirementsPresenter>().CurrentCard.Value = new CardId("Work.StableHand"));

        Assert.Equal(Next, game.Shared.CurrentActiveCards.Values[ECardType.Work]);
        Assert.Equal("WorkRequirements", game.Ui.TopWindow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_application_that_is_resting_or_cannot_be_paid_for_leaves_the_dialog_open(bool isResting)
    {
        var job = TestCard.Job(Next, 2, 6200);
        using var game = StartAsSweep(isResting ? job : job.ForAnAdvert());
        // A resting job gets a cooldown that ends 30 days ahead; the other costs an advert, and
        // none has been made ready. In both cases Apply can be tapped but the job is not taken.
        if (isResting)
            game.Shared.ProductsCooldown.Values[Next] = game.Date.AddDays(30);
        game.TapCard(Next);

        game.Ui.Tap(Dialog + "ApplyButton");

        Assert.Equal(("WorkRequirements", ECardState.Default), (game.Ui.TopWindow, game.StateOf(Next)));
    }

    /// <summary>
    /// Hands over a running game that the caller must dispose. The experience is written after the
    /// job is taken and replaces whatever stood there.
    /// </summary>
    private static TestGame StartAsSweep(CardEntry nextJob, float experience = 0)
    {
        var game = TestGame.Start(Fixture.Town().With(nextJob));
        game.TakeJob("Work.Chimney");
        game.Player.CardExperience.Value[CardId.WorkChimney] = experience;
        return game;
    }

    /// <summary>
    /// Reads the rows anew on each call, so a test sees what the last refresh wrote.
    /// </summary>
    private static List<Ecs.Weaver.WorkRequirementsWidgetEntry> Rows(TestGame game) =>
        game.Ui.Element(Dialog + "Requirements").WorkRequirements.Values;

    private static void Watch(TestGame game, string button, Action? meanwhile = null)
    {
        game.Ui.TapNow(Dialog + button);
        game.RunUntil(() => game.IsAdvertShowing);
        // Runs while the advert is on screen, before its result arrives.
        meanwhile?.Invoke();
        game.WatchAdvert();
        game.Ui.Settle();
    }
}
