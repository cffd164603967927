namespace Pallowen.Engine.Audio;

/// <summary>One playable copy of a sound event. It holds the game's wishes, which the mixer's thread reads.</summary>
public sealed class EventInstance
{
    private double startedAt;
    private volatile int starts;
    private volatile bool isStarted;

    internal EventInstance(SoundEvent description, ChannelGroup group) =>
        (Description, Group, ParameterValues) = (description, group, new float[description.Parameters.Count]);

    public SoundEvent Description { get; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>False once it was released or its bank unloaded; it then ignores being started.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Goes by the stepped clock, so that it is the same with and without a sound device.</summary>
    public PlaybackState State => isStarted && Elapsed < Description.Seconds ? PlaybackState.Playing : PlaybackState.Stopped;

    internal ChannelGroup Group { get; }
    internal float[] ParameterValues { get; }
    internal int Starts => starts;
    internal bool IsStarted => isStarted;
    internal double Elapsed => Time.RealNow - startedAt;

    /// <summary>Plays it from the beginning, also when it is playing already.</summary>
    public void Start()
    {
        if (!IsValid) return;

        startedAt = Time.RealNow;
        starts++;
        isStarted = true;

        // A clip kept packed since it was last heard is unpacked before it plays, which the mixer's thread must not wait for.
        var assets = Description.Assets;
        bool isReady = true;
        for (int i = 0; i < assets.Count; i++)
        {
            if (assets[i] is PackedClip clip) clip.Want();
            isReady &= assets[i].IsReady;
        }

        if (!isReady) AudioEngine.PrepareInBackground(Description);
    }

    /// <summary>Stops it at once; the mixer only takes the few milliseconds that avoid a click.</summary>
    public void Stop() => isStarted = false;

    /// <summary>Stops it for good.</summary>
    public void Release()
    {
        Stop();
        IsValid = false;
        AudioEngine.Forget(this);
    }

    public AudioResult SetParameter(string name, float value)
    {
        for (int i = 0; i < ParameterValues.Length; i++)
        {
            if (Description.Parameters[i] != name) continue;

            if (float.IsFinite(value)) ParameterValues[i] = value;
            return AudioResult.Ok;
        }

        return AudioResult.NotFound;
    }
}
