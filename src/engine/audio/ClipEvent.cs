namespace Pallowen.Engine.Audio;

/// <summary>A sound played from 16-bit interleaved stereo samples. With several takes, each start plays the next.</summary>
public sealed class ClipEvent(string path, string busPath, float seconds, IReadOnlyList<Asset<short[]>> takes)
    : SoundEvent(path, busPath)
{
    /// <summary>The length to give a clip that repeats until it is stopped.</summary>
    public const float Looping = float.PositiveInfinity;

    public override float Seconds => seconds;
    public override IReadOnlyList<Asset> Assets => takes;

    public override IVoice CreateVoice() => new ClipVoice(takes, loops: seconds == Looping);
}
