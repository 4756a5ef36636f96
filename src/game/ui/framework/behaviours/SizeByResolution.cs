namespace Torvane.Widgets;

/// <summary>Keeps a camera's size in proportion to the screen's height.</summary>
public sealed class SizeByResolution : Behaviour, IUpdatable
{
    [LayoutField] private Vector2 _targetResolution = Canvas.Size;
    [LayoutField] private Camera _camera = null!;

    public void Update() => _camera.OrthographicSize = Object.Scene.Runtime.Application.ScreenSize.Y / _targetResolution.Y;
}
