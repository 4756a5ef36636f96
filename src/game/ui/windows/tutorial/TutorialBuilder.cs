/*
 * Connects the tutorial overlay's elements to TutorialPresenter, whose properties decide what is
 * visible, what is said and where the hand points. The one thing that goes back is the button's
 * tap, stored in OkButtonClicked. The model is bound to nothing here.
 */
using Ecs.Sound;
using Ecs.Weaver;
using Torvane.Extensions;
using Torvane.Windows;

namespace Ui.Tutorial;

/// <summary>The tutorial's panel: two speakers, a dark background, a hand and a button.</summary>
public sealed class TutorialBuilder(TutorialPresenter presenter, TutorialModel model, ISoundController sound) : APanelBuilder
{
    public TutorialModel Model => model;

    protected override string PanelName => "Tutorial";

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        presenter.SetActive.AddListener(entity.SetVisible);
        // Runs on hiding as well as showing, so the panel is last among its siblings whenever it
        // appears.
        presenter.SetActive.AddListener(_ => SetAsLastSibling());
        presenter.ShowBackground.AddListener(Element("Background").SetVisible);
        BindSpeaker(ETutorialCharacterPosition.Left);
        BindSpeaker(ETutorialCharacterPosition.Right);

        var hand = Element("Hand");
        presenter.ShowHand.AddListener(hand.SetVisible);
        presenter.HandPosition.AddListener(position => hand.RectTransform.Value.AnchoredPosition = position.AsVector2());

        presenter.ShowOkButton.AddListener(Element("Button").SetVisible);
        OnClick("Button", () => presenter.OkButtonClicked.Value = true);
        OnClick("Button", () => sound.Play(SoundId.Click));
    }

    /// <summary>
    /// Sends the presenter's present values to the new listeners, so that what was set before the
    /// binding also reaches the elements.
    /// </summary>
    protected override void Activate()
    {
        presenter.SetActive.Fire();
        presenter.ShowBackground.Fire();
        presenter.ShowCharacterByPosition.Fire();
        // While nothing has been said yet, the speakers' texts are not given an empty localization
        // key.
        if (presenter.CharacterText.Value.NotNullOrEmpty())
            presenter.CharacterText.Fire();
        presenter.ShowHand.Fire();
        presenter.HandPosition.Fire();
        presenter.ShowOkButton.Fire();
    }

    /// <summary>
    /// Both speakers' texts get the same key, and only the speaker on the chosen side is visible.
    /// None matches neither side, so it hides both.
    /// </summary>
    private void BindSpeaker(ETutorialCharacterPosition side)
    {
        var speaker = Element($"{side}Character");
        presenter.CharacterText.AddListener(Element($"{side}Text").ReplaceLocalizationKey);
        presenter.ShowCharacterByPosition.AddListener(shown => speaker.IsVisible = shown == side);
    }
}
