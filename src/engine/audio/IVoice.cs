namespace Pallowen.Engine.Audio;

/// <summary>Produces the samples of one event instance. Only the mixer's thread calls it.</summary>
public interface IVoice
{
    /// <summary>Begins anew, that far into the sound.</summary>
    void Restart(double seconds);

    /// <summary>Overwrites the interleaved stereo block. Returns false once nothing more will follow.</summary>
    bool Render(Span<float> block, float pitch, ReadOnlySpan<float> parameters);

    /// <summary>Lets go of what it only needs while it sounds, now that it has stopped.</summary>
    void Rest() { }
}
