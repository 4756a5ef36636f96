/*
 * Shows one reward day by copying each changed value of its entity to the label, image or
 * container that displays it. Validate, which AWidget runs from OnCreate, has to come before the
 * first key change, because it fetches the text binding that the key handler writes to. Int alone
 * decides which backgrounds and whether the count are seen.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>One day of the daily rewards; Int tells whether it is to come, claimable or claimed.</summary>
public sealed class DailyRewardButtonWidget : AWidget,
    IOnLocalizationKeyWeaverChangeEventListener, IOnColorWeaverChangeEventListener, IOnIntWeaverChangeEventListener,
    IOnStringWeaverChangeEventListener, IOnSpriteWeaverChangeEventListener
{
    private const int Claimable = 1;
    private const int Claimed = 2;

    [LayoutField] private SceneObject _currentBackground = null!;
    [LayoutField] private SceneObject _lockedBackground = null!;
    [LayoutField] private SceneObject _countContainer = null!;
    [LayoutField] private Label _countText = null!;
    [LayoutField] private Label _dayText = null!;
    [LayoutField] private Image _icon = null!;
    private LocalizedText _dayLocalizeStringEvent = null!;

    public override EUiType Type => EUiType.Button;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        // ShowKeyOf reads the arguments with each key, so a list must exist even for a text that
        // takes none.
        entity.AddLocalizationArguments([]);
        return entity;
    }

    public override void Validate() => _dayLocalizeStringEvent = _dayText.Binding();

    public void OnChangeOnInt(WeaverEntity entity)
    {
        // Int 1 shows the current background and the count, 2 only the locked background, and 0
        // the count without either background.
        _currentBackground.SetActive(entity.Int.Value == Claimable);
        _lockedBackground.SetActive(entity.Int.Value == Claimed);
        _countContainer.SetActive(entity.Int.Value != Claimed);
    }

    public void OnChangeLocalizationKey(WeaverEntity entity) => _dayLocalizeStringEvent.ShowKeyOf(entity);

    public void OnChangeColor(WeaverEntity entity) => _dayText.Color = entity.Color.Value;

    public void OnChangeString(WeaverEntity entity) => _countText.Text = entity.String.Value;

    public void OnChangeSprite(WeaverEntity entity) => _icon.Sprite = entity.Sprite.Value;
}
