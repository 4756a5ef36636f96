/*
 * Lists for ComponentTypes the game's component types that a layout can name. A second argument
 * gives the property that is filled when the layout supplies a bare value instead of a full set of
 * properties. Types added without one have no such short form.
 */
using Ecs.Common;
using Ecs.Game;
using Torvane.Windows;

namespace Torvane.Widgets;

/// <summary>The game's components that a layout may name, beside the engine's own.</summary>
public static class LayoutComponents
{
    // A widget may be given just its element name.
    private const string Name = "name";

    /// <summary>
    /// Keeps nothing itself, so each ComponentTypes needs its own call, made before it is asked for
    /// one of these types.
    /// </summary>
    public static void Register(ComponentTypes types)
    {
        types.Add<CanvasParent>();
        types.Add<PanelView>();

        // From here a bare value means the widget's name; setting anything else takes the full
        // form.
        types.Add<RectWidget>(Name);
        types.Add<ButtonWidget>(Name);
        types.Add<CardButtonWidget>(Name);
        types.Add<DailyRewardButtonWidget>(Name);
        types.Add<DefaultButtonWidget>(Name);
        types.Add<QuestCardWidget>(Name);
        types.Add<ScaleButtonWidget>(Name);
        types.Add<SelectableButtonWidget>(Name);
        types.Add<ShopCardWidget>(Name);
        types.Add<StatButtonWidget>(Name);
        types.Add<ToggleWidget>(Name);
        types.Add<LabelWidget>(Name);
        types.Add<LabelWithChangeActiveWidget>(Name);
        types.Add<LocalizationWidget>(Name);
        types.Add<TextFieldWidget>(Name);
        types.Add<TimerWidget>(Name);
        types.Add<DisabledIconWidget>(Name);
        types.Add<FilledImageWidget>(Name);
        types.Add<GradientWidget>(Name);
        types.Add<IconWidget>(Name);
        types.Add<ImageWidget>(Name);
        types.Add<AnimationItemsWidget>(Name);
        types.Add<DiceControllerWidget>(Name);
        types.Add<RotateTweenWidget>(Name);
        types.Add<ScrollbarWidget>(Name);
        // Stands among the widgets but has no short form, unlike WorkRequirementsWidget after it.
        types.Add<WorkRequirementBehaviour>();
        types.Add<WorkRequirementsWidget>(Name);
        types.Add<GradientChangeColorWidget>(Name);
        types.Add<OfferButtonWidget>(Name);
        types.Add<OrganizerButtonWidget>(Name);
        types.Add<QuestButtonWidget>(Name);

        // Added by type alone, so a bare value has no property to go to.
        types.Add<CharacterBehaviour>();
        types.Add<ColorTint>();
        types.Add<FlexibleLayoutGroup>();
        types.Add<SafeAreaBehaviour>();
        types.Add<SizeByResolution>();
        types.Add<UiGradientBehaviour>();
        types.Add<ChoiceLanguageBehaviour>();
        types.Add<SideMark>();
        // The exception in this group: its bare value is the text, not a name. Through nameof the
        // word follows a rename of the property, while the literal in Name must be changed by
        // hand.
        types.Add<Note>(nameof(Note.Text));

        types.Add<SplashScreenBehaviour>();
        types.Add<GameBehaviour>();
        types.Add<CameraTargetGameChildBehaviour>();
        types.Add<CharacterAnimationControllerGameChildBehaviour>();
        types.Add<RepositionBehaviour>();
    }
}
