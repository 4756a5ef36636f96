namespace Ecs.Trade;

/// <summary>Which network an <see cref="IAds"/> is.</summary>
public enum EAdsType
{
    WorldwideAds = 0,
    RegionalAds = 1,
    Debug = 2,
}
