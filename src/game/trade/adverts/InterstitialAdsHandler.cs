/*
 * Shows an interstitial when the HUD or cards window comes up, provided that no cooldown entry
 * exists, the provider is ready and the player has experience with one particular card. A finished
 * advert writes the cooldown entry that blocks later calls.
 */
using Ecs.Analytics;
using Ecs.Common;
using Ecs.Game;
using Ecs.Shared;
using Torvane.Windows;
using Ui.Cards;
using Ui.Hud;

namespace Ecs.Trade;

/// <summary>Shows an advert on the way to the HUD or the cards, once the player has worked and the cooldown is over.</summary>
public sealed class InterstitialAdsHandler(
    SharedContextProvider shared,
    IInterstitialAdvertiseProvider ads,
    IClock clock,
    IAnalytics analytics) : IOnWindowChangeListener
{
    private readonly SharedContext _shared = shared.Context;

    private Dictionary<ProductId, long> Cooldowns => _shared.ProductsCooldownRealtime.Value;

    public void OnWindowChange(IWindow? window)
    {
        if (window is HudWindow or CardsWindow)
            Execute();
    }

    public void Execute()
    {
        // The entry's presence alone blocks; its end time is not compared here.
        if (Cooldowns.ContainsKey(ProductIdConstants.InterstitialAds) || !ads.IsReady)
            return;

        // A card with no entry counts as 0, so nothing is shown.
        if (_shared.PlayerEntity!.CardExperience.Value.GetValueOrDefault(CardId.WorkChimney) >= 1)
            ads.Show(OnShow);
    }

    private void OnShow(EShowResult result)
    {
        // Other results start no cooldown, so the next such window may try again.
        if (result != EShowResult.Finished)
            return;

        Cooldowns[ProductIdConstants.InterstitialAds] = clock.Timestamp + _shared.PlayerEntity!.InterstitialAdsCooldown.Value;
        analytics.IncrementStatistics("Ads.Interstitial.Count", 1);
        analytics.Create("Ads").SetParameter("Interstitial", "Show").Flush();
    }
}
