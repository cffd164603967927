using Pallowen.Content.Modelling;
using Pallowen.Content.Places;
using Pallowen.Content.Places.Road;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;
using SkiaSharp;

namespace Pallowen.Content.Bikes.Instruments;

/// <summary>Shows the road falling away in the mirrors: a loop of painted frames, stepped by the distance ridden.</summary>
/// <remarks>
/// By day and evening the ride tints the glass with the air's colour, so each hour is painted with the contrast that
/// survives its tint: a bright sky over a dark road and dark shapes, and the lamps of whoever follows. Under rain or snow
/// the mirrors show the same grey sky as the road ahead, and are painted so only when the weather calls for it.
/// </remarks>
internal sealed class RearView : Component, IAssetUser
{
    private const int FramesAcross = 4, FrameCount = FramesAcross * FramesAcross;
    private const int Width = 180, Height = 120;
    private const float LoopLength = 14;

    // Where the road vanishes, and how many pixels a metre measures one metre away.
    private const float VanishX = 62, Horizon = 54, Zoom = 110;
    private const float EyeHeight = 1.2f, Nearest = 1.5f, Furthest = 400, MouthDistance = 110;

    private readonly Texture outdoors = Loop(GameStateManager.location, GameStateManager.timeOfDay, isTunnel: false),
        tunnel = Loop(GameStateManager.location, TimeOfDay.Noon, isTunnel: true);
    private readonly Lazy<Texture> overcast;
    private TerrainManager road = null!;

    public RearView()
    {
        Mirror = new(IsNight ? "Bike_Mirror_Night" : "Bike_Mirror_Day")
        {
            Shading = IsNight ? Shading.Unlit : Shading.Mirror,
            TextureScale = new(1f / FramesAcross),
            IsTurnable = true,
            Texture = outdoors,
        };
        var (location, time) = (GameStateManager.location, GameStateManager.timeOfDay);
        overcast = new(() => Loop(location, time, isTunnel: false, isOvercast: true));
    }

    public Material Mirror { get; }

    public IEnumerable<Asset> Assets => [tunnel];

    private static bool IsNight => GameStateManager.timeOfDay == TimeOfDay.Night;

    // By night the sky is dark whatever falls from it.
    private static bool IsUnderCloud => (GameStateManager.isRaining || GameStateManager.isSnowing) && !IsNight;

    protected override void OnStart() => road = TerrainManager.Instance;

    protected override void OnAfterMovement()
    {
        int frame = (int)(Math.Abs(Transform.LocalPosition.Z) / LoopLength * FrameCount) % FrameCount;
        Mirror.TextureOffset = new Vector2(frame % FramesAcross, frame / FramesAcross) / FramesAcross;
        Mirror.Texture = road.isMotorInTunnel ? tunnel : IsUnderCloud ? overcast.Value : outdoors;

        // The glass rolls with the bike, but the road that it shows stays level.
        var across = Vector3.Transform(Vector3.UnitX, Transform.Rotation);
        Mirror.TextureTurn = -MathF.Atan2(across.Y, across.X) * Scalar.RadiansToDegrees;
    }

    private static Texture Loop(Location location, TimeOfDay time, bool isTunnel, bool isOvercast = false) =>
        Shared.Of((typeof(RearView), location, time, isTunnel, isOvercast), () =>
        Texture.Painted(Width * FramesAcross, Height * FramesAcross, canvas =>
        {
            foreach (int frame in Enumerable.Range(0, FrameCount))
            {
                canvas.Placed(frame % FramesAcross * Width, frame / FramesAcross * Height, 1, () =>
                    canvas.Inside(Paths.Box(0, 0, Width, Height), () =>
                    {
                        bool isNight = !isTunnel && time == TimeOfDay.Night;
                        if (isTunnel) PaintTunnel(canvas, Place.TunnelLookOf(location), (float)frame / FrameCount);
                        else PaintOutdoors(canvas, location, time, isOvercast, (float)frame / FrameCount);

                        // The rider's own elbow.
                        var sleeve = Color.Hex(0x44464E) * (isNight ? 0.3f : time == TimeOfDay.Evening ? 0.55f : 1);
                        canvas.FillPath("M0 50C24 58 42 84 48 120H0Z", sleeve, sleeve * 0.5f);
                        PaintGlass(canvas, isNight);
                    }));
            }
        }, hidesBanding: true));

    private static void PaintTunnel(SKCanvas canvas, TunnelLook look, float progress)
    {
        canvas.FillPath(Paths.Box(0, 0, Width, Height), Color.Hex(0x4A4034), Color.Hex(0xB49C74), Color.Hex(0x8C7858));
        canvas.FillPath(Strip(-6, 6, Nearest, Furthest), Color.Hex(0x4C4236), Color.Hex(0x5C5040));
        foreach (float wall in new[] { -6f, 6f })
        {
            canvas.FillPath(Paths.Polygon(0, Project(wall, 1.1f, Nearest), Project(wall, 1.6f, Nearest),
                Project(wall, 1.6f, MouthDistance), Project(wall, 1.1f, MouthDistance)), look.Stripe);
        }

        // The mouth behind, bright with the day outside, and the glow that it throws along the walls.
        Vector2 sill = Project(0, 0, MouthDistance), lintel = Project(0, 5.5f, MouthDistance);
        float halfMouth = 6 * Zoom / MouthDistance;
        canvas.FillRadial(sill.X, (sill.Y + lintel.Y) / 2, halfMouth * 5, Ink.Light(0.35f), Ink.Light(0.08f), Color.Clear);
        canvas.FillPath($"M{sill.X - halfMouth} {sill.Y}V{lintel.Y + halfMouth * 0.5f}" +
            $"Q{sill.X} {lintel.Y - halfMouth * 0.3f} {sill.X + halfMouth} {lintel.Y + halfMouth * 0.5f}V{sill.Y}Z",
            Color.Hex(0xF4F8FF), Color.Hex(0xD8E4C8));

        var lamp = Color.Lerp(look.Lamps, Color.White, 0.5f);
        foreach (float distance in Marks(progress).Where(distance => distance < MouthDistance))
        {
            canvas.FillPath(Dash(distance), Color.Hex(0xC8B898));
            foreach (float side in new[] { -1.5f, 1.5f })
            {
                Vector2 near = Project(side, 5.5f, distance + 5), far = Project(side, 5.5f, distance + 8);
                canvas.StrokePath($"M{near.X} {near.Y}L{far.X} {far.Y}", 40 / (distance + 8), lamp);
            }
        }
    }

    private static IEnumerable<float> Marks(float progress) =>
        Enumerable.Range(0, 9).Select(i => (8 - i + progress) * LoopLength);

    private static string Dash(float distance) => Strip(1.4f, 1.58f, MathF.Max(Nearest, distance), distance + 4);

    private static Vector2 Project(float x, float y, float distance) =>
        new(VanishX + x * Zoom / distance, Horizon + (EyeHeight - y) * Zoom / distance);

    private static string Strip(float left, float right, float near, float far) =>
        Paths.Polygon(0, Project(left, 0, near), Project(right, 0, near), Project(right, 0, far), Project(left, 0, far));

    private static void PaintOutdoors(SKCanvas canvas, Location location, TimeOfDay time, bool isOvercast, float progress)
    {
        var (land, scenery) = location switch
        {
            Location.Desert => (0xF0BE86u, 0xC07A50u),
            Location.City => (0xB4B0AAu, 0x9A9490u),
            Location.Winter => (0xFFFFFFu, 0x587468u),
            _ => (0x8CA05Cu, 0x56763Eu),
        };
        bool isNight = time == TimeOfDay.Night, isEvening = time == TimeOfDay.Evening;

        // At dusk the land lies in shade under a sky that is still bright, and at night only lamps stand out.
        // Under cloud the light is flat and the colours drain towards grey.
        var shade = (time, isOvercast) switch
        {
            (TimeOfDay.Night, _) => new Color(0.14f, 0.17f, 0.26f),
            (TimeOfDay.Evening, false) => new Color(0.5f, 0.5f, 0.56f),
            (TimeOfDay.Evening, true) => new Color(0.46f, 0.47f, 0.5f),
            (_, true) => new Color(0.8f, 0.81f, 0.84f),
            _ => Color.White,
        };
        float drain = isOvercast ? 0.45f : 0;
        Color Lit(uint rgb)
        {
            var colour = Color.Hex(rgb);
            float grey = (colour.R + colour.G + colour.B) / 3;
            return Color.Lerp(colour, Color.Grey(grey), drain) * shade;
        }

        var (zenith, haze) = (time, isOvercast) switch
        {
            (TimeOfDay.Night, _) => (Color.Hex(0x0A1222), Color.Hex(0x34466A)),
            (TimeOfDay.Evening, false) => (Color.Hex(0xA8B8E4), Color.Hex(0xFFF6EE)),
            (TimeOfDay.Evening, true) => (Color.Hex(0x8A8E9A), Color.Hex(0xD8D4D0)),
            (_, true) => (Color.Hex(0x9CA2AA), Color.Hex(0xE4E6E8)),
            _ => (Color.Hex(0xB4CCF0), Color.Hex(0xF4F4F0)),
        };
        var air = Color.Lerp(Lit(land), haze, isNight ? 0.25f : 0.4f);

        canvas.FillPath(Paths.Box(0, 0, Width, Horizon + 1), zenith, haze);
        canvas.FillPath($"M0 {Horizon}V46Q30 38 56 49T110 44T180 38V{Horizon}Z",
            Color.Lerp(Lit(scenery), haze, isEvening ? 0.3f : 0.65f));
        canvas.FillPath(Paths.Box(0, Horizon, Width, Height - Horizon), air, Lit(land), Lit(land));
        canvas.FillPath(Strip(-5.5f, 5.5f, Nearest, Furthest), Lit(0xA4A2A0), Lit(0x74716E), Lit(0x686562));
        canvas.FillPath(Strip(4.5f, 4.7f, Nearest, Furthest) + Strip(-4.7f, -4.5f, Nearest, Furthest), Lit(0xF0F0F0));
        var glare = Color.Lerp(haze, Color.White, 0.5f).WithAlpha(isEvening ? 0.5f : 0.3f);
        if (!isNight && !isOvercast) canvas.FillRadial(VanishX, Horizon, 40, glare, Color.Clear);

        // A wet or slushy road gives back the pale sky down its middle.
        if (isOvercast) canvas.FillPath(Strip(-3.4f, 3.4f, Nearest, Furthest), haze.WithAlpha(0.34f), haze.WithAlpha(0.08f));

        foreach (float distance in Marks(progress))
        {
            canvas.FillPath(Dash(distance), isNight ? Lit(0xFFFFFF) * 2.2f : Lit(0xFFFFFF));
            foreach (float side in new[] { -1, 1 })
            {
                var colour = Color.Lerp(Lit(scenery), haze, distance / (isEvening ? 260 : 150));
                canvas.FillPath(Roadside(location, side * 15, distance + 12), colour * 1.25f, colour * 0.85f);
                canvas.FillPath(Roadside(location, side * 11, distance + 5), colour * 1.15f, colour * 0.7f);
            }
        }

        foreach (float x in new[] { -6.2f, 6.2f })
        {
            canvas.FillPath(Paths.Polygon(0, Project(x, 0.4f, Nearest), Project(x, 0.75f, Nearest), Project(x, 0.6f, Furthest)),
                Lit(0xC4C8CC));
        }

        // Whoever follows drives with the lamps on in the dusk, or in the murk.
        if (isNight || isEvening || isOvercast) PaintFollowers(canvas, isNight);
    }

    // Two cars behind with their headlamps on, each throwing a pool ahead of it on the road.
    private static void PaintFollowers(SKCanvas canvas, bool isNight)
    {
        foreach (var (lane, distance) in new[] { (-2.96f, 45f), (2.9f, 22f) })
        {
            float metre = Zoom / distance;
            var pool = Project(lane, 0, distance - 4);
            canvas.FillRadial(pool.X, pool.Y, 3.2f * metre, Color.Hex(0xFFF0D0, isNight ? 0.45f : 0.3f), Color.Clear);
            foreach (float lamp in new[] { -0.65f, 0.65f })
            {
                var at = Project(lane + lamp, 0.65f, distance);
                float radius = metre * (isNight ? 0.6f : 0.5f);
                canvas.FillRadial(at.X, at.Y, radius, Color.White, Color.Hex(0xFFE8B8, 0.35f), Color.Clear);
            }
        }
    }

    // Curved glass: a sheen across it, and a rim that is darker than the middle.
    private static void PaintGlass(SKCanvas canvas, bool isNight)
    {
        canvas.FillPath("M44 0L78 0L14 120L-20 120Z", Ink.Light(isNight ? 0.05f : 0.1f));
        canvas.FillPath("M88 0L98 0L34 120L24 120Z", Ink.Light(isNight ? 0.03f : 0.06f));
        canvas.FillRadial(Width / 2f, Height / 2f, Width * 0.62f, Color.Clear, Color.Clear, Ink.Shade(0.3f));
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
