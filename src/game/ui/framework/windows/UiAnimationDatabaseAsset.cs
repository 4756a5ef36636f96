namespace Torvane.Windows;

/// <summary>Which panels slide when a window comes and goes.</summary>
public sealed class UiAnimationDatabaseAsset
{
    public List<AnimationWindow> AnimationWindows { get; init; } = [];

    public AnimationWindow? Find(string name) => AnimationWindows.Find(window => window.Name == name);

    /// <summary>For authoring: gives every slide in the same duration.</summary>
    public void SetTime()
    {
        foreach (var panel in AnimationWindows.SelectMany(window => window.Show.Panels))
            panel.Duration = AnimationPanel.DefaultDuration;
    }
}

/// <summary>The slides of one window.</summary>
public sealed class AnimationWindow
{
    public required string Name { get; init; }
    public AnimationPanelEntry Show { get; init; } = new();
    public AnimationPanelEntry Hide { get; init; } = new();
}

/// <summary>Panels that slide together.</summary>
public sealed class AnimationPanelEntry
{
    public List<AnimationPanel> Panels { get; init; } = [];
}

/// <summary>One element's slide between its resting place and a place off the screen.</summary>
public sealed class AnimationPanel
{
    public const float DefaultDuration = 0.25f;

    /// <summary>The element's dotted name.</summary>
    public string Name { get; init; } = "";

    public Vector2 Vector2 { get; init; }

    /// <summary>Adds the element's width to the offset, or its height when vertical; subtracts it when negated.</summary>
    public bool WithFullRect { get; init; }

    public bool IsVertical { get; init; }
    public bool IsNegate { get; init; }

    /// <summary>In seconds.</summary>
    public float Duration { get; set; } = DefaultDuration;

    public Vector2 OffScreenPosition(Vector2 size)
    {
        var extent = WithFullRect ? size * (IsVertical ? Vector2.UnitY : Vector2.UnitX) : Vector2.Zero;
        return Vector2 + (IsNegate ? -extent : extent);
    }
}
