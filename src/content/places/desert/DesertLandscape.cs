/*
 * Describes the desert as a scene the road runs through: rock props, ground, skies, horizon and
 * six stretches. Each Stretch names a Lay method that places its props and may add a Reshape,
 * which takes the height from HeightAt, and a Recolor, which takes the ground colour.
 * LayEverywhere holds what the stretches have in common, while LayWilderness, LayTelegraph and
 * PutRock are building blocks for the Lay methods. Random choices come from the Layout's own
 * Random, so the order of draws affects the result.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;
using static Pallowen.Content.Places.Desert.DesertFlora;
using static Pallowen.Content.Places.Desert.DesertProps;

namespace Pallowen.Content.Places.Desert;

/// <summary>Red rock country: cactus flats, buttes, a canyon, dunes, and one truck stop.</summary>
internal sealed class DesertLandscape : Landscape
{
    private static readonly Color Sand = Color.Hex(0xECC48C), RedEarth = Color.Hex(0xCC8450);
    private static readonly Cliffs RedRock = new(Color.Hex(0xE07C48), cover: Color.Hex(0xEAA66C));

    private static readonly Prop[] Buttes =
        [RedRock.Butte(1, 20, 24, 46, skirt: 26), RedRock.Butte(2, 30, 38, 38, skirt: 22),
            RedRock.Butte(3, 9, 11, 40, skirt: 22)];

    /// <summary>
    /// The indices 4, 5 and 6 give 22, 27 and 32 as the fourth argument, so the walls grow along
    /// the array. LayMesa picks them by position, so keep the order.
    /// </summary>
    private static readonly Prop[] Walls = [.. Enumerable.Range(4, 3).Select(i => RedRock.Butte(i, 15, 30, i * 5 + 2, skirt: 6))];
    private static readonly Prop[] Needles = [RedRock.Needle(1, 2.4f, 13), RedRock.Needle(2, 3.4f, 20), RedRock.Needle(3, 2, 7)];
    private static readonly Prop[] Rocks =
        [.. Enumerable.Range(0, 3).Select(i => Boulders.New(i, 0.7f + i * 0.6f, RedEarth * 1.2f))];
    private static readonly Prop Arch = RedRock.Arch();

    /// <summary>
    /// Static initialisers run from top to bottom, and this one runs the instance initialisers too.
    /// Mountain needs RedRock, so Instance has to stay below it.
    /// </summary>
    public static DesertLandscape Instance { get; } = new();

    /// <summary>
    /// LayEverywhere compares the name "Dunes" to thin out the tufts, so renaming that stretch here
    /// means changing it there too.
    /// </summary>
    public override Stretch[] Stretches { get; } =
    [
        new("Cactus flats", LayFlats) { HasMountains = (true, true) },
        new("Canyon", LayCanyon) { Recolor = Reddened },
        new("Truck stop", LayTruckStop) { HasMountains = (true, false), Reshape = Levelled },
        new("Buttes", LayButtes) { Recolor = Reddened },
        new("Dunes", LayDunes) { Reshape = Dunes, Recolor = DuneSand },
        new("Mesa", LayMesa) { HasTunnel = true, Recolor = Reddened },
    ];

    public override Material Ground { get; } = Skins.Ground("Sand", (u, v) =>
    {
        // The second noise sample, with u and v swapped, scales the sine, so the ripples fade out
        // in patches instead of covering the sand evenly.
        float ripples = MathF.Sin((u * 9 + v * 14 + NoiseTile.At(u, v) * 5) * MathF.Tau) * NoiseTile.At(v, u);
        float grit = Noise.Hash((int)(u * 512), (int)(v * 256));
        // Grit is one hash per cell of a 512 by 256 grid. A value under 0.012 makes a dark speck
        // of -0.25; any other adds a tenth of itself, so 0.5 brightens by 0.05.
        return Color.Grey(
            0.8f + 0.17f * NoiseTile.At(u * 3 + v, v * 2) + 0.045f * ripples + (grit < 0.012f ? -0.25f : grit * 0.1f));
    });

    public override Pavement Pavement { get; } = new(Color.Hex(0x6C6866), dust: Color.Hex(0xC4A078), dustiness: 0.1f);

    public override Backdrop[] Backdrops { get; } =
    [
        new Ridge(Color.Hex(0xA08078), Height: 5, Seed: 6) { Sharpness = 1, Tops = 6, Haze = 0.62f },
        new Mesas(Color.Hex(0xC46C44), Height: 4.2f, Count: 44, Seed: 2) { Haze = 0.52f },
        new Mesas(Color.Hex(0xCC6C3C), Height: 6.4f, Count: 26, Seed: 7) { Haze = 0.38f },
        new Ridge(Color.Hex(0xD8A470), Height: 0.7f, Seed: 4) { Tops = 9, Haze = 0.36f },
    ];

    public override SkyLook[] Skies { get; } =
    [
        Hot(SkyLooks.Fair) with { Clouds = 0.27f }, Hot(SkyLooks.Clear) with { Clouds = 0, MayRain = false },
        Hot(SkyLooks.Cloudy) with { Clouds = 0.38f, Veils = 0.1f },
        SkyLooks.Golden with { Clouds = 0.2f, Horizon = Color.Hex(0xFAAC64), LandLight = Color.Hex(0x94707C) },
        SkyLooks.Ember with { Horizon = Color.Hex(0xF48C58), Middle = Color.Hex(0x94628C), Sun = (-11, 8.5f) },
        SkyLooks.Starry with { Middle = Color.Hex(0x0A1844), Clouds = 0, Veils = 0, Stars = 75, Galaxy = 1, MayRain = false },
        SkyLooks.Moonlit with { Middle = Color.Hex(0x10224E), Clouds = 0.2f, Stars = 45, Galaxy = 0.5f },
    ];

    public override TunnelLook TunnelLook { get; } =
        new() { Portal = Color.Hex(0xE4C4A0), Stripe = Color.Hex(0xC8501E), Lamps = Color.Hex(0xFFC888), HillHeight = 12 };

    public override Prop Mountain { get; } = RedRock.Butte(8, 36, 42, 62, skirt: 24);

    public override float HeightAt(float x, float z)
    {
        // Within 8 of the centre line both steps are 0, which keeps the road's bed flat. Small
        // bumps are at full strength from 20 out, the big swells from 160. Squaring keeps middling
        // swells low: 0.5 gives 4.5 there, and 1 gives 18.
        float aside = MathF.Abs(x), swell = Noise.Layered(x / 80, z / 110, 3, seed: 2);
        return Scalar.SmoothStep(20, 160, aside) * swell * swell * 18
            + Scalar.SmoothStep(8, 20, aside) * (Noise.Smooth(x / 13, z / 22) * 1.5f - 0.4f);
    }

    /// <summary>
    /// Steep ground turns redder. With noise at 0.5, level ground has a weight of 0.25 towards
    /// RedEarth, and a steepness of 0.5 lifts that to 0.7.
    /// </summary>
    public override Color GroundColorAt(Vector3 point, float steepness) =>
        Color.Lerp(Sand, RedEarth, Noise.Layered(point.X / 22, point.Z / 30, 3, seed: 5) * 1.7f - 0.6f + steepness * 0.9f);

    public override void LayEverywhere(Layout road)
    {
        Roadside.LayRails(road);
        foreach (float x in (float[])[-7.05f, 7.05f]) road.Row(Roadside.Marker, x, every: 90, from: 4);
        road.Put(Roadside.SpeedLimits[road.Random.Next(2)], 7.9f, 52, y: 0);
        road.Scatter(Tufts, road.Stretch.Name == "Dunes" ? 16 : 70, 7.5f, 24, clumping: 0.3f);
    }

    /// <summary>
    /// Replaces the colours, sun filter and haze, and keeps the rest of the look, such as its
    /// stars. Skies applies its own changes after this call, so those win.
    /// </summary>
    private static SkyLook Hot(SkyLook sky) => sky with
    {
        Zenith = Color.Hex(0x1C58B4),
        Middle = Color.Hex(0x58A0DC),
        Horizon = Color.Hex(0xE8DCCC),
        Ambient = Color.Hex(0xACA8B4),
        SunFilter = new(1.08f, 1, 0.88f),
        Haze = 0.34f,
    };

    private static Color Reddened(Vector3 point, Color color) => Color.Lerp(color, RedEarth, 0.55f);

    /// <summary>
    /// Flat out to 34 from the centre line, which takes in the diner at 23 and the water tower at
    /// 28, then back to natural height by 60. The 0.03 drop keeps the ground beneath the forecourt,
    /// whose floor is modelled at +0.03.
    /// </summary>
    private static float Levelled(float x, float z, float height) => height * Scalar.SmoothStep(34, 60, MathF.Abs(x)) - 0.03f;

    // Crests run across the wind, long on one side and steep on the other.
    private static float Dunes(float x, float z, float height)
    {
        // Taking off the floor leaves 0 to 1 for negative phases too: -0.25 becomes 0.75.
        float phase = x / 60 + z / 84 + Noise.Smooth(x / 50, z / 90, seed: 3) * 1.1f, along = phase - MathF.Floor(phase);
        // Climbs to 1 at 0.66 of the way along and drops back over the remaining 0.34, so 0.33 and
        // 0.83 are both halfway up.
        float dune = MathF.Min(along / 0.66f, (1 - along) / 0.34f), aside = MathF.Abs(x);
        // Nothing is added within 8 of the centre line. From 110 out a crest adds 0.6 + 4.5 + 15 =
        // 20.1. DuneSand passes a height of 0 to get the dune shape alone, and darkens the sand
        // where that falls towards greater x and z.
        return Scalar.SmoothStep(8, 30, aside) * (0.6f + dune * dune * (4.5f + Scalar.SmoothStep(20, 110, aside) * 15)) + height;
    }

    // The steep side lies in its own shade.
    private static Color DuneSand(Vector3 point, Color color) => Color.Lerp(
        Color.Hex(0xFAC884), Color.Hex(0xB87448),
            (Dunes(point.X - 2, point.Z - 3, 0) - Dunes(point.X + 2, point.Z + 3, 0)) * 0.6f);

    /// <summary>
    /// Trees follow the cactus figure at a quarter of it: 20 gives 5 and 7 gives 1.75, so the
    /// amounts need not be whole.
    /// </summary>
    private static void LayWilderness(Layout road, float cacti)
    {
        road.Scatter(Cacti, cacti, 10, 110, clumping: 0.4f);
        road.Scatter(Scrub, 42, 9, 90);
        road.Scatter(Trees, cacti / 4, 12, 120);
        road.Scatter(Rocks, 4, 10, 50);
    }

    private static void LayTelegraph(Layout road)
    {
        // Each pole carries wires one PoleSpacing long. The last pole stands apart from the row,
        // turned half round so that its wires run back instead of out past the end. With a length
        // of 630, the row ends at 548 and this pole stands at 593, one spacing on.
        road.Row(TelegraphPole, -10.5f, PoleSpacing, from: 8, to: road.Length - PoleSpacing);
        road.Put(TelegraphPole, -10.5f, road.Length - PoleSpacing + 8, yaw: 180, y: 0);
    }

    private static void PutRock(Layout road, Prop rock, float x, float z, float scale = 1) =>
        road.Put(rock, x, z, yaw: road.Random.Next(2) * 180, scale, Color.Grey(road.Random.Range(0.88f, 1)), y: 0);

    private static void LayFlats(Layout road)
    {
        LayTelegraph(road);
        road.Put(Roadside.Billboards[0], 18, 330, yaw: 18);
        road.Put(Roadside.Signboards[0], 10, 540);
        LayWilderness(road, cacti: 20);
    }

    private static void LayCanyon(Layout road)
    {
        for (float z = 85; z < road.Length - 50; z += 40)
        {
            // The walls close in towards the middle of the stretch.
            float opening = Scalar.SmoothStep(130, 260, MathF.Abs(z - road.Length / 2)) * 26;
            foreach (int side in (int[])[-1, 1])
            {
                // Near the middle the walls stand 33 to 39 out, and 26 further where they are 260
                // or more from it. The side * 9 below staggers each pair by 18 along the road.
                float x = side * (33 + opening + road.Random.Range(0, 6));
                PutRock(road, road.Random.Pick(Walls), x, z + side * 9, road.Random.Range(0.85f, 1.05f));
            }
        }

        road.Put(Arch, 0, 330, y: 0);
        road.Put(Roadside.Warning, 7.9f, 120, y: 0);
        // These bands end at 17 and 18, inside the walls. LayWilderness would scatter as far out
        // as 120.
        road.Scatter(Rocks, 6, 9.5f, 17, clumping: 0.3f);
        road.Scatter([.. Scrub, Cacti[2]], 18, 9, 18);
    }

    private static void LayTruckStop(Layout road)
    {
        // Covers 210 to 460 along the road, and is marked before LayWilderness scatters its
        // plants.
        road.KeepClear(0, 335, 76, 250);
        road.Run(Forecourt, Side.Right, 240, 330);
        road.Run(Forecourt, Side.Left, 360, 435);
        road.Put(FuelSign, 13, 225, y: 0);
        road.Put(Canopy, 17, 270, y: 0);
        road.Put(Diner, 23, 310, y: 0);
        road.Put(MotelSign, -14, 350, y: 0);
        // FlatRoofed buildings face the road from the right, so one on the left has to be turned
        // round.
        road.Put(Motel, -25, 400, yaw: 180, y: 0);
        road.Put(WaterTower, 28, 385, y: 0);
        road.Park(12.6f, 268);
        road.Park(11.5f, 300, isLorry: true);
        road.Park(-15, 392, yaw: -90);
        road.Row(Roadside.StreetLamp, 7.4f, every: 50, from: 200, to: 470);
        // Even palms go left at 190 to 280, before that side's forecourt begins at 360. Odd ones
        // go right at 344 to 434, after theirs ends at 330. The remainder varies their distance
        // between 11 and 15.
        for (int i = 0; i < 12; i++) road.Put(Palm, (i % 2 * 2 - 1) * (11 + i * 7 % 5), i % 2 == 0 ? 190 + i * 9 : 335 + i * 9);
        road.Put(Roadside.Billboards[2], -19, 130, yaw: -18);
        LayWilderness(road, cacti: 7);
    }

    private static void LayButtes(Layout road)
    {
        // Sides alternate, and the remainder spreads the distances without a random draw: 72, 101,
        // 80, 109, 88, 117, 96.
        for (int i = 0; i < 7; i++) PutRock(road, Buttes[i % 3], (i % 2 * 2 - 1) * (72 + i * 29 % 50), 90 + i * 78);
        road.Scatter(Needles, 3, 16, 60, from: 40, clumping: 0.8f);
        road.Put(Roadside.Gantries[0], 0, 470, y: 0);
        LayWilderness(road, cacti: 4);
    }

    private static void LayDunes(Layout road)
    {
        LayTelegraph(road);
        road.Put(Roadside.Warning, 7.9f, 150, y: 0);
        // The palms stand inside a patch of scrub that reaches 10 further along the road at both
        // ends, making one grove on the right.
        road.Scatter([Palm], 16, 13, 40, Side.Right, from: 340, to: 430, clumping: 0);
        road.Scatter(Scrub, 26, 10, 36, Side.Right, from: 330, to: 440, clumping: 0);
        road.Scatter(Scrub, 4, 10, 50);
    }

    private static void LayMesa(Layout road)
    {
        foreach (float z in (float[])[Tunnel.Entry + 42, Tunnel.Exit - 42])
        {
            // Their feet are above the tunnel's roof.
            road.Put(Walls[2], -4, z, yaw: 90, y: 10.5f);
            foreach (float x in (float[])[-58, 62]) road.Put(Walls[1], x, z - 8, yaw: 75, scale: 1.25f, y: 5);
        }

        PutRock(road, Walls[0], -36, 135);
        PutRock(road, Walls[1], 38, 450);
        road.Row(Roadside.StreetLamp, 7.4f, every: 45, from: 110, to: 480);
        road.Scatter(Needles, 2, 15, 50, from: 30, to: 150);
        LayWilderness(road, cacti: 8);
    }
}
