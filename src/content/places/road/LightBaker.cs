using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// Works out, from above, where a piece lies in the shade of its own and its neighbours' things, and where lamps light it.
/// </summary>
internal sealed class LightBaker
{
    private const int Width = 168, Height = 192;
    private const float HalfWidth = 36;

    /// <summary>Ground above this is shaded as if it lay here, which bounds the area that shadows are drawn into.</summary>
    private const float HighestGround = 7;

    private const float OwnShadowGap = 0.35f;

    private static readonly Rect Area = new(new(-HalfWidth, -Route.PieceLength / 2), new(HalfWidth, Route.PieceLength / 2));
    private static readonly Vector2 Texel = Area.Size / new Vector2(Width, Height);

    private readonly Route route;
    private readonly Piece piece;
    private readonly ShadowMap shadows;
    private readonly List<(Vector2 Center, float Reach, Vector3 Light)> lamps = [];

    private LightBaker(Route route, Piece piece)
    {
        (this.route, this.piece) = (route, piece);
        shadows = new ShadowMap(Area, Texel, route.Setting.ToSun, HighestGround);
    }

    public static Lightmap For(Route route, Piece piece) => new(Width, Height, Area, () => new LightBaker(route, piece).Bake());

    private Pixels Bake()
    {
        // A sun that stands ahead throws the shadows of hills and towers back over more than a piece.
        int ahead = route.Setting.ToSun.Z > route.Setting.ToSun.Y ? 2 : 1;
        for (int step = -1; step <= ahead; step++) Gather(route.Beside(piece, step), step * Route.PieceLength);

        // A border of one texel lets the blur reach into the neighbours, so that no seam shows.
        byte[,] sun = new byte[Height + 2, Width + 2];
        for (int y = -1; y <= Height; y++)
        {
            for (int x = -1; x <= Width; x++)
            {
                var at = Middle(x, y);
                float ground = MathF.Abs(at.X) < Pavement.HalfWidth + 1 ? 0 : MathF.Max(piece.Terrain.HeightAt(at.X, at.Y), 0);
                bool isShaded = shadows.Covers(new(at.X, MathF.Min(ground, HighestGround), at.Y), ground * 1.1f + OwnShadowGap);
                sun[y + 1, x + 1] = isShaded ? (byte)0 : (byte)1;
            }
        }

        var pixels = new Pixels(Width, Height);
        var lamplight = new Vector3[Width];
        for (int y = 0; y < Height; y++)
        {
            ShineOnRow(y, lamplight);
            for (int x = 0; x < Width; x++)
            {
                float Row(int row) => (sun[row, x] + 2 * sun[row, x + 1] + sun[row, x + 2]) / 4f;

                // The last column stands for all that lies beyond it, so both kinds of light fade out before it.
                float inside = Scalar.SmoothStep(HalfWidth - 0.5f, HalfWidth - 6, MathF.Abs(Middle(x, y).X));
                float sunShare = float.Lerp(1, (Row(y) + 2 * Row(y + 1) + Row(y + 2)) / 4, inside);
                Lightmap.Write(pixels, x, y, lamplight[x] * inside, sunShare);
            }
        }

        return pixels;
    }

    private void Gather(Piece source, float offset)
    {
        shadows.Cast(source.Terrain.Triangles(), Vector3.UnitZ * offset);
        var toSun = route.Setting.ToSun;
        float facingSun = MathF.Atan2(-toSun.X, -toSun.Z) * Scalar.RadiansToDegrees;
        foreach (var (planting, y, z) in source.Standing())
        {
            var prop = planting.Prop;
            var matrix = (prop.IsCard ? planting with { Yaw = facingSun } : planting).Matrix(y, z + offset);
            if (prop.CastsShadow) shadows.Cast((prop.ShadowMesh ?? prop.Mesh).Content, prop.Materials, matrix);
            foreach (var lamp in prop.Lamps)
            {
                if (!route.Setting.IsNight && !lamp.BurnsByDay) continue;

                var at = Vector3.Transform(lamp.Position, matrix);
                lamps.Add((new(at.X, at.Z), lamp.Reach, lamp.Color.Rgb * lamp.Color.Rgb * lamp.Brightness));
            }
        }
    }

    private void ShineOnRow(int y, Vector3[] row)
    {
        Array.Clear(row);
        foreach (var (center, reach, light) in lamps)
        {
            if (MathF.Abs(Middle(0, y).Y - center.Y) > reach) continue;

            for (int x = 0; x < Width; x++)
            {
                float left = MathF.Max(1 - Vector2.DistanceSquared(Middle(x, y), center) / (reach * reach), 0);
                row[x] += light * (left * left * left * left);
            }
        }
    }

    private static Vector2 Middle(int x, int y) => Area.Min + new Vector2(x + 0.5f, y + 0.5f) * Texel;
}
