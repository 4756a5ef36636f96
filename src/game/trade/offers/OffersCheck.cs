/*
 * Runs the offers of the content through ContentCheck: their ids must be unique, and each one's
 * product and icon are checked under the offer's id.
 */
using Ecs.Trade;
using Installers;

namespace Ecs.Offers;

/// <summary>Checks the timed offers.</summary>
public static class OffersCheck
{
    private const string File = "data/offers.json";

    public static void Run(ContentCheck check)
    {
        var offers = check.Data.Offers.All;
        // Offers are looked up by id, so two records must not share one.
        ContentCheck.Unique(File, offers.Select(offer => offer.Id.Value));
        foreach (var offer in offers)
        {
            check.RequireProduct(File, offer.Id, offer.ProductId);
            check.RequireIcon(File, offer.Id, offer.Icon);
        }
    }
}
