using System.Numerics;
using System.Runtime.InteropServices;

namespace Threescore.Playtest;

/// <summary>A headless start on a copy of a save: what the real window must come to show, and where its buttons are.</summary>
internal sealed class Rehearsal
{
    public const int Width = 540;
    public const int Height = 960;

    // The rest is the date, the timers and the figures, which do not keep step between the two.
    private const double LeastLikeness = 0.8;

    private readonly List<uint[]> _pictures = [];

    /// <exception cref="InvalidOperationException">The start has a fault, or ends at neither the HUD nor death.</exception>
    public Rehearsal(HeadlessOptions options)
    {
        var player = Player.Start(options);
        using var game = player.Game;
        using var renderer = new Renderer(game.Runtime);
        Look(game, renderer);
        (IsDead, Day, JobLevel) = (player.IsDead, player.Life.Day, player.Life.LevelOf(ECardType.Work));
        if (!player.ReturnToHud() && !player.IsDead)
            game.Faults.Add($"The start ends at \"{player.Window}\".");

        Look(game, renderer);
        if (IsDead)
            FindNewLifeButtons(player);
        else if (player.OpenCards(ECardType.Food))
            FindCardButtons(game);

        if (game.Faults is [var fault, ..])
            throw new InvalidOperationException(fault);
    }

    public bool IsDead { get; }
    public int Day { get; }
    public int JobLevel { get; }

    /// <summary>The middles of buttons; for the dead, of the two that begin a new life.</summary>
    public List<Vector2> Buttons { get; } = [];

    /// <summary>Whether a screen shows the HUD or the death dialog as they were here, or the dialog that came before.</summary>
    public bool IsShownOn(uint[] screen) => _pictures.Exists(picture =>
        picture.Where((pixel, index) => (pixel ^ screen[index]) << 8 == 0).Count() >= picture.Length * LeastLikeness);

    private void Look(HeadlessHost game, Renderer renderer)
    {
        game.RunSeconds(1);
        var pixels = GC.AllocateArray<uint>(Width * Height, pinned: true);
        var address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0);
        renderer.Render(new PixelBuffer(address, Width, Height, Width * sizeof(uint)), force: true);
        _pictures.Add(pixels);
        Buttons.AddRange(VisibleButton.All(game).Select(button => button.Point));
    }

    private void FindNewLifeButtons(Player player)
    {
        Buttons.Clear();
        foreach (var button in (string[])["Dead.Dead.CancelButton", "DeadResult.DeadResult.TryAgainButton"])
        {
            if (!player.Game.Ui.CanTap(button))
                continue;

            Buttons.Add(player.Game.Ui.Element(button).RectTransform.Value.WorldCenter);
            player.TryTap(button);
        }
    }

    // Every change of window saves, so half of all clicks go to the button that closes one.
    private void FindCardButtons(HeadlessHost game)
    {
        Buttons.AddRange(VisibleButton.All(game).Select(button => button.Point));
        var close = game.Ui.Element("Cards.CardsBuilder.CloseButton").RectTransform.Value.WorldCenter;
        Buttons.AddRange(Enumerable.Repeat(close, Buttons.Count));
    }
}
