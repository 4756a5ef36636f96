namespace Torvane.Widgets;

/// <summary>A row of a job's requirements: whether it is met, its picture and its text.</summary>
public sealed class WorkRequirementBehaviour : Behaviour
{
    [LayoutField] public Image FirstIcon = null!;
    [LayoutField] public Image SecondIcon = null!;
    [LayoutField] public Label Description = null!;
}
