/*
 * Feeds happiness to the base system, which compares it with the limit on each change and offers
 * the Happiness cards as the remedy. Its own key in the attentions keeps its quiet time apart from
 * that of health.
 */
using Ecs.Common;
using Ecs.Game;
using Torvane.Windows;
using Ui.Cards;
using Ui.Popup;

namespace Ecs.Shared;

/// <summary>Warns of low happiness.</summary>
public sealed class HappinessAttentionSystem(
    ArbiterContext arbiter, SharedContextProvider shared, IClock clock, IPopupController popup, IWindowOpener opener,
    WeaverContext weaver, CardsPresenter cards)
    : AStatAttentionSystem(ArbiterMatcher.Happiness.Added(), arbiter, shared, clock, popup, opener, weaver, cards)
{
    protected override EAttentionType Attention => EAttentionType.Happiness;

    protected override string Icon => "Icon.Sadness";

    protected override ECardType Remedies => ECardType.Happiness;

    protected override float ValueOf(ArbiterEntity character) => character.Happiness.Value;
}
