namespace Threescore.Platform;

/// <summary>The two kinds of full-screen advert.</summary>
public enum EAdFormat
{
    Rewarded,
    Interstitial,
}
