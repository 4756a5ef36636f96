using Ecs.Game;
using Ecs.Shared;
using Ui.Background.Presenters;

namespace Ui.Hud;

/// <summary>Puts the character's house behind the HUD, and fades from the old one after a move.</summary>
public sealed class HudModel(BackgroundPresenter background, SharedContextProvider shared, HudPresenter presenter)
{
    private Tween? _fade;

    private SharedEntity? Player => shared.Context.PlayerEntity;

    public void OnShow()
    {
        if (Player is not { } player)
            return;

        var house = player.CurrentActiveCards.Values.GetValueOrDefault(ECardType.Housing);
        if (house == presenter.CurrentHouse.Value)
            background.Background.Value = SceneOf(house);
        else
            presenter.CurrentHouse.Value = house;
    }

    public void OnChangeHouse(CardId house)
    {
        if (Player is not { } player)
            return;

        background.TempBackground.Value = SceneOf(player.PreviousActiveCards.Values.GetValueOrDefault(ECardType.Housing));
        background.Background.Value = SceneOf(house);
        _fade?.Stop();
        _fade = Tween.Run(player.AnimationsSpeed.ChangeHouseAnimationSpeed, Blend);
        Blend(0);
    }

    public void OnHide()
    {
        _fade?.Stop();
        background.BackgroundColor.Value = Color.White;
        background.TempBackgroundColor.Value = new Color(0, 0, 0, 0);
    }

    // The card's own id names its small picture.
    private static string SceneOf(CardId house) => $"Scene.{house}";

    private void Blend(float progress)
    {
        background.BackgroundColor.Value = new Color(1, 1, 1, progress);
        background.TempBackgroundColor.Value = new Color(1, 1, 1, 1 - progress);
    }
}
