using System.Numerics;
using Threescore.Engine;

namespace Threescore.Headless;

/// <summary>Something a player means to tap: the first control on or inside a rectangle, reached by real hit-testing.</summary>
internal readonly struct TapTarget(RectTransform rect)
{
    /// <summary>Why a tap would not reach it where it now stands; null when one would.</summary>
    public string? Obstacle
    {
        get
        {
            if (!IsOnScreen(rect.Object))
                return "hidden";
            if (Control is not { } control)
                return "not a control";
            if (!control.Interactable)
                return "not interactable";

            var (input, point) = (rect.Object.Scene.Runtime.Input, control.RectTransform.WorldCenter);
            if (input.IsHeld(control.Transform))
                return "held, having just come into sight";
            return input.ControlAt(point) == control ? null
                : input.HitTest(point) is { } cover ? $"covered by {PathOf(cover)}"
                : "out of reach";
        }
    }

    private Control? Control => rect.Object.FindInChildren<Control>().Find(control => control.IsRunning);

    public static bool IsOnScreen(SceneObject target) =>
        target.IsActiveInHierarchy && target.FindInParents<Canvas>() is { IsRunning: true };

    /// <summary>Scrolls the list that holds it, if one does, and tells whether a tap would then reach it.</summary>
    public bool Reveal()
    {
        if (Control?.RectTransform is { } face)
            face.Parent?.Object.FindInParents<ScrollView>()?.Reveal(face);
        return Obstacle is null;
    }

    /// <summary>Scrolls to it and gives the point to tap.</summary>
    /// <exception cref="InvalidOperationException">A player could not tap it; the message says why.</exception>
    public Vector2 Aim() => Reveal()
        ? Control!.RectTransform.WorldCenter
        : throw new InvalidOperationException($"Cannot tap \"{PathOf(rect)}\": it is {Obstacle}.");

    private static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? $"{PathOf(parent)}/{transform.Object.Name}" : transform.Object.Name;
}
