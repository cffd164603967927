using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Painting;

/// <summary>Round white textures for glows, sparks and soft shadows.</summary>
public static class Blot
{
    /// <param name="alphaAt">The alpha at a distance from the centre, which is 1 at the rim and beyond it.</param>
    public static Texture Round(int size, Func<float, float> alphaAt) => Texture.Computed(size, size, (u, v) =>
        Ink.Light(Scalar.Clamp01(alphaAt(MathF.Min(1, 2 * Vector2.Distance(new(u, v), new(0.5f)))))));
}
