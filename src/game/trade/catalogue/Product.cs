namespace Ecs.Trade;

/// <summary>Something the store sells.</summary>
public interface IProduct
{
    ProductId Id { get; }
    IPrice Price { get; }
    Outcome Outcome { get; }
    Discount Discount { get; }
}

/// <summary>A product of the catalogue, or a multiple of one.</summary>
public sealed record Product(ProductId Id, IPrice Price, Outcome Outcome, Discount Discount) : IProduct;
