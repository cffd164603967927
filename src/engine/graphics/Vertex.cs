namespace Pallowen.Engine.Graphics;

/// <summary>A corner of a mesh. It carries its own finish, so paint, chrome and rubber can share one draw call.</summary>
/// <param name="Color">A <see cref="Maths.Color.Packed"/> colour.</param>
/// <param name="Finish">Gloss, metal, glow and openness to the sky, each 0 to 1, packed like a colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish)
{
    /// <summary>
    /// On an opaque surface, a colour's alpha below 1 marks a thin rod, such as a wire, of radius (1 - alpha) times this. A
    /// picture drawn without samples keeps such a rod at least a pixel wide, or it would break up into dashes in the distance.
    /// </summary>
    public const float ThinRadius = 0.1f;

    public static uint PackFinish(float gloss, float metal, float glow, float openness) =>
        new Color(gloss, metal, glow, openness).Packed;
}
