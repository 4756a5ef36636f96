namespace Ecs.Weaver.Systems;

/// <summary>Copies a window's Active flag down to its panels, their widgets and the pooled elements under those.</summary>
public sealed class WindowActivationSystem(WeaverContext weaver)
    : ReactiveSystem<WeaverEntity>(weaver, WeaverMatcher.Active.AddedOrRemoved())
{
    protected override bool Filter(WeaverEntity element) => element.HasUiType && element.UiType == EUiType.Window;

    protected override void Execute(List<WeaverEntity> entities)
    {
        foreach (var window in entities)
            CopyDown(window);
    }

    private void CopyDown(WeaverEntity parent)
    {
        foreach (var child in weaver.GetEntitiesWithParent(parent.Id))
        {
            child.IsActive = parent.IsActive;
            CopyDown(child);
        }
    }
}
