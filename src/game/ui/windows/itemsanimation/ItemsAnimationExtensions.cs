using Ecs.Weaver;

namespace Ui.ItemsAnimation;

/// <summary>Asks for the usual flight: from where it was gained to a button of the stat bar.</summary>
public static class ItemsAnimationExtensions
{
    public static void FlyCoins(this ItemsAnimationPresenter presenter, WeaverContext weaver, WeaverEntity? from) =>
        presenter.Fly(weaver, "Icon.Coins", from?.RectTransform.Value.WorldCenter, "MoneyButton");

    /// <summary>Flies "Health" or "Happiness" from a point of the world.</summary>
    public static void FlyStat(this ItemsAnimationPresenter presenter, WeaverContext weaver, Vector2? from, string stat) =>
        presenter.Fly(weaver, $"Icon.{stat}", from, $"{stat}Button");

    private static void Fly(this ItemsAnimationPresenter presenter, WeaverContext weaver, string icon, Vector2? from, string button)
    {
        if (from is { } start && weaver.Find($"Hud.CharacterInfoBuilder.{button}") is { } goal)
            presenter.OnAnimation.Fire(new(icon, start, goal.RectTransform.Value.WorldCenter));
    }
}
