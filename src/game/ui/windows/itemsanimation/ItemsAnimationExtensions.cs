using Ecs.Weaver;

namespace Ui.ItemsAnimation;

/// <summary>Asks for the usual flight: from an element to a button of the stat bar.</summary>
public static class ItemsAnimationExtensions
{
    public static void FlyCoins(this ItemsAnimationPresenter presenter, WeaverContext weaver, WeaverEntity? from) =>
        presenter.Fly("Icon.Coins", from, weaver.Find("Hud.CharacterInfoBuilder.MoneyButton"));

    /// <param name="stat">"Health" or "Happiness".</param>
    public static void FlyStat(this ItemsAnimationPresenter presenter, WeaverContext weaver, WeaverEntity? from, string stat) =>
        presenter.Fly($"Icon.{stat}", from, weaver.Find($"Hud.CharacterInfoBuilder.{stat}Button"));

    private static void Fly(this ItemsAnimationPresenter presenter, string icon, WeaverEntity? from, WeaverEntity? to)
    {
        if (from is not null && to is not null)
            presenter.OnAnimation.Fire(new(icon, from.RectTransform.Value.WorldCenter, to.RectTransform.Value.WorldCenter));
    }
}
