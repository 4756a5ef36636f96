/*
 * Holds what CharactersBuilder and CharactersModel share: the containers, the card shown in each
 * slot and the figures themselves. The cards start at None, so the first active card counts as a
 * change and walks its figure on.
 */
using Ecs.Game;

namespace Ui.Hud;

/// <summary>The figures in the middle of the HUD: the character, the family and the transport.</summary>
public sealed class CharactersPresenter : APresenter
{
    public EventProperty<RectTransform?> Container { get; } = new();
    public EventProperty<RectTransform?> FemaleContainer { get; } = new();
    public EventProperty<RectTransform?> TransportContainer { get; } = new();
    public EventProperty<CardId> CurrentCloth { get; } = new(CardId.None);
    public EventProperty<CardId> CurrentFamily { get; } = new(CardId.None);
    public EventProperty<CardId> CurrentTransport { get; } = new(CardId.None);

    /// <summary>
    /// The model indexes this by card type without a check, so each type that it passes to Slot
    /// needs an entry here.
    /// </summary>
    public EventProperty<Dictionary<ECardType, CharacterContainerEntry>> Behaviours { get; } =
        new(new() { [ECardType.Clothes] = new(), [ECardType.Family] = new(), [ECardType.Transport] = new() });

    public Signal OnShow { get; } = new();
    public EventProperty<ECharacterFace> CurrentFace { get; } = new(ECharacterFace.Smile);
}
