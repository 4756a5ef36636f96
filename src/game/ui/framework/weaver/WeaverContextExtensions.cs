namespace Ecs.Weaver;

/// <summary>Finds elements and attaches callbacks to them. An element that is missing, or lacks the list, takes none.</summary>
public static class WeaverContextExtensions
{
    /// <summary>Looks up an element that ought to exist, and logs an error if it does not.</summary>
    public static WeaverEntity? Find(this WeaverContext self, string name)
    {
        var element = self.GetEntityWithName(name);
        if (element is null)
            D.Error("[WeaverContextExtensions]", "Can't find entity with name: ", name);
        return element;
    }

    public static WeaverEntity? SubscribeOnBool(this WeaverEntity? self, Action<WeaverEntity> callback)
    {
        if (self is { HasOnBoolSubscribers: true })
            self.OnBoolSubscribers.List.Add(callback);
        return self;
    }

    public static WeaverEntity? SubscribeOnFloat(this WeaverEntity? self, Action<WeaverEntity> callback)
    {
        if (self is { HasOnFloatSubscribers: true })
            self.OnFloatSubscribers.List.Add(callback);
        return self;
    }

    public static WeaverEntity? SubscribeOnVector2(this WeaverEntity? self, Action<WeaverEntity> callback)
    {
        if (self is { HasOnVector2Subscribers: true })
            self.OnVector2Subscribers.List.Add(callback);
        return self;
    }

    public static void AddClicked(this WeaverEntity? entity, Action<WeaverEntity>? callback)
    {
        if (callback is not null && entity is { HasClickedChangeEventListener: true })
            entity.ClickedChangeEventListener.Values.Add(callback);
    }

    public static void AddClicked(this WeaverEntity? entity, Action? callback)
    {
        if (callback is not null)
            entity.AddClicked(_ => callback());
    }

    /// <summary>The flag's setter as a method, so that it can listen to a signal.</summary>
    public static void SetVisible(this WeaverEntity entity, bool isVisible) => entity.IsVisible = isVisible;

    /// <inheritdoc cref="SetVisible"/>
    public static void SetInteractable(this WeaverEntity entity, bool isInteractable) => entity.IsInteractable = isInteractable;

    /// <summary>Shows a localised text. New arguments show only with a key, so the two are written together.</summary>
    public static void Localize(this WeaverEntity entity, string key, params string[] arguments)
    {
        entity.ReplaceLocalizationArguments(arguments);
        entity.ReplaceLocalizationKey(key);
    }
}
