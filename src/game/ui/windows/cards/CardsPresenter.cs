using Ecs.Game;
using Torvane.Extensions;

namespace Ui.Cards;

/// <summary>The window that lists the cards of one type.</summary>
public sealed class CardsPresenter : APresenter
{
    public Signal Activate { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();

    /// <summary>Has every listed button rewritten from its card.</summary>
    public Signal Refresh { get; } = new();

    public Signal OnClose { get; } = new();
    public Signal ResetScroll { get; } = new();
    public EventProperty<ECardType> Type { get; } = new(ECardType.None);

    /// <summary>What is filled into the title of each card type.</summary>
    public EventProperty<Dictionary<ECardType, string>> NameArguments { get; } = new([]);

    public EventProperty<List<WeaverEntity>> Buttons { get; } = new([]);

    /// <summary>Puts the whole percentage into the title of a type's cards, and tells the title.</summary>
    public void SetTitlePercentage(ECardType type, float value)
    {
        NameArguments.Value[type] = $"{value.Floor():F0}%";
        NameArguments.Fire();
    }
}
