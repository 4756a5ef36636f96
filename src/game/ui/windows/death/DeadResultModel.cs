using Ecs.Analytics;
using Ecs.Arbiter;
using Ecs.Cards;
using Ecs.Game;
using Ecs.Localization;
using Ecs.Shared;
using Ecs.Trade;
using Ui.GameInfo;

namespace Ui.Dead;

/// <summary>Words the summary of a life and settles what the next one inherits.</summary>
public sealed class DeadResultModel(
    DeadResultPresenter presenter,
    ArbiterContext arbiter,
    SharedContextProvider shared,
    IInventory inventory,
    ILocalizationProvider localization,
    CardContext cards,
    GameSettingsDatabaseAsset settings,
    GameInfoPresenter gameInfo,
    DeadPresenter dead,
    IAnalytics analytics,
    NewLife newLife)
{
    private const string InfoKey = "Ui.Dead.Description.Info";

    private bool _isReported;

    /// <summary>How much a death at this age surprises the town. It is shown, and changes nothing.</summary>
    public static int PercentAt(int age) => age switch
    {
        < 20 => 100,
        < 30 => 80,
        < 50 => 50,
        < 70 => 30,
        < 90 => 10,
        _ => 5,
    };

    public void OnShow()
    {
        var player = shared.Context.PlayerEntity!;
        presenter.Name.Value = player.PlayerName;
        gameInfo.OnChangeSpeed.Fire(0);

        var age = player.GameTime.Value.Year - arbiter.PlayerEntity!.Birthday.Value.Year;
        var inUse = player.CurrentActiveCards.Values;
        presenter.Info.Value = string.Join('\n', Lines(age, inUse));

        var salary = cards.GetEntityWithCardId(inUse[ECardType.Work]).GetParameter(ECharacterParameter.Salary);
        presenter.DescriptionResult.Value = localization.Find("Ui.Dead.Description.Result", $"{PercentAt(age)}", $"{salary}");
        player.ReplaceStartMoney(settings.Settings.StartMoney + (int)salary);

        // The summary shows again after anything has covered it, but there was only one death.
        if (!_isReported)
            analytics.Create("Death").SetParameter("Reason", dead.CauseOfDeath.Value.ToString()).Flush();
        _isReported = true;
    }

    /// <summary>A revival that was bought just before the summary opened still takes effect, and closes it.</summary>
    public void OnHide() => gameInfo.OnChangeSpeed.Fire(1);

    public void OnTryAgain() => newLife.Begin();

    private IEnumerable<string> Lines(int age, Dictionary<ECardType, CardId> inUse)
    {
        yield return localization.Find($"{InfoKey}.Years", $"{age}");
        yield return localization.Find($"{InfoKey}.Money", $"{inventory.Count(ItemIdContants.Coins)}");
        foreach (var (type, card) in inUse.Where(slot => slot.Value != CardId.None))
            yield return localization.Find($"{InfoKey}.{type}", localization.Find($"{card.Value}.Name"));
    }
}
