namespace Ecs.Trade;

/// <summary>The advert units of the worldwide network's account. A debug build asks for the test units instead.</summary>
public sealed record WorldwideAdsSettings(WorldwideAdsEntrySettings Android, WorldwideAdsEntrySettings Ios)
{
    public const string RewardedTestAndroid = "threescore-test-android-rewarded";
    public const string RewardedTestIos = "threescore-test-ios-rewarded";
    public const string InterstitialTestAndroid = "threescore-test-android-interstitial";
    public const string InterstitialTestIos = "threescore-test-ios-interstitial";

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public string GetRewardedId() => IsDebugBuild ? RewardedTestAndroid : Android.AdRewarded;

    public string GetInterstitialId() => IsDebugBuild ? InterstitialTestAndroid : Android.AdInterstitial;
}

/// <summary>The advert units for one operating system.</summary>
public sealed record WorldwideAdsEntrySettings(string AdRewarded, string AdInterstitial);
