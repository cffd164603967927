using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Bikes.Finishes;

/// <summary>
/// Lets reflections of what passes overhead slide over the cockpit's paint and chrome. The eye hardly moves against the bike, so
/// the direction that each vertex mirrors is baked into its texture coordinates.
/// </summary>
internal sealed class Sheen(params Material[] materials) : Component
{
    private const float LoopLength = 110, Strength = 0.2f;
    private const byte LeastGloss = 215;

    // Dull surfaces read the picture's left edge, which is black.
    private static readonly Texture Clouds = Texture.Computed(96, 96, (u, v) => Color.Grey(
        Scalar.SmoothStep(0.47f, 0.62f, Noise.Layered(u * 6, v * 3, layers: 2, period: 3)) * Scalar.SmoothStep(0.46f, 0.3f,
            MathF.Abs(u - 0.5f))),
        repeats: true);

    /// <summary>Sets the texture coordinates of a mesh's plain and painted slots, for an eye in the mesh's own space.</summary>
    public static MeshData Bake(MeshData mesh, Vector3 eye)
    {
        int count = mesh.Slots.Take(Finish.Paint.Slot + 1).Sum(slot => slot.Count);
        foreach (int index in mesh.Indices.AsSpan(0, count))
        {
            ref var vertex = ref mesh.Vertices[index];
            var mirrored = Vector3.Reflect(Vector3.Normalize(vertex.Position - eye), vertex.Normal);
            vertex = vertex with
            {
                Uv = (byte)vertex.Finish < LeastGloss ? default
                : new(0.5f + 0.42f * mirrored.X, 0.3f * (mirrored.Z - mirrored.Y))
            };
        }

        return mesh;
    }

    /// <summary>A copy of a material that can show the reflections.</summary>
    public static Material On(Material material)
    {
        material = material.Copy();
        (material.GlowTexture, material.Glow) = (Clouds, Strength / 2);
        return material;
    }

    protected override void OnAfterMovement()
    {
        float daylight = Atmosphere.Current.AmbientColor.G;
        foreach (var material in materials)
        {
            material.Glow = Strength * daylight * daylight;
            material.TextureOffset = new(0, (float)(Transform.LocalPosition.Z / LoopLength % 1));
        }
    }
}
