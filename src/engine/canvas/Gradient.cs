namespace Threescore.Engine;

/// <summary>A colour at a time from 0 to 1; its alpha is not used.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);

/// <summary>An opacity at a time from 0 to 1.</summary>
public readonly record struct GradientAlphaKey(float Alpha, float Time);

/// <summary>Colours and opacities blended between keys that are listed in rising time; opaque white without keys.</summary>
public sealed class Gradient
{
    public GradientColorKey[] ColorKeys { get; set; } = [];
    public GradientAlphaKey[] AlphaKeys { get; set; } = [];

    public Color Evaluate(float time)
    {
        var color = ColorKeys.Length == 0 ? Color.White : ColorKeys[0].Color;
        for (var i = 1; i < ColorKeys.Length && time > ColorKeys[i - 1].Time; i++)
            color = Color.Lerp(color, ColorKeys[i].Color, Progress(time, ColorKeys[i - 1].Time, ColorKeys[i].Time));

        var alpha = AlphaKeys.Length == 0 ? 1 : AlphaKeys[0].Alpha;
        for (var i = 1; i < AlphaKeys.Length && time > AlphaKeys[i - 1].Time; i++)
            alpha = float.Lerp(alpha, AlphaKeys[i].Alpha, Progress(time, AlphaKeys[i - 1].Time, AlphaKeys[i].Time));

        return color with { A = alpha };
    }

    private static float Progress(float time, float from, float to) => time >= to ? 1 : (time - from) / (to - from);
}
