namespace Ecs.Common;

/// <summary>Where the game is found in a store. An empty host means that it is in none.</summary>
public sealed record StoreSettings(string Host, string ApplicationId)
{
    /// <summary>The address of the game's page, or null without a host.</summary>
    public string? PageAddress =>
        string.IsNullOrEmpty(Host) ? null : $"https://{Host}/store/apps/details?id={Uri.EscapeDataString(ApplicationId)}";
}
