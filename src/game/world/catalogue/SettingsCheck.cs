/*
 * Checks the loaded settings one by one, handing each condition to Require with the file and the
 * field's name for the message. The speeds share one rule through RequireSpeed.
 */
using Installers;
using static Installers.ContentCheck;

namespace Ecs.Game;

/// <summary>Finds mistakes in the game's settings.</summary>
public static class SettingsCheck
{
    private const string File = "data/settings.json";

    public static void Run(ContentCheck check)
    {
        var settings = check.Data.Settings.Settings;
        RequireSpeed(settings.TimeSpeed, nameof(settings.TimeSpeed));
        RequireSpeed(settings.ChangeCharacterAnimationSpeed, nameof(settings.ChangeCharacterAnimationSpeed));
        RequireSpeed(settings.ChangeTransportAnimationSpeed, nameof(settings.ChangeTransportAnimationSpeed));
        RequireSpeed(settings.ChangeHouseAnimationSpeed, nameof(settings.ChangeHouseAnimationSpeed));
        RequireSpeed(settings.CharacterAnimationSpeed, nameof(settings.CharacterAnimationSpeed));
        // Zero passes here, unlike for the speeds.
        Require(settings.InterstitialAdsCooldown >= 0, File, nameof(settings.InterstitialAdsCooldown), "a wait cannot be negative");
    }

    /// <summary>
    /// Zero fails, and so does NaN, for which the comparison is false.
    /// </summary>
    private static void RequireSpeed(float speed, string name) => Require(speed > 0, File, name, "a speed must be above 0");
}
