namespace Pallowen.Bench;

/// <summary>What one frame took, played and drawn.</summary>
/// <param name="ProcessorMilliseconds">Summed over all threads; a busy machine disturbs it far less than the time.</param>
internal readonly record struct Cost(double Milliseconds, double ProcessorMilliseconds, long Bytes, int Triangles, int DrawCalls);
