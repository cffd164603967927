namespace Pallowen.Engine.Audio;

/// <summary>Sums the channels block by block and limits the sum. All of it lives on the thread that reads it.</summary>
internal sealed class Mixer
{
    /// <summary>8 ms: the time that every change of gain, stop and restart is spread over.</summary>
    public const int BlockFrames = 384;

    private const double LongestGapSeconds = 0.5;

    private readonly List<Channel> channels = [];
    private readonly Limiter limiter = new(2 * BlockFrames);
    private readonly float[] block = new float[2 * BlockFrames];
    private readonly float[] scratch = new float[2 * BlockFrames];
    private EventInstance[] knownInstances = [];
    private int unread;
    private double lastReadAt;

    public void Read(Span<float> output)
    {
        if (Time.RealNow - lastReadAt > LongestGapSeconds) CatchUp();
        lastReadAt = Time.RealNow;

        while (!output.IsEmpty)
        {
            if (unread == 0) MixBlock();
            int count = Math.Min(unread, output.Length);
            block.AsSpan(block.Length - unread, count).CopyTo(output);
            unread -= count;
            output = output[count..];
        }
    }

    // The game went on while nobody listened: every sound joins in again where it has got to by now.
    private void CatchUp()
    {
        channels.Clear();
        knownInstances = [];
        limiter.Clear();
        unread = 0;
    }

    private void MixBlock()
    {
        var instances = AudioEngine.Instances;
        if (instances != knownInstances) AddChannels(instances);

        Array.Clear(block);
        foreach (var channel in channels) channel.AddTo(block, scratch);
        channels.RemoveAll(static channel => channel.IsFinished);
        limiter.Process(block);
        unread = block.Length;
    }

    private void AddChannels(EventInstance[] instances)
    {
        channels.AddRange(instances.Except(knownInstances).Select(instance => new Channel(instance)));
        knownInstances = instances;
    }
}
