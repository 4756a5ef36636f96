using System.Globalization;
using Ecs.Localization;
using Ecs.Trade;

namespace Ui;

/// <summary>How the shop, the offers and the revival write a price: every digit, as a card's button writes its price.</summary>
public static class PriceTexts
{
    /// <summary>What the store will charge, with the mark of what it is paid in.</summary>
    public static string GetChargeText(this IProduct product, ILocalizationProvider localization) => product.Price.PurchaseMethod switch
    {
        EPurchaseMethod.Currency => $"{product.GetChargeAmount()}<sprite name=\"Coins\">",
        EPurchaseMethod.Advertise when product.Charge() > 1 => $"{product.GetChargeAmount()}<sprite name=\"Ads\">",
        EPurchaseMethod.Advertise => localization.Find("Ui.Shared.ShowWithIcon.Shop"),
        _ => localization.Find("Ui.Shared.Free"),
    };

    /// <summary>The number that the store will charge, written as a price's own text is.</summary>
    public static string GetChargeAmount(this IProduct product) => product.Charge().ToString(CultureInfo.InvariantCulture);

    /// <summary>The price before the discount; empty without one.</summary>
    public static string GetFullPriceText(this IProduct product) => product.Discount.Percent > 0 ? product.Price.Text : "";
}
