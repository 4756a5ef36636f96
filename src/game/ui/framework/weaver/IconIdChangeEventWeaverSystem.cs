using Icons;

namespace Ecs.Weaver;

/// <summary>Turns an icon's name into its picture, which reaches the widget a frame later.</summary>
public sealed class IconIdChangeEventWeaverSystem(WeaverContext weaver, IIconsDatabase icons)
    : AValueWeaverSystem(weaver, WeaverMatcher.IconId.AddedOrRemoved(), WeaverMatcher.SpriteChangeEventListener)
{
    protected override void Deliver(WeaverEntity element) =>
        element.ReplaceSprite(element is { HasIconId: true, IconId.Value: { } name } ? icons.Get(name)?.Sprite : null);
}
