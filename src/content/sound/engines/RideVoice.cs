/*
 * Renders the ride live, block by block, from the parameters that EngineEvent indexes. The order
 * in Render matters: the engine overwrites the block, the echo is then taken from it, and the
 * slipstream is added last so that wind and road do not echo.
 */
using NAudio.Effects;
using Pallowen.Content.Sound.Synthesis;
using Pallowen.Engine.Audio;

namespace Pallowen.Content.Sound.Engines;

/// <summary>What the rider hears: the engine, its echo in a tunnel, and the wind and road.</summary>
internal sealed class RideVoice(EngineTone tone) : IVoice
{
    private const float CoastingLoad = 0.44f;
    private const float PullingLoad = 0.56f;
    private const float SlowestRpm = 300;
    private const float FastestRpm = 20000;
    private const float EchoLevel = 0.6f;
    private const float SecondsThroughPortal = 0.25f;

    private readonly PistonEngine engine = new(tone);
    private readonly Slipstream slipstream = new();
    private readonly AudioEffect tunnel = Acoustics.Tunnel();
    private float[] echo = [];
    private float enclosure;
    private bool isCold;

    public void Restart(double seconds) => isCold = true;

    public bool Render(Span<float> block, float pitch, ReadOnlySpan<float> parameters)
    {
        // Clamped after the pitch is applied. The lower limit keeps the crank turning, as
        // PistonEngine divides by the degrees it turns in a sample.
        float rpm = Math.Clamp(parameters[EngineEvent.Rpm] * pitch, SlowestRpm, FastestRpm);
        float throttle = Scalar.InverseLerp(CoastingLoad, PullingLoad, parameters[EngineEvent.Load]);
        // Waits until here because warming up needs a block and the current revs; the real render
        // then overwrites the scratch sound.
        if (isCold) engine.WarmUp(block, rpm, throttle);
        isCold = false;

        engine.Render(block, rpm, throttle);
        AddEcho(block, Scalar.Clamp01(parameters[EngineEvent.IsInTunnel]));
        slipstream.AddTo(block, parameters[EngineEvent.Speed]);
        return true;
    }

    private void AddEcho(Span<float> block, float wantedEnclosure)
    {
        if (enclosure == 0 && wantedEnclosure == 0) return;

        // The effect stands still in the open, so it may still hold the last tunnel's tail.
        if (enclosure == 0) tunnel.Reset();
        if (echo.Length != block.Length) echo = new float[block.Length];
        for (int i = 0; i < block.Length; i++) echo[i] = block[i] * enclosure;
        tunnel.Process(echo);
        for (int i = 0; i < block.Length; i++)
        {
            // Runs for each float, two to a stereo frame, hence the 0.5.
            enclosure = Scalar.MoveTowards(enclosure, wantedEnclosure, 0.5f / (SecondsThroughPortal * AudioEngine.SampleRate));
            block[i] += echo[i] * enclosure * EchoLevel;
        }
    }
}
