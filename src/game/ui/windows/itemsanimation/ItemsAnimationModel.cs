/*
 * Shows the overlay, takes an item from the pool, gives it an icon and its two end points, and
 * returns it after 2000 ms. The item must stay out that long, or its flight would be cut short.
 */
namespace Ui.ItemsAnimation;

/// <summary>Plays each flight on an item of its own.</summary>
public sealed class ItemsAnimationModel(ItemsAnimationPool pool, ItemsAnimationPresenter presenter)
{
    private const int FlightMilliseconds = 2000;

    public async Task OnAnimation(ItemAnimationEntry entry)
    {
        presenter.SetActive.Fire();
        var item = await pool.Get(presenter.PanelId.Value, presenter.Container.Value!);
        item.ReplaceIconId(entry.Icon);
        item.ReplaceVector2Array([entry.StartPosition, entry.EndPosition]);
        await Wait.Milliseconds(FlightMilliseconds);
        pool.Return(item);
    }
}
