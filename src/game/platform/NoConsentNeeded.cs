namespace Threescore.Platform;

/// <summary>Consent where nothing is sent anywhere: no form is needed.</summary>
public sealed class NoConsentNeeded : IConsentClient
{
    public void Update(ConsentRequestParameters parameters, Action<string?> completed) => completed(null);

    public void LoadAndShowFormIfRequired(Action<string?> completed) => completed(null);
}
