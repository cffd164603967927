namespace Pallowen.Engine.Audio;

/// <summary>The description of a sound, from which any number of instances can be played.</summary>
public abstract class SoundEvent(string path, string busPath)
{
    public string Path => path;
    public string BusPath => busPath;

    /// <summary>How long an instance plays; without end for a loop. It is known without making the sound.</summary>
    public virtual float Seconds => float.PositiveInfinity;

    /// <summary>The names of its parameters, in the order in which its voices get their values.</summary>
    public virtual IReadOnlyList<string> Parameters => [];

    /// <summary>What must be made before it can be heard.</summary>
    public virtual IReadOnlyList<Asset> Assets => [];

    /// <summary>Called on the mixer's thread, once the assets are ready.</summary>
    public abstract IVoice CreateVoice();
}
