/*
 * Rasterises triangles into a grid laid out along the sun's rays, so that a question about shade
 * costs one array lookup. The constructor sizes the grid, both Cast overloads project corners into
 * it, and Fill keeps the greatest height met in each texel. Covers projects its point the same way
 * and compares heights. The order of casts does not matter, but a caster counts only in questions
 * asked after it was added.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// For each ray of the sun, named by where it meets the level y = 0, the height of the highest thing in its way.
/// </summary>
internal sealed class ShadowMap
{
    private const byte Solid = 128;
    /// <summary>
    /// Heights are stored as whole hundredths in a ushort, so 4.237 m becomes 423, and 655.35 m is
    /// the most that fits.
    /// </summary>
    private const float StepsPerMetre = 100;

    private readonly Vector2 slant, origin, texel;
    private readonly int width, height;
    private readonly ushort[] tops;

    /// <summary>A map that can answer for all points over an area, up to a height.</summary>
    public ShadowMap(Rect area, Vector2 texel, Vector3 toSun, float highest)
    {
        (this.texel, slant) = (texel, new Vector2(toSun.X, toSun.Z) / -toSun.Y);
        // A point at height h lands slant * h away, so the grid grows on that side: a slant of -2
        // and a highest of 10 add 20 m here. Rounding to whole texels keeps the grid in step with
        // the area's corner.
        origin = area.Min - Vector2.Round(Vector2.Max(-slant * highest, Vector2.Zero) / texel + new Vector2(3)) * texel;
        var size = (area.Max + Vector2.Max(slant * highest, Vector2.Zero) - origin) / texel;
        (width, height) = ((int)size.X + 3, (int)size.Y + 3);
        tops = new ushort[width * height];
    }

    /// <summary>Whether something higher than <paramref name="above"/> stands between the point and the sun.</summary>
    public bool Covers(Vector3 point, float above)
    {
        // The index is not checked, so the point must lie within the area and between 0 and the
        // highest given to the constructor.
        var at = Project(point);
        return tops[(int)at.Y * width + (int)at.X] > above * StepsPerMetre;
    }

    /// <summary>Adds solid triangles, given by their corners.</summary>
    public void Cast(IEnumerable<Vector3> corners, Vector3 offset)
    {
        Span<Vector3> triangle = stackalloc Vector3[3];
        foreach (var (i, corner) in corners.Index())
        {
            triangle[i % 3] = Project(corner + offset);
            if (i % 3 == 2) Fill(triangle[0], triangle[1], triangle[2], null, default);
        }
    }

    public void Cast(MeshData mesh, Material[] materials, in Matrix4x4 matrix)
    {
        for (int slot = 0; slot < mesh.Slots.Length; slot++)
        {
            if (materials[slot].IsTransparent) continue;

            // A cutout without a picture casts as if it were solid.
            var holes = materials[slot].Blend == Blend.Cutout ? materials[slot].Texture?.Content : null;
            var (first, count) = mesh.Slots[slot];
            for (int i = first; i < first + count; i += 3)
            {
                Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]];
                Vertex c = mesh.Vertices[mesh.Indices[i + 2]];
                Fill(Project(Vector3.Transform(a.Position, matrix)), Project(Vector3.Transform(b.Position, matrix)),
                    Project(Vector3.Transform(c.Position, matrix)), holes, (a.Uv, b.Uv, c.Uv));
            }
        }
    }

    // Texels across and along, and the height.
    private Vector3 Project(Vector3 point) => new((new Vector2(point.X, point.Z) + slant * point.Y - origin) / texel, point.Y);

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Pixels? holes, (Vector2 A, Vector2 B, Vector2 C) uvs)
    {
        const float lowest = 0.3f;
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c)), ab = b - a, ac = c - a;
        float area = ab.X * ac.Y - ab.Y * ac.X;
        // Triangles edge-on to the sun cover next to nothing, and their area would be a divisor
        // near zero.
        if (max.Z < lowest || MathF.Abs(area) < 1e-4f) return;

        int left = Math.Max((int)min.X, 0), right = Math.Min((int)max.X, width - 1), bottom = Math.Min((int)max.Y, height - 1);
        for (int y = Math.Max((int)min.Y, 0); y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                // s and t weigh b and c at the texel's centre. Dividing by the signed area makes
                // them right for either winding.
                float dx = x + 0.5f - a.X, dy = y + 0.5f - a.Y, s = (dx * ac.Y - dy * ac.X) / area;
                float t = (dy * ab.X - dx * ab.Y) / area;
                if (s < 0 || t < 0 || s + t > 1) continue;

                float top = (a.Z + ab.Z * s + ac.Z * t) * StepsPerMetre;
                if (top <= tops[y * width + x]) continue;

                if (holes is null || IsSolid(holes, uvs.A + (uvs.B - uvs.A) * s + (uvs.C - uvs.A) * t))
                {
                    tops[y * width + x] = (ushort)top;
                }
            }
        }
    }

    private static bool IsSolid(Pixels picture, Vector2 uv)
    {
        // Only the fraction counts, so the picture repeats: with 256 pixels, 1.25 and -0.75 both
        // give pixel 63.
        int x = (int)((uv.X - MathF.Floor(uv.X)) * (picture.Width - 1));
        int y = (int)((uv.Y - MathF.Floor(uv.Y)) * (picture.Height - 1));
        return picture.Bytes[(y * picture.Width + x) * 4 + 3] >= Solid;
    }
}
