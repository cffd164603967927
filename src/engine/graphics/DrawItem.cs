namespace Pallowen.Engine.Graphics;

/// <summary>One slot of a mesh, ready to draw; the matrix leads into world axes centred on the eye.</summary>
/// <param name="Melts">It reaches into the band in which things melt into the sky, and so must be blended.</param>
/// <param name="Fade">
/// The distances from the eye between which it fades out, where it reaches that far; the further first, it fades in; else zero.
/// </param>
public readonly record struct DrawItem(
    MeshData Mesh, int Slot, Material Material, Matrix4x4 Model, float Distance, Lightmap? Lightmap, bool Melts, Vector2 Fade);
