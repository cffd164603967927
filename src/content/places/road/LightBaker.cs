using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// Works out, from above, where a piece lies in the shade of its own and its neighbours' things, and where lamps light it.
/// </summary>
internal sealed class LightBaker
{
    private const int Width = 224, Height = 256;
    private const float HalfWidth = 36;

    /// <summary>Ground above this is shaded as if it lay here, which bounds the area that shadows are drawn into.</summary>
    private const float HighestGround = 7;

    private const float OwnShadowGap = 0.35f;

    private static readonly Rect Area = new(new(-HalfWidth, -Route.PieceLength / 2), new(HalfWidth, Route.PieceLength / 2));
    private static readonly Vector2 Texel = Area.Size / new Vector2(Width, Height);

    private readonly Route route;
    private readonly Piece piece;
    private readonly ShadowMap shadows;
    private readonly Vector3[] lamplight = new Vector3[Width * Height];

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
        float[,] sun = new float[Height + 2, Width + 2];
        for (int y = -1; y <= Height; y++)
        {
            for (int x = -1; x <= Width; x++)
            {
                var at = Middle(x, y);
                float ground = MathF.Abs(at.X) < Pavement.HalfWidth + 1 ? 0 : MathF.Max(piece.Terrain.HeightAt(at.X, at.Y), 0);
                bool isShaded = shadows.Covers(new(at.X, MathF.Min(ground, HighestGround), at.Y), ground * 1.1f + OwnShadowGap);
                sun[y + 1, x + 1] = isShaded ? 0 : 1;
            }
        }

        var pixels = new Pixels(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float Row(int row) => (sun[row, x] + 2 * sun[row, x + 1] + sun[row, x + 2]) / 4;

                // The last column stands for all that lies beyond it, so both kinds of light fade out before it.
                float inside = Scalar.SmoothStep(HalfWidth - 0.5f, HalfWidth - 6, MathF.Abs(Middle(x, y).X));
                float sunShare = float.Lerp(1, (Row(y) + 2 * Row(y + 1) + Row(y + 2)) / 4, inside);
                Lightmap.Write(pixels, x, y, lamplight[y * Width + x] * inside, sunShare);
            }
        }

        return pixels;
    }

    private void Gather(Piece source, float offset)
    {
        shadows.Cast([.. source.Terrain.Triangles().Select(corner => corner + Vector3.UnitZ * offset)]);
        var toSun = route.Setting.ToSun;
        float facingSun = MathF.Atan2(-toSun.X, -toSun.Z) * Scalar.RadiansToDegrees;
        foreach (var (planting, y, z) in source.Standing())
        {
            var prop = planting.Prop;
            var matrix = (prop.IsCard ? planting with { Yaw = facingSun } : planting).Matrix(y, z + offset);
            if (prop.CastsShadow) shadows.Cast((prop.ShadowMesh ?? prop.Mesh).Content, prop.Materials, matrix);
            foreach (var lamp in prop.Lamps)
            {
                if (route.Setting.IsNight || lamp.BurnsByDay) Shine(lamp, Vector3.Transform(lamp.Position, matrix));
            }
        }
    }

    private void Shine(Lamp lamp, Vector3 position)
    {
        var center = new Vector2(position.X, position.Z);
        Vector2 first = (center - new Vector2(lamp.Reach) - Area.Min) / Texel, last =
            (center + new Vector2(lamp.Reach) - Area.Min) / Texel;
        var light = lamp.Color.Rgb * lamp.Color.Rgb * lamp.Brightness;
        for (int y = Math.Max((int)first.Y, 0); y <= Math.Min((int)last.Y, Height - 1); y++)
        {
            for (int x = Math.Max((int)first.X, 0); x <= Math.Min((int)last.X, Width - 1); x++)
            {
                float left = MathF.Max(1 - Vector2.DistanceSquared(Middle(x, y), center) / (lamp.Reach * lamp.Reach), 0);
                lamplight[y * Width + x] += light * (left * left * left * left);
            }
        }
    }

    private static Vector2 Middle(int x, int y) => Area.Min + new Vector2(x + 0.5f, y + 0.5f) * Texel;
}
