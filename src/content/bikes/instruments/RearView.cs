using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;
using SkiaSharp;

namespace Pallowen.Content.Bikes.Instruments;

/// <summary>Shows the road falling away in the mirrors: a loop of painted frames, stepped by the distance ridden.</summary>
internal sealed class RearView : Component, IAssetUser
{
    private const int FramesAcross = 4, FrameCount = FramesAcross * FramesAcross;
    private const int Width = 180, Height = 120;
    private const float LoopLength = 14;

    // Where the road vanishes, and how many pixels a metre measures one metre away.
    private const float VanishX = 62, Horizon = 54, Zoom = 110;
    private const float EyeHeight = 1.2f, Nearest = 1.5f, Furthest = 400;

    private readonly Texture outdoors = Loop(GameStateManager.location, IsNight), tunnel = Loop(location: null, isNight: false);
    private TerrainManager road = null!;

    public RearView() => Mirror = new(IsNight ? "Bike_Mirror_Night" : "Bike_Mirror_Day")
    {
        Shading = IsNight ? Shading.Unlit : Shading.Mirror,
        TextureScale = new(1f / FramesAcross),
        Texture = outdoors,
    };

    public Material Mirror { get; }

    public IEnumerable<Asset> Assets => [tunnel];

    private static bool IsNight => GameStateManager.timeOfDay == TimeOfDay.Night;

    protected override void OnStart() => road = TerrainManager.Instance;

    protected override void OnAfterMovement()
    {
        int frame = (int)(Math.Abs(Transform.LocalPosition.Z) / LoopLength * FrameCount) % FrameCount;
        Mirror.TextureOffset = new Vector2(frame % FramesAcross, frame / FramesAcross) / FramesAcross;
        Mirror.Texture = road.isMotorInTunnel ? tunnel : outdoors;
    }

    // No location stands for a tunnel.
    private static Texture Loop(Location? location, bool isNight) => Shared.Of((typeof(RearView), location, isNight), () =>
        Texture.Painted(Width * FramesAcross, Height * FramesAcross, canvas =>
        {
            foreach (int frame in Enumerable.Range(0, FrameCount))
            {
                canvas.Placed(frame % FramesAcross * Width, frame / FramesAcross * Height, 1, () =>
                    canvas.Inside(Paths.Box(0, 0, Width, Height), () =>
                    {
                        if (location is { } place) PaintOutdoors(canvas, place, isNight, (float)frame / FrameCount);
                        else PaintTunnel(canvas, (float)frame / FrameCount);

                        // The rider's own elbow.
                        var sleeve = Color.Hex(0x44464E) * (isNight ? 0.3f : 1);
                        canvas.FillPath("M0 50C24 58 42 84 48 120H0Z", sleeve, sleeve * 0.5f);
                    }));
            }
        }));

    private static void PaintTunnel(SKCanvas canvas, float progress)
    {
        canvas.FillPath(Paths.Box(0, 0, Width, Height), Color.Hex(0x3A3026), Color.Hex(0x9C8460), Color.Hex(0x7C684C));
        canvas.FillPath(Strip(-6, 6, Nearest, Furthest), Color.Hex(0x4C4236), Color.Hex(0x5C5040));
        canvas.FillRadial(VanishX, Horizon - 3, 34, Ink.Shade(0.85f), Ink.Shade(0.4f), Color.Clear);
        foreach (float distance in Marks(progress))
        {
            canvas.FillPath(Dash(distance), Color.Hex(0xC8B898));
            Vector2 near = Project(1.5f, 5.5f, distance + 5), far = Project(1.5f, 5.5f, distance + 8);
            canvas.StrokePath($"M{near.X} {near.Y}L{far.X} {far.Y}", 40 / (distance + 8), Color.Hex(0xFFF2D0));
        }
    }

    // The distances of things that come once in each loop, furthest first.
    private static IEnumerable<float> Marks(float progress) =>
        Enumerable.Range(0, 9).Select(i => (8 - i + progress) * LoopLength);

    private static string Dash(float distance) => Strip(1.4f, 1.58f, MathF.Max(Nearest, distance), distance + 4);

    private static Vector2 Project(float x, float y, float distance) =>
        new(VanishX + x * Zoom / distance, Horizon + (EyeHeight - y) * Zoom / distance);

    private static string Strip(float left, float right, float near, float far) =>
        Paths.Polygon(0, Project(left, 0, near), Project(right, 0, near), Project(right, 0, far), Project(left, 0, far));

    private static void PaintOutdoors(SKCanvas canvas, Location location, bool isNight, float progress)
    {
        var (land, scenery) = location switch
        {
            Location.Desert => (0xF0BE86u, 0xC07A50u),
            Location.City => (0xB4B0AAu, 0x9A9490u),
            Location.Winter => (0xFFFFFFu, 0x587468u),
            _ => (0x8CA05Cu, 0x56763Eu),
        };
        Color Lit(uint rgb) => isNight ? Color.Hex(rgb) * new Color(0.14f, 0.17f, 0.26f) : Color.Hex(rgb);

        var haze = Lit(0xF4F4F0);
        canvas.FillPath(Paths.Box(0, 0, Width, Horizon + 1), Lit(0xB4CCF0), haze);
        canvas.FillPath($"M0 {Horizon}V46Q30 38 56 49T110 44T180 38V{Horizon}Z", Color.Lerp(Lit(scenery), haze, 0.65f));
        canvas.FillPath(Paths.Box(0, Horizon, Width, Height - Horizon), Color.Lerp(Lit(land), haze, 0.4f), Lit(land), Lit(land));
        canvas.FillPath(Strip(-5.5f, 5.5f, Nearest, Furthest), Lit(0xA4A2A0), Lit(0x74716E), Lit(0x686562));
        canvas.FillPath(Strip(4.5f, 4.7f, Nearest, Furthest) + Strip(-4.7f, -4.5f, Nearest, Furthest), Lit(0xF0F0F0));

        foreach (float distance in Marks(progress))
        {
            canvas.FillPath(Dash(distance), Lit(0xFFFFFF));
            foreach (float side in new[] { -1, 1 })
            {
                var colour = Color.Lerp(Lit(scenery), haze, distance / 150);
                canvas.FillPath(Roadside(location, side * 15, distance + 12), colour * 1.25f, colour * 0.85f);
                canvas.FillPath(Roadside(location, side * 11, distance + 5), colour * 1.15f, colour * 0.7f);
            }
        }

        foreach (float x in new[] { -6.2f, 6.2f })
        {
            canvas.FillPath(Paths.Polygon(0, Project(x, 0.4f, Nearest), Project(x, 0.75f, Nearest), Project(x, 0.6f, Furthest)),
                Lit(0xC4C8CC));
        }

        if (isNight)
        {
            foreach (float x in new[] { -3.6f, -2.3f, 2.2f, 3.5f })
            {
                var lamp = Project(x, 0.6f, x < 0 ? 45 : 22);
                canvas.FillRadial(lamp.X, lamp.Y, x < 0 ? 5 : 10, Color.White, Color.Hex(0xFFE8B8, 0.35f), Color.Clear);
            }
        }
    }

    private static string Roadside(Location location, float x, float distance)
    {
        Vector2 At(float aside, float up) => Project(x + aside * MathF.Sign(x), up, distance);
        float metre = Zoom / distance;
        string Crown(float aside, float up, float radius) => Paths.Circle(At(aside, up).X, At(aside, up).Y, radius * metre);
        return location switch
        {
            Location.City => Paths.Polygon(0, At(-1, 0), At(-1, 13), At(9, 13), At(9, 0)),
            Location.Winter => Paths.Polygon(0, At(-2, 0), At(0, 7), At(2, 0)),
            Location.Desert => Paths.Polygon(metre * 0.4f, At(-1, 0), At(0, 1.6f), At(3, 2), At(5, 0)),
            _ => Crown(0, 1, 1.3f) + Crown(2.4f, 1.6f, 2) + Crown(0.4f, 4.4f, 2.2f) + Crown(3.4f, 5, 2.6f) + Crown(1.6f, 7.2f, 2),
        };
    }
}
