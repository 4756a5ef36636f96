using Ecs.Arbiter;
using Ecs.Shared;
using Ecs.Weaver;
using Installers;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class InstallerOrderTests
{
    /// <summary>The order of the systems that a frame's changes pass through, as they must run.</summary>
    public static TheoryData<Type[]> Orders => new()
    {
        // Each value reaches its widget in the order of these systems, so an icon's picture arrives a frame after a
        // picture set directly.
        new[]
        {
            typeof(StringArrayChangeEventWeaverSystem), typeof(WorkRequirementsChangeEventWeaverSystem),
            typeof(VisibleChangeEventWeaverSystem), typeof(BoolChangeEventWeaverSystem), typeof(OnBoolSubscribersWeaverSystem),
            typeof(ClickedChangeEventWeaverSystem), typeof(ColorChangeEventWeaverSystem), typeof(EndTimeChangeEventWeaverSystem),
            typeof(FloatChangeEventWeaverSystem), typeof(GradientChangeEventWeaverSystem),
            typeof(InteractableChangeEventWeaverSystem), typeof(LocalizationKeyChangeEventWeaverSystem),
            typeof(LocalizationValueChangeEventWeaverSystem), typeof(OnIntChangeEventWeaverSystem),
            typeof(OnVector2SubscribersWeaverSystem), typeof(SpriteArrayChangeEventWeaverSystem),
            typeof(SpriteChangeEventWeaverSystem), typeof(IconIdChangeEventWeaverSystem), typeof(StartChangeEventWeaverSystem),
            typeof(Vector2ArrayChangeEventWeaverSystem), typeof(StringChangeEventWeaverSystem), typeof(TimeChangeEventWeaverSystem),
            typeof(Vector2ChangeEventWeaverSystem), typeof(OnFloatSubscribersWeaverSystem),
            typeof(CardButtonStateChangeEventWeaverSystem),
        },

        // The coins on the stat bar follow the inventory ahead of the day's buffs, which pay into it.
        new[]
        {
            typeof(ChangeTimeSystem), typeof(HappinessAttentionSystem), typeof(HealthAttentionSystem), typeof(MoneyChangedUiSystem),
            typeof(TickOfferSystem), typeof(BuffTickSystem), typeof(HappinessChangedUiSystem), typeof(HealthChangedUiSystem),
            typeof(IncreaseCardLevelSystem), typeof(MoneyAttentionSystem), typeof(UiChangeSlowParamsSystem), typeof(EndBuffSystem),
        },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_game_scene_binds_its_systems_in_their_order(Type[] order)
    {
        using var container = new Container();
        GameInstaller.Install(container);

        Assert.Equal(order, container.Bindings.Select(binding => binding.Type).Where(order.Contains));
    }
}
