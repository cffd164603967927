using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using SkiaSharp;

namespace Pallowen.Content.Bikes.Instruments;

/// <summary>Shows the road falling away in the mirrors: a loop of painted frames, stepped by the distance ridden.</summary>
internal sealed class RearView(Material mirror) : Component
{
    private const int FramesAcross = 4, FrameCount = FramesAcross * FramesAcross;
    private const int Width = 180, Height = 120;
    private const float LoopLength = 14;

    // Where the road vanishes, and how many pixels a metre measures one metre away.
    private const float VanishX = 62, Horizon = 54, Zoom = 110;
    private const float EyeHeight = 1.2f;

    public static Material NewMirror(Location location, bool isNight) => new(isNight ? "Bike_Mirror_Night" : "Bike_Mirror_Day")
    {
        Shading = isNight ? Shading.Unlit : Shading.Mirror,
        TextureScale = new(1f / FramesAcross),
        Texture = Texture.Painted(Width * FramesAcross, Height * FramesAcross, canvas =>
        {
            foreach (int frame in Enumerable.Range(0, FrameCount))
            {
                canvas.Placed(frame % FramesAcross * Width, frame / FramesAcross * Height, 1,
                    () => canvas.Inside(Paths.Box(0, 0, Width, Height), () => Paint(canvas, location, isNight, (float)frame / FrameCount)));
            }
        }),
    };

    protected override void OnAfterMovement()
    {
        int frame = (int)(Math.Abs(Transform.LocalPosition.Z) / LoopLength * FrameCount) % FrameCount;
        mirror.TextureOffset = new Vector2(frame % FramesAcross, frame / FramesAcross) / FramesAcross;
    }

    private static Vector2 Project(float x, float y, float distance) => new(VanishX + x * Zoom / distance, Horizon + (EyeHeight - y) * Zoom / distance);

    private static string Strip(float left, float right, float near, float far) =>
        Paths.Polygon(0, Project(left, 0, near), Project(right, 0, near), Project(right, 0, far), Project(left, 0, far));

    private static void Paint(SKCanvas canvas, Location location, bool isNight, float progress)
    {
        const float nearest = 1.5f, furthest = 400;
        var (land, scenery) = location switch
        {
            Location.Desert => (0xF0BE86u, 0xC07A50u),
            Location.City => (0xB4B0AAu, 0x9A9490u),
            Location.Winter => (0xFFFFFFu, 0x587468u),
            _ => (0x8CAA54u, 0x4E7838u),
        };
        Color Lit(uint rgb) => isNight ? Color.Hex(rgb) * new Color(0.1f, 0.12f, 0.19f) : Color.Hex(rgb);

        var haze = Lit(0xF4F4F0);
        canvas.FillPath(Paths.Box(0, 0, Width, Horizon + 1), Lit(0x8CB8F4), haze);
        canvas.FillPath($"M0 {Horizon}V46Q30 38 56 49T110 44T180 38V{Horizon}Z", Color.Lerp(Lit(scenery), haze, 0.65f));
        canvas.FillPath(Paths.Box(0, Horizon, Width, Height - Horizon), Color.Lerp(Lit(land), haze, 0.4f), Lit(land), Lit(land));
        canvas.FillPath(Strip(-5.5f, 5.5f, nearest, furthest), Lit(0xA4A2A0), Lit(0x74716E), Lit(0x686562));
        canvas.FillPath(Strip(4.5f, 4.7f, nearest, furthest) + Strip(-4.7f, -4.5f, nearest, furthest), Lit(0xF0F0F0));

        for (float step = 8; step >= 0; step--)
        {
            float distance = (step + progress) * LoopLength;
            if (distance + 4 > nearest) canvas.FillPath(Strip(1.4f, 1.58f, MathF.Max(nearest, distance), distance + 4), Lit(0xFFFFFF));
            foreach (float side in new[] { -1, 1 })
            {
                var colour = Color.Lerp(Lit(scenery), haze, distance / 150);
                canvas.FillPath(Roadside(location, side * 11, distance + 5), colour * 1.15f, colour * 0.8f);
            }
        }

        if (isNight)
        {
            foreach (float x in new[] { -3.6f, -2.3f, 2.2f, 3.5f })
            {
                var lamp = Project(x, 0.6f, x < 0 ? 45 : 22);
                canvas.FillRadial(lamp.X, lamp.Y, x < 0 ? 5 : 10, Color.White, Color.Hex(0xFFE8B8, 0.35f), Color.Clear);
            }
        }

        // The rider's own elbow.
        canvas.FillPath("M0 58C16 66 34 88 40 120H0Z", Lit(0x4A4C54), Lit(0x24252A));
    }

    private static string Roadside(Location location, float x, float distance)
    {
        Vector2 At(float aside, float up) => Project(x + aside * MathF.Sign(x), up, distance);
        float metre = Zoom / distance;
        return location switch
        {
            Location.City => Paths.Polygon(0, At(-1, 0), At(-1, 13), At(9, 13), At(9, 0)),
            Location.Winter => Paths.Polygon(0, At(-2, 0), At(0, 7), At(2, 0)),
            Location.Desert => Paths.Polygon(metre * 0.4f, At(-1, 0), At(0, 1.6f), At(3, 2), At(5, 0)),
            _ => Paths.Polygon(0, At(-0.2f, 0), At(0, 4), At(0.2f, 0)) + Paths.Oval(At(0, 4).X, At(0, 4).Y, 2.4f * metre, 2.6f * metre),
        };
    }
}
