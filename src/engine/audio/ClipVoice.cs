/*
 * Steps a fractional frame position through stereo samples by the pitch, blending neighbouring
 * frames; Restart fetches the samples that Render reads, and Rest drops them.
 */
namespace Pallowen.Engine.Audio;

/// <summary>Reads a clip at any pitch, once or round and round.</summary>
internal sealed class ClipVoice(IReadOnlyList<Asset<short[]>> takes, bool loops) : IVoice
{
    private short[] samples = [];
    private int nextTake;
    private double position;

    public void Restart(double seconds)
    {
        samples = takes[nextTake].Content;
        nextTake = (nextTake + 1) % takes.Count;
        // Counted in frames, so 0.5 seconds gives 24000; Render wraps a loop's overshoot.
        position = Math.Floor(seconds * AudioEngine.SampleRate);
    }

    public void Rest() => samples = [];

    public bool Render(Span<float> block, float pitch, ReadOnlySpan<float> parameters)
    {
        int frames = samples.Length / 2;
        for (int i = 0; i < block.Length; i += 2, position += pitch)
        {
            if (position >= frames && !loops)
            {
                // The mixer shares this buffer between channels, so the unfilled tail must be
                // silenced.
                block[i..].Clear();
                return false;
            }

            if (position >= frames) position %= frames;
            int frame = (int)position;
            // Of 100 frames, frame 99 blends into frame 0 when looping, else into itself, which
            // keeps the read in range.
            int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            float fraction = (float)(position - frame);
            block[i] = float.Lerp(samples[2 * frame], samples[2 * next], fraction) / short.MaxValue;
            block[i + 1] = float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], fraction) / short.MaxValue;
        }

        return true;
    }
}
