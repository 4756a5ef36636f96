namespace Threescore.Platform;

/// <summary>Why a network could not load or show an advert.</summary>
public sealed record AdError(int Code, string Message);
