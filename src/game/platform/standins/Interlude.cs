namespace Threescore.Platform;

/// <summary>The town crier, who stands in for an advert. He covers the game, which is paused until he has gone.</summary>
public sealed class Interlude(Runtime runtime)
{
    public const int RewardSeconds = 5;

    private const string Template = "Interlude";
    private const int Cries = 10;

    private int? _nextCry;

    public static AdError Busy { get; } = new(3, "Another advert is showing.");

    public bool IsShowing { get; private set; }

    /// <summary>Returns false when the crier is out already. Only a rewarded advert heard to its end calls for its reward.</summary>
    public bool TryShow(EAdFormat format, Action onReward, Action onClosed)
    {
        if (IsShowing)
            return false;

        _nextCry ??= runtime.Random.Next(Cries);
        var cryKey = $"Interlude.Cry.{_nextCry++ % Cries + 1}";
        var holder = runtime.Scenes.Overlay.Create(nameof(Interlude));
        runtime.Assets.Instantiate((AssetReference)Template, holder.Transform).Add(new InterludeView(cryKey, format, Close));
        IsShowing = true;
        runtime.Application.Pause();

        // He comes and goes as a window does, and a double click that brings him or sends him away presses nothing more.
        runtime.Input.ChangeScreen();
        return true;

        void Close(bool isEarned)
        {
            holder.Destroy();
            runtime.Input.ChangeScreen();
            IsShowing = false;
            runtime.Application.Resume();
            if (isEarned)
                onReward();
            onClosed();
        }
    }
}
