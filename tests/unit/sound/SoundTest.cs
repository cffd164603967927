using Pallowen.Engine.Audio;

namespace Pallowen.Tests.Sound;

/// <summary>The base of tests that listen to the mix, frame by frame as a scripted run does.</summary>
public abstract class SoundTest : IDisposable
{
    protected const int SamplesPerSecond = 2 * AudioEngine.SampleRate;

    private const int FramesPerSecond = 60;

    protected GameRun Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected float[] Listen(float seconds)
    {
        const int frameLength = SamplesPerSecond / FramesPerSecond;
        var heard = new float[(int)MathF.Round(seconds * FramesPerSecond) * frameLength];
        for (int i = 0; i < heard.Length; i += frameLength)
        {
            Game.Frames(1);
            AudioEngine.Mix(heard.AsSpan(i, frameLength));
        }

        return heard;
    }

    /// <summary>What is heard once the last change has settled.</summary>
    protected float[] ListenSettled(float seconds = 1)
    {
        Listen(0.5f);
        return Listen(seconds);
    }

    protected static float Peak(float[] samples) => samples.Max(MathF.Abs);

    protected static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The largest step between neighbouring samples of one side.</summary>
    protected static float LargestStep(float[] samples) => samples.Zip(samples.Skip(2), (a, b) => MathF.Abs(a - b)).Max();
}
