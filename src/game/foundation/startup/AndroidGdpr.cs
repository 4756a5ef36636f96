using Threescore.Platform;

namespace Ecs.Common;

/// <summary>Asks for consent where it is required. The game goes on whatever the answer, and after an error too.</summary>
public sealed class AndroidGdpr(IConsentClient consent) : IGdpr
{
    public void CheckGdpr(Action callback) =>
        consent.Update(new ConsentRequestParameters(IsUnderAgeOfConsent: false), error => OnConsentInfoUpdated(error, callback));

    private void OnConsentInfoUpdated(string? consentError, Action callback)
    {
        if (consentError is null)
            consent.LoadAndShowFormIfRequired(formError => GoOn(formError, callback));
        else
            GoOn(consentError, callback);
    }

    private static void GoOn(string? error, Action callback)
    {
        if (error is not null)
            Log.Error(error);
        callback();
    }
}
