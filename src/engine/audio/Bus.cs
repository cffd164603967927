namespace Pallowen.Engine.Audio;

/// <summary>A route to the output. While it is locked it hands out the channel group that controls all its sounds.</summary>
public sealed class Bus
{
    private bool isLocked;

    internal ChannelGroup Group { get; } = new();

    public AudioResult LockChannelGroup() => SetLocked(true);

    public AudioResult UnlockChannelGroup() => isLocked ? SetLocked(false) : AudioResult.NotLocked;

    public AudioResult GetChannelGroup(out ChannelGroup? group)
    {
        group = isLocked ? Group : null;
        return isLocked ? AudioResult.Ok : AudioResult.NotLocked;
    }

    private AudioResult SetLocked(bool locked)
    {
        isLocked = locked;
        return AudioResult.Ok;
    }
}
