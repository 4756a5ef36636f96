using Ecs.Localization;
using Ecs.Trade;
using Torvane.Extensions;

namespace Ui;

/// <summary>How the shop and the offers write a price.</summary>
public static class PriceTexts
{
    /// <summary>What the store will charge, with the mark of what it is paid in.</summary>
    public static string GetChargeText(this IProduct product, ILocalizationProvider localization) => product.Price.PurchaseMethod switch
    {
        EPurchaseMethod.Currency => $"{((long)product.Charge()).FormatMoney()}<sprite name=\"Coins\">",
        EPurchaseMethod.Advertise when product.Charge() > 1 => $"{product.Charge()}<sprite name=\"Ads\">",
        EPurchaseMethod.Advertise => localization.Find("Ui.Shared.ShowWithIcon.Shop"),
        _ => localization.Find("Ui.Shared.Free"),
    };

    /// <summary>The price before the discount; empty without one.</summary>
    public static string GetFullPriceText(this IProduct product) => product.Discount.Percent > 0 ? ((long)product.Price.Amount).FormatMoney() : "";
}
