using Ecs.Arbiter;
using Ecs.Trade;
using Ecs.Trade.Databases;

namespace Ecs.Game;

/// <summary>A card as the designer wrote it.</summary>
public readonly record struct CardEntry()
{
    private readonly ECardProductType? _productType;
    private readonly ECardButtonType? _buttonType;

    public required CardId Id { get; init; }
    public required ECardType Type { get; init; }

    /// <summary>A card with a price is its own product; one without names a product of the catalogue.</summary>
    public PriceEntry? Price { get; init; }

    public ProductId Product { get => field == ProductId.None ? new ProductId($"Product.{Id}") : field; init; }

    /// <summary>What the card's button says; by default it follows the price, as do the button's layout and icon.</summary>
    public ECardProductType CardProductType
    {
        get => _productType ?? Price?.Currency switch
        {
            ECurrencyType.Ads => ECardProductType.Ads,
            ECurrencyType.Free => ECardProductType.Free,
            _ => ECardProductType.Coins,
        };
        init => _productType = value;
    }

    /// <summary>The card's picture; by default the one named after the card.</summary>
    public string Icon { get => field ?? Id; init; }

    /// <summary>Game days that a health or happiness card rests after use.</summary>
    public int Cooldown { get; init; }

    public ECardButtonType ButtonType
    {
        get => _buttonType ?? (CardProductType == ECardProductType.Free ? ECardButtonType.Text : ECardButtonType.TextIcon);
        init => _buttonType = value;
    }

    public string ButtonIcon { get => field ?? (CardProductType == ECardProductType.Ads ? "Ads" : "Coins"); init; }

    /// <summary>Cards of equal order keep the order of the file.</summary>
    public int Order { get; init; }
    public int Level { get; init; }
    public List<CardBuffEntry> Buffs { get; init; } = [];
    public List<RequirementsEntry> Requirements { get; init; } = [];
    public ECardSize CardSize { get; init; }
    public bool IsVisible { get; init; } = true;

    /// <summary>Game days that a course takes.</summary>
    public float Duration { get; init; }
}

/// <summary>One effect of a card, as an amount a month.</summary>
public readonly record struct CardBuffEntry(ECharacterParameter Parameter, float Quantity);

/// <summary>One thing that a card asks of the character.</summary>
public readonly record struct RequirementsEntry(ERequirements Type, int Value);
