namespace Ecs.Localization;

/// <summary>Looks up the selected locale's texts.</summary>
public interface ILocalizationProvider
{
    string Find(string key, params string[] arguments);
}

/// <summary>Texts from the engine's string tables.</summary>
public sealed class LocalizationProvider(Localizer localization) : ILocalizationProvider
{
    public string Find(string key, params string[] arguments) => localization.Get(key, new ReadOnlySpan<object?>(arguments));
}
