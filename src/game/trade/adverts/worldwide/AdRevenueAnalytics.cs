using Ecs.Analytics;

namespace Ecs.Trade;

/// <summary>Passes advert revenue on to the analytics service.</summary>
public sealed class AdRevenueAnalytics(ServiceAnalytics analytics) : IAdvertiseHandler
{
    public void OnAdvertisePaid(string adNetwork, double revenue, string currencyCode) =>
        analytics.AdRevenue(adNetwork, revenue, currencyCode);
}
