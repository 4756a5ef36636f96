using Ecs.Weaver;

namespace Ecs.Save;

/// <summary>Requests a save at every change of the current window.</summary>
public sealed class ChangeWindowSave(WeaverContext weaver, ISaveController saves)
    : ReactiveSystem<WeaverEntity>(weaver, WeaverMatcher.Active.Added())
{
    protected override bool Filter(WeaverEntity entity) => entity.HasUiType && entity.UiType == EUiType.Window;

    protected override void Execute(List<WeaverEntity> entities) => saves.Save(force: false);
}
