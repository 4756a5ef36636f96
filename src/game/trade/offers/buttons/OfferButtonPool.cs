/*
 * Lends out HUD buttons from an ElementStock and takes them back, adding the naming that lets
 * OfferButtons tell whether a button exists.
 */
using Databases;
using Ecs.Weaver;
using Torvane.Windows;

namespace Ecs.Offers;

/// <summary>Hands out the buttons of the HUD's right panel.</summary>
public interface IOfferButtonPool
{
    Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, Transform container);

    void Return(WeaverEntity button);
}

/// <inheritdoc cref="IOfferButtonPool"/>
public sealed class OfferButtonPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver) : IOfferButtonPool
{
    private readonly ElementStock _stock = new("OfferButton", database, parent, weaver);

    /// <summary>
    /// Work.Ads.Coins becomes OfferButton.Work.Ads.Coins; Get and the lookups in OfferButtons must
    /// both use this form.
    /// </summary>
    public static string NameOf(string name) => $"OfferButton.{name}";

    public Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, Transform container) =>
        _stock.Get(parentEntity, NameOf(name), container);

    public void Return(WeaverEntity button)
    {
        _stock.Return(button);
        // Without this, lookups by the old offer's id, such as the timer's, would still find the
        // returned button.
        button.RemoveTargetName();
    }
}
