namespace Ecs.Analytics;

/// <summary>Events that several parts of the game send alike.</summary>
public static class AnalyticsExtensions
{
    /// <summary>Counts a rewarded advert under <paramref name="statistic"/> and reports the new total as Ads / Rewarded / path.</summary>
    public static void ReportRewarded(this IAnalytics analytics, string statistic, string parameter, params ReadOnlySpan<string> path)
    {
        analytics.IncrementStatistics(statistic, 1);
        analytics.Create("Ads").SubEvent("Rewarded");
        foreach (var name in path)
            analytics.SubEvent(name);
        analytics.SetParameter(parameter, analytics.TotalStatistics(statistic)).Flush();
    }

    /// <summary>Reports coins earned by an advert at <paramref name="place"/>, "Offer" or "Shop".</summary>
    public static void ReportRewardedCoins(this IAnalytics analytics, string place) =>
        analytics.ReportRewarded("Ads.Rewarded.Offer.Count", "Money", place);
}
