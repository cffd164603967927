namespace Pallowen.Engine.Audio;

/// <summary>The common level of the sounds of one bus, and the means to stop them all.</summary>
public sealed class ChannelGroup
{
    public float Volume { get; set; } = 1;

    public void Stop()
    {
        foreach (var instance in AudioEngine.Instances)
        {
            if (instance.Group == this) instance.Stop();
        }
    }
}
