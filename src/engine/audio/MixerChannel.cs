namespace Threescore.Engine;

/// <summary>The volume that all the sounds of one source share, set by the main thread and read by the device's.</summary>
internal sealed class MixerChannel
{
    public volatile float Volume = 1;
}
