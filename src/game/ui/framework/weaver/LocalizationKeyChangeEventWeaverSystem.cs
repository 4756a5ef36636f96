using Ecs.Localization;

namespace Ecs.Weaver;

/// <summary>Turns a key into text for the widgets that take a text, and hands it as it is to those that take a key.</summary>
public sealed class LocalizationKeyChangeEventWeaverSystem(WeaverContext weaver, ILocalizationProvider localization)
    : AValueWeaverSystem(weaver, WeaverMatcher.LocalizationKey.AddedOrRemoved(), WeaverMatcher.LocalizationKey)
{
    protected override void Deliver(WeaverEntity element)
    {
        if (element.HasOnLocalizationValueChangeEventListener)
        {
            var arguments = element.HasLocalizationArguments ? element.LocalizationArguments.Values : [];
            element.ReplaceLocalizationValue(localization.Find(element.LocalizationKey, arguments));
        }

        if (element.HasOnLocalizationKeyChangeEventListener)
            element.OnLocalizationKeyChangeEventListener.Value.OnChangeLocalizationKey(element);
    }
}
