using Ecs.Common;
using Ecs.Game;
using Ecs.Weaver;
using Ecs.Work;

namespace Torvane.Widgets;

/// <summary>A card: its name, effect, button text, level and requirement, dressed by the card's state.</summary>
public sealed class CardButtonWidget : ButtonWidget,
    IStringArrayChangeEventWeaverListener, ISpriteArrayWeaverChangeEventListener, IOnTimeWeaverChangeEventListener,
    IOnCardButtonStateWeaverChangeEventListener, IOnEndTimeWeaverChangeEventListener
{
    private const int ButtonTextIndex = 2;
    private const int RequirementIndex = 4;

    [LayoutField] private Image _icon = null!;
    [LayoutField] private Label _buttonText = null!;
    [LayoutField] private Label _inactiveButtonText = null!;
    [LayoutField] private List<Label> _texts = [];
    [LayoutField] private List<SceneObject> _activeObjects = [];
    [LayoutField] private List<WorkButtonState> _objectsByState = [];
    [LayoutField] private List<Image> _colorChangeImagesByState = [];
    [LayoutField] private List<BackgroundColorState> _backgroundColorStates = [];
    [LayoutField] private SceneObject _endTimeContainer = null!;
    [LayoutField] private Label _endTimeText = null!;
    [LayoutField] private SceneObject _levelContainer = null!;
    [LayoutField] private SceneObject _tooDear = null!;
    [LayoutField] private LocalizedText _inUseText = null!;

    // The months left are written with every refresh of the card, which is every game day, and seldom change: their text
    // is made again only for another count or another language.
    private (int Months, Locale Locale)? _monthsShown;

    private Localizer Localizer => Object.Scene.Runtime.Localization;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);

        // The texts are applied with the state, which may overwrite one of them, so they are not followed on their own.
        entity.RemoveStringArrayChangeEventListener();
        entity.AddStringArray([]);
        entity.AddInt(0);
        entity.AddSpriteArray([]);
        entity.AddCardState(ECardState.Default);
        entity.AddEndTime(new TimeEntry(-1));
        return entity;
    }

    /// <summary>Called with the state only: see <see cref="Build"/>.</summary>
    public void OnChangeStringArray(WeaverEntity entity)
    {
        var texts = entity.StringArray.Values;
        if (texts.Count != _texts.Count)
            return;

        for (var i = 0; i < texts.Count; i++)
            _texts[i].Text = texts[i];
        _inactiveButtonText.Text = texts[ButtonTextIndex];
        _texts[RequirementIndex].ShowUnlessEmpty(texts[RequirementIndex]);
    }

    public void OnChangeSpriteArray(WeaverEntity entity)
    {
        if (entity.SpriteArray.Values is [var icon, _])
            _icon.Sprite = icon;
    }

    public void OnChangeTime(WeaverEntity entity)
    {
        if (entity.HasTime)
            _buttonText.Text = _inactiveButtonText.Text = Localizer.DaysLeft(entity.Time.Value.TotalDays);
    }

    public void OnChangeEndTime(WeaverEntity entity)
    {
        var left = entity.EndTime.Value;
        _endTimeContainer.SetActive(left.TotalSeconds > 0);
        var months = (int)MathF.Ceiling(left.Months);
        if (_monthsShown == (months, Localizer.Selected))
            return;
        _monthsShown = (months, Localizer.Selected);
        _endTimeText.Text = Localizer.Get("Ui.Shared.MonthsLeft.Formated", months);
    }

    public void OnChangeCardButtonState(WeaverEntity entity)
    {
        OnChangeStringArray(entity);
        var state = entity.CardState.Value;
        if (!Enum.IsDefined(state))
            throw new ArgumentOutOfRangeException(nameof(entity), state, "The card's state is unknown.");

        Button.Interactable = state is ECardState.Default or ECardState.Boost;
        if (state == ECardState.Cooldown)
            OnChangeTime(entity);
        else if (state == ECardState.Boost)
            _buttonText.Text = $"<size=60><sprite name=\"Ads\"></size> <voffset=0.3em>{Localizer.Get("Ui.Shared.Boost")}</voffset>";

        Dress(state);
        if (state == ECardState.Active)
            ShowInUse(entity is { HasCardType: true, CardType.Value: ECardType.Work } ? "Ui.Card.InUse.Work" : "Ui.Card.InUse");

        // A locked card that names no requirement is held back by what it costs to buy or to keep.
        _tooDear.SetActive(state == ECardState.Locked && !_texts[RequirementIndex].Object.IsActive);
        _levelContainer.SetActive(entity is not { HasCardType: true, CardType.Value: ECardType.Health or ECardType.Happiness });
    }

    // A job is held rather than owned.
    private void ShowInUse(string key)
    {
        if (_inUseText.Key == key)
            return;
        _inUseText.Key = key;
        _inUseText.RefreshText();
    }

    // Loops rather than queries with lambdas: every listed card is dressed every game day.
    private void Dress(ECardState state)
    {
        foreach (var target in _activeObjects)
            target.SetActive(false);
        foreach (var entry in _objectsByState)
        {
            if (entry.State != state)
                continue;
            if (entry.Targets is { } targets)
            {
                foreach (var target in targets)
                    target.SetActive(true);
            }

            break;
        }

        foreach (var entry in _backgroundColorStates)
        {
            if (entry.State != state)
                continue;
            foreach (var image in _colorChangeImagesByState)
                image.Color = entry.Color;
            break;
        }
    }

    /// <summary>The objects that are shown in a state.</summary>
    public readonly record struct WorkButtonState(ECardState State, List<SceneObject>? Targets);

    /// <summary>The colour that the tinted images take in a state.</summary>
    public readonly record struct BackgroundColorState(ECardState State, Color Color);
}
