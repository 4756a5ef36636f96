/*
 * Keeps a figure for clothes, family and transport in step with the player's active cards. OnShow
 * compares each active card with the one last shown and writes the property if they differ, which
 * calls the matching OnChange handler. The handler passes the work to its slot's Enqueue, and
 * OnChangeCard then loads the new figure, walks the old one off and walks the new one on.
 */
using Databases;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Sound;
using Torvane.Widgets;

namespace Ui.Hud;

/// <summary>Each time the HUD is shown, walks off the figures whose cards have changed and walks on the new ones.</summary>
public sealed class CharactersModel(
    CharactersPresenter presenter, IPrefabsDatabase prefabs, AssetLoader assets, SharedContextProvider shared, ISoundController sound)
{
    private const int WalkMilliseconds = 1000;
    private const int GestureLayer = 1;

    private AnimationsSpeedComponent Speeds => shared.Context.PlayerEntity!.AnimationsSpeed;

    /// <summary>
    /// Looked up anew at each read, so within OnChangeCloth it can be the old figure before the
    /// await and the new one after it.
    /// </summary>
    private CharacterBehaviour? Character => Slot(ECardType.Clothes).Behaviour;

    public void OnShow()
    {
        Follow(ECardType.Clothes, presenter.CurrentCloth);
        Follow(ECardType.Family, presenter.CurrentFamily);
        Follow(ECardType.Transport, presenter.CurrentTransport);
    }

    public void OnChangeCloth(CardId card) => Slot(ECardType.Clothes).Enqueue(async () =>
    {
        // The gesture layer is silenced on the leaving figure for the walk. After the change the
        // weight goes to whichever figure then fills the slot, if there is one.
        Character?.Animator.SetLayerWeight(GestureLayer, 0);
        await OnChangeCard(card, presenter.Container.Value, ECardType.Clothes, Speeds.ChangeCharacterAnimationSpeed);
        Character?.Animator.SetLayerWeight(GestureLayer, 1);
        Character?.Animator.SetFloat("PauseSpeed", Speeds.CharacterAnimationSpeed);
    });

    public void OnChangeFamily(CardId card) => Slot(ECardType.Family).Enqueue(() =>
        OnChangeCard(card, presenter.FemaleContainer.Value, ECardType.Family, Speeds.ChangeCharacterAnimationSpeed));

    public void OnChangeTransport(CardId card) => Slot(ECardType.Transport).Enqueue(() =>
        OnChangeCard(card, presenter.TransportContainer.Value, ECardType.Transport, Speeds.ChangeTransportAnimationSpeed));

    public void OnChangeFace(ECharacterFace face) => Character?.SetFace(face);

    private CharacterContainerEntry Slot(ECardType type) => presenter.Behaviours.Value[type];

    private void Follow(ECardType type, EventProperty<CardId> shown)
    {
        var active = shared.Context.CurrentActiveCards.Values.GetValueOrDefault(type);
        // An unchanged card is not written, so returning to the HUD does not walk the same figure
        // off and on again.
        if (active != shown.Value)
            shown.Value = active;
    }

    private async Task OnChangeCard(CardId card, RectTransform? container, ECardType type, float speed)
    {
        var slot = Slot(type);
        if (card == CardId.None)
        {
            await OnDisable(slot);
            return;
        }

        // Checked before anything is touched: a card without a prefab throws here and leaves the
        // old figure standing.
        var template = prefabs.Has(card) ? prefabs.Get(card) : throw new KeyNotFoundException($"Card \"{card}\" has no figure.");
        var figure = (await assets.InstantiateAsync(template, container)).Get<CharacterBehaviour>();
        if (slot.Behaviour is { } old)
        {
            // The new figure is loaded while the old one still stands, so loading leaves no gap.
            // It waits in its disabled state until the old one has gone. A swap therefore takes
            // two walks, about 2000 ms after loading, and a first entrance one.
            figure.Animator.SetBool("IsDisabled", true);
            figure.Animator.Play("Disabled");
            old.Animator.Speed = speed;
            sound.Play(SoundId.Whoosh);
            await OnDisable(slot);
        }

        slot.Behaviour = figure;
        // Sends the present expression again, since a new figure has not received it. The slot
        // must hold the new figure by now, because OnChangeFace reaches it through Character.
        if (type == ECardType.Clothes)
            presenter.CurrentFace.Fire();
        figure.Animator.Play("Enter");
        figure.Animator.SetBool("IsDisabled", false);
        figure.Animator.Speed = speed;
        sound.Play(SoundId.Whoosh);
        await Wait.Milliseconds(WalkMilliseconds);
    }

    private static async Task OnDisable(CharacterContainerEntry slot)
    {
        if (slot.Behaviour is null)
            return;

        slot.Behaviour.Animator.Play("Exit");
        // The figure is released only after the time of its exit walk, or it would vanish in
        // mid-step.
        await Wait.Milliseconds(WalkMilliseconds);
        slot.Release();
    }
}
