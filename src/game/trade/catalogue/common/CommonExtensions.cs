using System.Globalization;
using Ecs.Trade;

namespace Ecs.Common;

/// <summary>The texts of prices.</summary>
public static class CommonExtensions
{
    /// <summary>The price's text with its amount replaced by the one from which the discount would leave it, to the hundredth.</summary>
    public static string GetDiscountPrice(this IPrice price, Discount discount) => price.Text.Replace(
        price.Amount.ToString(CultureInfo.CurrentCulture), discount.FullPrice(price.Amount).ToString(CultureInfo.CurrentCulture));
}
