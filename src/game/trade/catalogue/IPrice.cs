namespace Ecs.Trade;

/// <summary>How a price is paid.</summary>
public enum EPurchaseMethod
{
    Currency = 0,
    Advertise = 1,
    Free = 3,
}

/// <summary>What a product costs before its discount.</summary>
public interface IPrice
{
    EPurchaseMethod PurchaseMethod { get; }
    decimal Amount { get; }
    string Text { get; }
}
