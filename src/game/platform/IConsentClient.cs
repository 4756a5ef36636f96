namespace Threescore.Platform;

/// <summary>What the game tells the consent service about its player.</summary>
public readonly record struct ConsentRequestParameters(bool IsUnderAgeOfConsent);

/// <summary>The privacy-consent service. Each call ends, on the main thread, with an error's text or with null.</summary>
public interface IConsentClient
{
    void Update(ConsentRequestParameters parameters, Action<string?> completed);

    void LoadAndShowFormIfRequired(Action<string?> completed);
}
