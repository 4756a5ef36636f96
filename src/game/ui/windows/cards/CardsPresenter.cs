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

    /// <summary>Comes with every change of the stat, but writes the title again only when the figure it shows changes.</summary>
    public void SetTitlePercentage(ECardType type, float value)
    {
        var text = $"{value.Floor():F0}%";
        if (NameArguments.Value.GetValueOrDefault(type) == text)
            return;

        NameArguments.Value[type] = text;
        NameArguments.Fire();
    }
}
