namespace Pallowen.Content.Traffic.Pictures;

/// <summary>One cell of the <see cref="TrafficAtlas"/>.</summary>
/// <param name="Tone">Its background, which also stands in for it on a mesh without a texture.</param>
internal sealed record Picture(int Width, int Height, uint Tone, Action<Brush> Paint);
