/*
 * Fills one queue per card size when constructed, then hands out buttons from them and takes them
 * back. Visibility is switched through the element, and a returned button stays in its last
 * container, hidden, until the next Get moves it.
 */
using Databases;
using Ecs.Game;
using Torvane.Extensions;
using Torvane.Windows;

namespace Ecs.Weaver;

/// <summary>Hands out the card buttons of the cards window.</summary>
public interface ICardButtonPool
{
    Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, RectTransform container, ECardSize size);

    void Return(WeaverEntity button);
}

/// <summary>Keeps a stock of card buttons from the start, so that opening the cards window makes none.</summary>
public sealed class CardButtonPool : ASizedPool, ICardButtonPool
{
    private const string HolderName = "TempName";
    private const int BigStock = 50;
    private const int SmallStock = 15;

    public CardButtonPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
        : base("WorkCardButton", "CardButton", database, parent, weaver)
    {
        // Building an element needs a named parent; this one serves only until Enqueue removes the
        // link.
        var holder = weaver.GetEntityWithName(HolderName);
        if (holder is null)
        {
            holder = weaver.CreateEntity();
            holder.AddId(IdGenerator.Next());
            holder.AddName(HolderName);
        }

        // The constructor does not wait for the filling, which needs the loaded template; a Get
        // that finds the queue empty makes its own button.
        Stock(ECardSize.Big, BigStock, holder);
        Stock(ECardSize.Small, SmallStock, holder);
    }

    public override async Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, RectTransform container, ECardSize size)
    {
        var button = await base.Get(parentEntity, name, container, size);
        // Returning a button does not reset its scale, so a reused one could still carry its last
        // user's.
        button.RectTransform.Value.LocalScale = Vector3.One;
        button.IsVisible = true;
        return button;
    }

    public override void Return(WeaverEntity button)
    {
        StockOf(button.CardSize).Enqueue(button);
        button.IsVisible = false;
    }

    private void Stock(ECardSize size, int count, WeaverEntity holder) => StockOf(size).Fill(count, holder, button =>
    {
        button.AddCardSize(size);
        button.IsVisible = false;
    }).Forget();
}
