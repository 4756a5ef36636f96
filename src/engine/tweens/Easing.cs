namespace Threescore.Engine;

/// <summary>How a motion spreads its progress over its time.</summary>
public enum EEase
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,

    /// <summary>Overshoots a little and comes back.</summary>
    OutBack,
}

/// <summary>The curves of <see cref="EEase"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The progress at a share of the time; both run from 0 to 1.</summary>
    public static float At(this EEase ease, float time) => ease switch
    {
        EEase.InQuad => time * time,
        EEase.OutQuad => time * (2 - time),
        EEase.InOutSine => (1 - float.CosPi(time)) / 2,
        EEase.OutBack => 1 + (time - 1) * (time - 1) * ((Overshoot + 1) * (time - 1) + Overshoot),
        _ => time,
    };
}
