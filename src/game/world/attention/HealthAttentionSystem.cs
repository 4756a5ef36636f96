/*
 * Feeds health to the base system, which does the comparing, the quiet time and the popup. The
 * key, the icon and the remedies must all speak of the same stat, since the base combines them in
 * one warning.
 */
using Ecs.Common;
using Ecs.Game;
using Torvane.Windows;
using Ui.Cards;
using Ui.Popup;

namespace Ecs.Shared;

/// <summary>Warns of low health.</summary>
public sealed class HealthAttentionSystem(
    ArbiterContext arbiter, SharedContextProvider shared, IClock clock, IPopupController popup, IWindowOpener opener,
    WeaverContext weaver, CardsPresenter cards)
    : AStatAttentionSystem(ArbiterMatcher.Health.Added(), arbiter, shared, clock, popup, opener, weaver, cards)
{
    protected override EAttentionType Attention => EAttentionType.Health;

    protected override string Icon => "Icon.Virus";

    protected override ECardType Remedies => ECardType.Health;

    protected override float ValueOf(ArbiterEntity character) => character.Health.Value;
}
