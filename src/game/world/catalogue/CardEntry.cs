namespace Ecs.Game;

/// <summary>A card as the designer wrote it.</summary>
public readonly record struct CardEntry()
{
    public required CardId Id { get; init; }
    public required ECardType Type { get; init; }
    public ECardProductType CardProductType { get; init; }
    public required ProductId Product { get; init; }

    /// <summary>The card's picture; by default the one named after the card.</summary>
    public string Icon { get => field ?? Id; init; }

    /// <summary>Game days that a health or happiness card rests after use.</summary>
    public int Cooldown { get; init; }

    public ECardButtonType ButtonType { get; init; }
    public string ButtonIcon { get; init; } = "";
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
