namespace Threescore.Engine;

/// <summary>The player's ears: the mixer is silent unless a listener is enabled.</summary>
public sealed class AudioListener : Behaviour
{
    private readonly Mixer _mixer = Runtime.Current.Mixer;

    protected override void OnEnable() => _mixer.AddListeners(1);

    protected override void OnDisable() => _mixer.AddListeners(-1);
}
