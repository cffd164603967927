/*
 * Works out how the lamps light the room and stores the result as finished colours. At is the
 * core: it sums the lamps at one point, with shadows and the darkening of creases. Shown uses it
 * for a single point of a surface, while Illuminate samples it on a coarse grid, smooths that with
 * Blurred and multiplies it into a picture. Both end in Toned, which turns linear light into
 * display colours, so paint is squared before it is lit.
 */
using System.Runtime.InteropServices;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>Bakes the lamps' light and shadows into colours, so that drawing the room takes no lighting at all.</summary>
internal sealed class RoomLight(RoomLamp[] lamps, Vector3[] triangles)
{
    private const float CreaseReach = 0.5f, ShadowReach = 1.7f, LampClearance = 0.25f, Faintest = 0.004f;

    // Pictures get their light on a grid this fine, in metres.
    private const float Grid = 0.08f;

    private static readonly Vector3 Ambient = new(0.036f, 0.05f, 0.088f), Dust = new(0.0016f, 0.0024f, 0.005f);
    private static readonly float[] Spread = [-0.7f, 0, 0.7f];

    /// <summary>
    /// Illuminate queries this from several threads at once, so its queries must not change shared
    /// state.
    /// </summary>
    private readonly Occlusion occlusion = new(triangles, CreaseReach, hasGround: true);

    /// <summary>How a point of a surface looks. Its highlights are those seen from the middle of the room.</summary>
    public Color Shown(Surface surface, Vector3 point, Vector3 normal)
    {
        var albedo = surface.Color.Rgb * surface.Color.Rgb;
        var (diffuse, glint) = At(point, normal);
        var shown = Toned(albedo * (diffuse + new Vector3(surface.Glow * 2.5f))
            + glint * surface.Gloss * Vector3.Lerp(new(0.25f), albedo * 2, surface.Metal));
        return new(shown.X, shown.Y, shown.Z);
    }

    /// <summary>
    /// Lights and soils the picture of a flat surface, given by its top left corner and its two edges from there.
    /// </summary>
    public void Illuminate(Pixels picture, Vector3 corner, Vector3 across, Vector3 down)
    {
        // A height of 3.6 m gives about 45 rows. Both edges must be at least Grid long, since the
        // blending below reads a neighbour at index + 1.
        int columns = (int)(across.Length() / Grid), rows = (int)(down.Length() / Grid);
        var normal = Vector3.Normalize(Vector3.Cross(across, down));
        var grid = new Vector3[rows + 1, columns + 1];
        Parallel.For(0, rows + 1, row =>
        {
            for (int column = 0; column <= columns; column++)
            {
                // The + 1 and + 2 keep the samples off the picture's border, where it meets
                // neighbouring faces.
                grid[row, column] =
                    At(corner + across * (column + 1) / (columns + 2) + down * (row + 1) / (rows + 2), normal).Diffuse;
            }
        });

        var light = Blurred(grid);
        var stains = new Vector2(across.Length() / picture.Width, down.Length() / picture.Height) / 3;
        Parallel.For(0, picture.Height, y =>
        {
            // Each thread writes only its own row, four bytes to a pixel with red lowest. The old
            // alpha is dropped and the result is opaque, so see-through surfaces get their opacity
            // elsewhere.
            var line = MemoryMarshal.Cast<byte, uint>(picture.Bytes.AsSpan()).Slice(y * picture.Width, picture.Width);
            float v = (float)y * rows / picture.Height;
            for (int x = 0; x < line.Length; x++)
            {
                float u = (float)x * columns / picture.Width;
                Vector3 Row(int row) => Vector3.Lerp(light[row, (int)u], light[row, (int)u + 1], u - (int)u);
                var paint = new Vector3(line[x] & 0xFF, line[x] >> 8 & 0xFF, line[x] >> 16 & 0xFF) / 255;
                float clean = 0.62f + 0.66f * NoiseTile.At(x * stains.X, y * stains.Y) + 0.1f * Noise.Hash(x, y);
                var shown = Toned(paint * paint * Vector3.Lerp(Row((int)v), Row((int)v + 1), v - (int)v) * clean) * 255;
                line[x] = (uint)shown.X | (uint)shown.Y << 8 | (uint)shown.Z << 16 | 0xFF000000;
            }
        });
    }

    // The surface shader's soft shoulder, after a little dust in the air has taken the edge off colours and blacks.
    private static Vector3 Toned(Vector3 radiance)
    {
        // Black comes out as roughly (10, 12, 18) of 255 because of Dust. The curve below levels
        // off at 1, which keeps bright light within a byte.
        radiance = Vector3.Lerp(radiance, new(Vector3.Sum(radiance) / 3), 0.08f) + Dust;
        return Vector3.SquareRoot(radiance / Vector3.SquareRoot(Vector3.One + radiance * radiance));
    }

    private static Vector3[,] Blurred(Vector3[,] grid)
    {
        int rows = grid.GetLength(0), columns = grid.GetLength(1);
        var blurred = new Vector3[rows, columns];
        // One counter walks the cells and the nine neighbours of each: i = 22 is cell 2 with dy =
        // 0, dx = 0. The weights are 4/16 in the middle, 2/16 beside it and 1/16 at the corners,
        // so they add up to 1. Clamping repeats the border cells instead of darkening them.
        for (int i = 0; i < grid.Length * 9; i++)
        {
            int row = i / 9 / columns, column = i / 9 % columns, dy = i % 9 / 3 - 1, dx = i % 3 - 1;
            float weight = (2 - dx * dx) * (2 - dy * dy) / 16f;
            blurred[row, column] += grid[Math.Clamp(row + dy, 0, rows - 1), Math.Clamp(column + dx, 0, columns - 1)] * weight;
        }

        return blurred;
    }

    private (Vector3 Diffuse, Vector3 Glint) At(Vector3 point, Vector3 normal)
    {
        Vector3 direct = default, glint = default, toEye = Vector3.Normalize(Vector3.UnitY - point);
        foreach (var lamp in lamps)
        {
            foreach (float along in Spread)
            {
                var toLamp = lamp.Position + lamp.HalfLength * along - point;
                float distance = toLamp.Length();
                toLamp /= distance;
                float facing = Vector3.Dot(normal, toLamp);
                if (facing <= 0) continue;

                // With Focus 0 the power is 1 even behind the lamp, which makes it shine all
                // round.
                float beam = MathF.Pow(MathF.Max(0, -Vector3.Dot(lamp.Aim, toLamp)), lamp.Focus);
                float power = lamp.Power * beam * facing / (distance * distance + 0.2f) / Spread.Length;
                // Skips negligible light before the shadow test and the highlight are worked out.
                if (power < Faintest / Spread.Length) continue;
                // The ray stops short of the lamp, so that its own housing casts no shadow.
                // Testing three points along the lamp gives partial shadows; a blocked one keeps
                // 12 percent.
                if (!occlusion.IsClear(point, normal, toLamp, MathF.Min(ShadowReach, distance - LampClearance))) power *= 0.12f;

                var light = lamp.Color.Rgb * lamp.Color.Rgb * power;
                direct += light;
                glint += light * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(toLamp + toEye))), 24);
            }
        }

        float openness = occlusion.OpennessAt(point, normal);
        // Upward faces get 1.4 times the ambient light, downward ones 0.6. At openness 0 the
        // direct light still keeps 30 percent.
        return (Ambient * (1 + 0.4f * normal.Y) * openness + direct * (0.3f + 0.7f * openness), glint);
    }
}
