/*
 * Works out which shader features a material and its surroundings call for, and turns them into
 * preprocessor names. Being a record struct, two variants with equal features compare equal.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Desktop.Rendering;

/// <summary>
/// The features of the surface shader that one material needs. Each combination is compiled apart, so nothing unused is paid for.
/// </summary>
internal readonly record struct SurfaceVariant(
    Shading Shading, bool Texture, bool GlowTexture, bool Cutout, bool Blended, bool Fog, bool Spot, bool Fill, bool Lightmap,
    bool Fade, bool Turn)
{
    public static SurfaceVariant Of(Material material, bool hasSpot, bool hasFill, bool hasLightmap, bool fades)
    {
        // Other shadings drop the spot and fill flags, so the lights in a view do not split them
        // into further variants.
        bool isLit = material.Shading is Shading.Glossy or Shading.Matt;
        return new(material.Shading, material.Texture is not null, material.LitGlowTexture is not null,
            material.Blend == Blend.Cutout, material.IsTransparent, material.Fog > 0, hasSpot && isLit, hasFill && isLit,
            hasLightmap, fades, material.Texture is not null && material.IsTurnable);
    }

    /// <summary>
    /// A matt material with a texture and fog, and nothing else, yields MATT, TEXTURE, FOG. The
    /// shading's name is always first.
    /// </summary>
    public IEnumerable<string> Defines()
    {
        (bool IsOn, string Name)[] features =
        [
            (true, Shading.ToString().ToUpperInvariant()), (Texture, "TEXTURE"), (GlowTexture, "GLOW_TEXTURE"),
            (Cutout, "CUTOUT"), (Blended, "BLENDED"), (Fog, "FOG"), (Spot, "SPOT"), (Fill, "FILL"), (Lightmap, "LIGHTMAP"),
            (Fade, "FADE"), (Turn, "TURN"),
        ];
        return features.Where(feature => feature.IsOn).Select(feature => feature.Name);
    }
}
