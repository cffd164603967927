using Pallowen.Engine.Audio;
using Pallowen.Game.Core.Sound;

namespace Pallowen.Content.Sound.Engines;

/// <summary>The live sound of riding a bike of one family.</summary>
internal sealed class EngineEvent(EngineTone tone) : SoundEvent("event:/Bikes/" + tone.Family, AudioManager.SfxBusPath)
{
    public const int Rpm = 0, Load = 1, IsInTunnel = 2, Speed = 3;

    public override IReadOnlyList<string> Parameters { get; } = ["rpm", "load", "isInTunnel", "speed"];

    public override IVoice CreateVoice() => new RideVoice(tone);
}
