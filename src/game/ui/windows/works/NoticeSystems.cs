using Ecs.Weaver;

namespace Ui.Works;

/// <summary>Updates the dots as the character gains experience.</summary>
public sealed class OrganizerButtonNoticeSystem(ArbiterContext arbiter, NoticeController notices)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.CardExperience.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.IsPlayer && character.HasCardExperience;

    protected override void Execute(List<ArbiterEntity> entities) => notices.UpdateNotices();
}

/// <summary>Updates the dots whenever the HUD becomes the current window.</summary>
public sealed class UpdateNoticeChangeWindowSystem(WeaverContext weaver, NoticeController notices)
    : ReactiveSystem<WeaverEntity>(weaver, WeaverMatcher.Active.Added())
{
    protected override bool Filter(WeaverEntity element) =>
        element is { IsActive: true, HasUiType: true, UiType.Value: EUiType.Window, Name.Value: "Hud" };

    protected override void Execute(List<WeaverEntity> entities) => notices.UpdateNotices();
}

/// <summary>Shows the first dots once the windows are built.</summary>
public sealed class UpdateNoticeAfterPrebuildWindowsSystem(NoticeController notices) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild() => notices.UpdateNotices();
}
