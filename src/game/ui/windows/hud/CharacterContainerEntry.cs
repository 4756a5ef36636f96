using Torvane.Widgets;

namespace Ui.Hud;

/// <summary>The place of one figure on the HUD.</summary>
public sealed class CharacterContainerEntry
{
    private Task _lastSwap = Task.CompletedTask;

    /// <summary>The figure that stands here, if any.</summary>
    public CharacterBehaviour? Behaviour { get; set; }

    /// <summary>Runs a swap once the earlier ones have ended, well or badly, so that each removes only the figure it replaces.</summary>
    public void Enqueue(Func<Task> swap)
    {
        _lastSwap = After(_lastSwap, swap);
        _lastSwap.Forget();
    }

    public void Release()
    {
        Behaviour?.Object.Destroy();
        Behaviour = null;
    }

    private static async Task After(Task earlier, Func<Task> swap)
    {
        await Task.WhenAny(earlier);
        await swap();
    }
}
