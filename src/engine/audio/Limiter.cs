namespace Pallowen.Engine.Audio;

/// <summary>Keeps the mix under full scale. It holds one block back, so the gain is down before a peak arrives.</summary>
internal sealed class Limiter(int blockLength)
{
    private const float Ceiling = 0.94f;
    private const float RecoveryPerBlock = 0.04f;

    private readonly float[] held = new float[blockLength];
    private float heldPeak;
    private float gain = 1;

    public void Clear()
    {
        Array.Clear(held);
        (heldPeak, gain) = (0, 1);
    }

    public void Process(Span<float> block)
    {
        float peak = 0;
        foreach (float sample in block) peak = MathF.Max(peak, MathF.Abs(sample));

        float allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(peak, heldPeak));
        float endGain = MathF.Min(allowed, float.Lerp(gain, 1, RecoveryPerBlock));
        for (int i = 0; i < block.Length; i++)
        {
            (block[i], held[i]) = (held[i] * float.Lerp(gain, endGain, (float)i / block.Length), block[i]);
        }

        (heldPeak, gain) = (peak, endGain);
    }
}
