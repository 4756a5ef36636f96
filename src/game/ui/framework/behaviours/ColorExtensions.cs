/*
 * Maps a card type or a screen's name to a new gradient. Apart from None, which gets a default
 * one, the arms end in Between, which puts one colour at 0 and the other at 1; a flat background
 * is the case where both are equal. A value without an arm throws, so a new card type or screen
 * name needs one here.
 */
using Ecs.Game;

namespace Torvane.Widgets;

/// <summary>The gradients behind the screens.</summary>
public static class ColorExtensions
{
    public static Gradient GetCardGradient(this ECardType type) => type switch
    {
        ECardType.None => new Gradient(),
        ECardType.Health => Between(Color.FromBytes(187, 175, 142), Color.FromBytes(210, 64, 54)),
        ECardType.Happiness => Between(Color.FromBytes(187, 175, 142), Color.FromBytes(236, 156, 37)),
        ECardType.Work => Even(120, 141, 197),
        ECardType.Clothes => Even(150, 119, 148),
        ECardType.Housing => Even(187, 168, 174),
        ECardType.Transport => Even(180, 154, 116),
        ECardType.Food => Even(175, 120, 107),
        ECardType.Learning => Even(181, 182, 137),
        ECardType.Family => Even(138, 111, 137),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// MiniGames is black at both ends and only its alpha changes: 150 / 255, about 0.59, at 0,
    /// down to 0 at 0.75.
    /// </summary>
    public static Gradient GetGradient(string name) => name switch
    {
        "Shop" => Even(87, 152, 201),
        "MiniGames" => Between(Color.Black, Color.Black, new(150 / 255f, 0), new(0, 0.75f)),
        "DailyReward" => Between(Color.FromBytes(105, 148, 187), Color.FromBytes(237, 181, 150)),
        "Quests" => Between(Color.FromBytes(202, 191, 225), Color.FromBytes(122, 76, 219)),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, null),
    };

    private static Gradient Even(byte r, byte g, byte b) => Between(Color.FromBytes(r, g, b), Color.FromBytes(r, g, b));

    private static Gradient Between(Color first, Color last, params GradientAlphaKey[] alphaKeys) =>
        new() { ColorKeys = [new(first, 0), new(last, 1)], AlphaKeys = alphaKeys };
}
