/*
 * Fills a description, a picture and a button from its entity, and switches the button between a
 * normal and a busy look. Int, StringArray and Time all bear on the button's contents, and Bool
 * settles which of them counts: busy leaves only the text, while idle brings back the text and
 * arrangement held in the entity.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A picture and description over a button, whose icon and text are arranged by Int and give way to a countdown.</summary>
public sealed class StatButtonWidget : ButtonWidget,
    IStringArrayChangeEventWeaverListener, IOnIntWeaverChangeEventListener, ISpriteArrayWeaverChangeEventListener,
    IOnTimeWeaverChangeEventListener, IBoolWeaverChangeEventListener
{
    private const int TextOnly = 2;

    [LayoutField] private Label _description = null!;
    [LayoutField] private Image _icon = null!;
    [LayoutField] private Image _buttonIcon = null!;
    [LayoutField] private Label _buttonText = null!;

    /// <summary>The icon, then the text.</summary>
    [LayoutField] private List<SceneObject> _buttonContents = [];

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddStringArray([]);
        entity.AddInt(0);
        entity.AddSpriteArray([]);
        entity.AddBool(false);
        return entity;
    }

    public void OnChangeStringArray(WeaverEntity entity)
    {
        // The list is empty until the game has written to it.
        if (entity.StringArray.Values is [var description, var buttonText, ..])
            (_description.Text, _buttonText.Text) = (description, buttonText);
    }

    public void OnChangeSpriteArray(WeaverEntity entity)
    {
        // Anything but exactly two sprites, such as the empty list set in Build, leaves both
        // images as they are.
        if (entity.SpriteArray.Values is [var icon, var buttonIcon])
            (_icon.Sprite, _buttonIcon.Sprite) = (icon, buttonIcon);
    }

    public void OnChangeOnInt(WeaverEntity entity) => Arrange(entity.Int.Value);

    public void OnChangeTime(WeaverEntity entity) => _buttonText.Text = Object.Scene.Runtime.Localization.DaysLeft(entity.Time.Value.Days);

    public void OnChangeBool(WeaverEntity entity)
    {
        var isBusy = entity.Bool.Value;
        // The countdown writes to the same label as the button text, so the text is restored from
        // the entity once the wait is over.
        if (!isBusy)
            OnChangeStringArray(entity);
        Arrange(isBusy ? TextOnly : entity.Int.Value);
        Button.Interactable = !isBusy;
    }

    private void Arrange(int textPlace)
    {
        // Only 0, 1 and 2 are arrangements; other values keep the present one.
        if (textPlace is < 0 or > TextOnly)
            return;

        _buttonContents[0].SetActive(textPlace != TextOnly);
        _buttonContents[1].SetActive(true);
        // 0 puts the text first among its siblings and 1 second, so the icon's side follows from
        // it.
        if (textPlace != TextOnly)
            _buttonContents[1].Transform.SiblingIndex = textPlace;
    }
}
