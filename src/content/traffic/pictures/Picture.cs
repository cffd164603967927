namespace Pallowen.Content.Traffic.Pictures;

/// <summary>One cell of the <see cref="TrafficAtlas"/>.</summary>
/// <param name="Tone">Its background.</param>
internal sealed record Picture(int Width, int Height, uint Tone, Action<Brush> Paint);
