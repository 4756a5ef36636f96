using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A quest: its task and reward, and by Bool whether it is complete.</summary>
public sealed class QuestCardWidget : APictureCardWidget, IBoolWeaverChangeEventListener
{
    [LayoutField] private SceneObject _activeState = null!;
    [LayoutField] private SceneObject _completeState = null!;

    public void OnChangeBool(WeaverEntity entity)
    {
        _completeState.SetActive(entity.Bool.Value);
        _activeState.SetActive(!entity.Bool.Value);
    }
}
