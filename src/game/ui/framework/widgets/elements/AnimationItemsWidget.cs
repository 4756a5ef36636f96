/*
 * Plays a burst of pictures whenever Vector2Array receives exactly two points. Each handler call
 * draws a random number of items, places them all at the start and hides the surplus. The others
 * drift apart, fly to the end point and hide themselves there.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Scatters a few pictures around the first point of Vector2Array, then flies them to the second.</summary>
public sealed class AnimationItemsWidget : AWidget, IVector2ArrayWeaverChangeEventListener, IOnSpriteWeaverChangeEventListener
{
    private const float ScatterSeconds = 0.5f;
    private const float FlightSeconds = 1;

    [LayoutField] private List<RectTransform> _items = [];
    [LayoutField] private List<Image> _images = [];
    [LayoutField] private Vector2 _range = default;

    /// <summary>At least X items fly, and fewer than Y.</summary>
    [LayoutField] private Vector2 _count = default;

    public override EUiType Type => EUiType.Element;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddVector2Array([]);
        return entity;
    }

    public void OnChangeSprite(WeaverEntity entity) => _images.ForEach(image => image.Sprite = entity.Sprite.Value);

    public void OnChangeVector2Array(WeaverEntity entity)
    {
        if (entity.Vector2Array.Value is not [var start, var end])
            return;

        var random = Object.Scene.Runtime.Random;
        // Next leaves out its upper bound: 3 and 6 give 3, 4 or 5 items. Max keeps that bound from
        // falling below the lower one, which Next rejects; equal bounds give exactly X.
        var flying = random.Next((int)_count.X, (int)Math.Max(_count.X, _count.Y));
        foreach (var (index, item) in _items.Index())
        {
            // NextSingle lies from 0 up to 1, so each axis gets a factor from -1 up to 1 of its
            // range.
            var scatter = _range * new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
            // Set before Fly, which adds the scatter to the anchored position that results from
            // this.
            item.WorldPosition = start;
            item.Object.SetActive(index < flying);
            if (index < flying)
                Fly(item, scatter, end);
        }
    }

    private static void Fly(RectTransform item, Vector2 scatter, Vector2 end) =>
        item.TweenAnchoredPosition(item.AnchoredPosition + scatter, ScatterSeconds)
            .Then(() => item.TweenPosition(new Vector3(end, 0), FlightSeconds).Then(() => item.Object.SetActive(false)));
}
