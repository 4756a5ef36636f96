namespace Threescore.Tests;

/// <summary>What the tests of the HUD share.</summary>
internal static class HudExtensions
{
    /// <summary>Collects the names of the sounds that start from now on.</summary>
    public static List<string> HearSounds(this TestGame game)
    {
        var heard = new List<string>();
        game.Runtime.Mixer.Started += (clip, _) => heard.Add(clip.Name);
        return heard;
    }

    /// <summary>Leaves the HUD and comes back to it.</summary>
    public static void RevisitHud(this TestGame game)
    {
        game.Ui.Tap("Hud.OrganizerButtonsBuilder.FoodButton");
        game.Ui.Tap("Cards.CardsBuilder.CloseButton");
    }
}
