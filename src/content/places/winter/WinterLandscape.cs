/*
 * Describes the winter road as a Landscape: the shape and colour of its ground, its backdrops and
 * skies, and six stretches. A stretch names a method that lays its props and may bend the common
 * height with Reshape, while LayEverywhere holds what the stretches have in common. Where ground
 * and props must agree, as at the lake and the gallery, they share the constants at the top, so a
 * change there moves both. Props come from WinterFlora and WinterProps.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;
using static Pallowen.Content.Places.Winter.WinterFlora;
using static Pallowen.Content.Places.Winter.WinterProps;

namespace Pallowen.Content.Places.Winter;

/// <summary>A ploughed road through high mountains: laden firs, a frozen lake, a ski village and a gorge.</summary>
internal sealed class WinterLandscape : Landscape
{
    /// <summary>
    /// The ice lies at LakeLevel, and LakeBed sinks the ground 1.5 below it, to -3.5.
    /// </summary>
    private const float LakeFrom = 150, LakeTo = 480, LakeLevel = -2, GalleryFrom = 240, GalleryTo = 405;

    private static readonly Cliffs Granite = new(Color.Hex(0x98A8C0), cover: Color.White);
    private static readonly Prop[] Walls =
        [.. Enumerable.Range(1, 3).Select(i => Granite.Butte(i, 14, 28, 18 + i * 6, skirt: 7))];
    private static readonly Prop[] Rocks =
        [.. Enumerable.Range(0, 2).Select(i => Boulders.New(i, 1.3f + i, Color.Hex(0x9098A8), Color.White))];
    private static readonly Prop Ice = Roadside.NewWater(Color.Hex(0x7CB8D4), gloss: 0.55f);

    public static WinterLandscape Instance { get; } = new();

    /// <summary>
    /// Reshape takes x, z and the common height. The village is flat within 16 of the road's middle
    /// and has its full hills from 60 out; the gorge keeps its left side, while its right falls to
    /// three tenths of the height less one.
    /// </summary>
    public override Stretch[] Stretches { get; } =
    [
        new("Fir forest", LayForest),
        new("Frozen lake", LayLake) { Reshape = LakeBed, HasMountains = (false, true) },
        new("Ski village", LayVillage) { Reshape = (x, _, height) => height * Scalar.SmoothStep(16, 60, MathF.Abs(x)) },
        new("Gorge", LayGorge) { Reshape = (x, _, height) => x < 0 ? height : height * 0.3f - Scalar.SmoothStep(12, 40, x) },
        new("Snowfields", LaySnowfields) { HasMountains = (true, true), Reshape = (_, _, height) => height * 0.55f },
        new("Summit", LaySummit) { HasTunnel = true },
    ];

    public override Material Ground => Snow;

    public override Pavement Pavement { get; } = new(Color.Hex(0x565A62), dust: Color.Hex(0xC8D0DC), dustiness: 0.76f);

    /// <summary>
    /// Listed from the furthest to the nearest, as the sky painter needs: the heights fall from 15
    /// to 2, so the low ridges in front leave the high ones in view.
    /// </summary>
    public override Backdrop[] Backdrops { get; } =
    [
        new Ridge(Color.Hex(0x5C6C88), Height: 15, Seed: 5) { Sharpness = 1, Tops = 4, SnowLine = 4, Haze = 0.4f },
        new Ridge(Color.Hex(0x3C5460), Height: 7, Seed: 9) { Sharpness = 0.85f, Tops = 6, SnowLine = 3.2f, Haze = 0.42f },
        new Ridge(Color.Hex(0x486870), Height: 2, Seed: 2)
        {
            Sharpness = 0.3f, Tops = 7, Woods = 0.5f, SnowLine = 1.2f, Haze = 0.46f,
        },
    ];

    /// <summary>
    /// Cold is applied first and the clouds are set on its result. Cold replaces the horizon and
    /// ambient that set Cloudy apart, but Cloudy keeps its missing sun and its darker cloud shade.
    /// </summary>
    public override SkyLook[] Skies { get; } =
    [
        Cold(SkyLooks.Fair) with { Clouds = 0.3f }, Cold(SkyLooks.Clear) with { Clouds = 0.14f },
        Cold(SkyLooks.Cloudy) with { Clouds = 0.46f },
        SkyLooks.Golden with
        {
            Sun = (-17, 13), Horizon = Color.Hex(0xF4BC9C), Ambient = Color.Hex(0x7C84AC), LandLight = Color.Hex(0xE0A8A0),
        },
        SkyLooks.Ember with
        {
            Sun = (-11, 12), Horizon = Color.Hex(0xE8A09C), Ambient = Color.Hex(0x787CA8), LandLight = Color.Hex(0xD08C9C),
        },
        SkyLooks.Starry with { Clouds = 0, Aurora = 1, Ambient = Color.Hex(0x304068), LandLight = Color.Hex(0x405078) },
        SkyLooks.Moonlit with { Sun = (-13, 17), Ambient = Color.Hex(0x324068), LandLight = Color.Hex(0x445480) },
    ];

    public override TunnelLook TunnelLook { get; } =
        new() { Portal = Color.Hex(0xA8ACB4), Stripe = Color.Hex(0x2C68C0), Lamps = Color.Hex(0xDCECFF), HillHeight = 36 };

    /// <summary>
    /// Built on first use and then kept; an initialiser could not pass this landscape to Hill.
    /// </summary>
    public override Prop Mountain => field ??= Boulders.Hill(this, height: 52, Firs[1]);

    /// <summary>
    /// Leaves the ground at zero within 8 of the middle, which keeps the road clear. Low bumps
    /// reach full size at 20, and the hills grow until 170; squaring them flattens the valleys, so
    /// noise of 0.5 gives 17.5 out of 70.
    /// </summary>
    public override float HeightAt(float x, float z)
    {
        float aside = MathF.Abs(x), hills = Noise.Layered(x / 90, z / 130, 3, seed: 7);
        return Scalar.SmoothStep(14, 170, aside) * hills * hills * 70
            + Scalar.SmoothStep(8, 20, aside) * (Noise.Smooth(x / 14, z / 24) * 2.2f + 0.2f);
    }

    /// <summary>
    /// The point is ignored, so the colour depends on steepness alone: snow up to 0.72 and bare
    /// rock from 0.9.
    /// </summary>
    public override Color GroundColorAt(Vector3 point, float steepness) =>
        Color.Lerp(Color.White, Color.Hex(0x707888), Scalar.SmoothStep(0.72f, 0.9f, steepness));

    public override void LayEverywhere(Layout road)
    {
        Roadside.LayRails(road);
        road.Run(Bank);
        foreach (float x in (float[])[-7.1f, 7.1f]) road.Row(Pole, x, every: 30, from: 4);
        road.Put(Roadside.SpeedLimits[1], 7.9f, 52, y: 0.4f);
        road.Scatter(Reeds, 12, 10, 20);
        road.Scatter(Undergrowth, 6, 11, 30);
        road.Scatter(Firs, 48, 55, 220, clumping: 1);
    }

    private static SkyLook Cold(SkyLook sky) => sky with
    {
        Zenith = Color.Hex(0x1C50B0),
        Middle = Color.Hex(0x5C98E0),
        Horizon = Color.Hex(0xD0E0F4),
        Ambient = Color.Hex(0x8CA0C8),
        SunFilter = Color.Hex(0xFFF4E0),
    };

    private static void LayForest(Layout road)
    {
        road.Put(Roadside.Warning, 7.9f, 130, y: 0.4f);
        // Keeps the scattered firs below from growing into the cabin.
        road.KeepClear(22, 380, 26, 50);
        road.Put(Cabins[0], 22, 390, yaw: 70);
        road.Scatter(Firs, 22, 11, 26, clumping: 0.3f);
        road.Scatter(Firs, 26, 26, 60, clumping: 0.3f);
    }

    /// <summary>
    /// One in the middle of the lake and zero outside it, as the product of three fades: along the
    /// road, at the near shore and at the far shore. From x = -8 rightwards the near fade is zero,
    /// so the road keeps its height. The noise moves the two ends by up to 50 to make them wind.
    /// </summary>
    private static float LakeBed(float x, float z, float height)
    {
        float shore = MathF.Min(z - LakeFrom, LakeTo - z) + 50 * Noise.Smooth(x / 50, z / 200) - 10;
        float inside = Scalar.SmoothStep(-30, 20, shore) * Scalar.SmoothStep(-8, -15, x) * Scalar.SmoothStep(-200, -130, x);
        return float.Lerp(height, LakeLevel - 1.5f, inside);
    }

    private static void LayLake(Layout road)
    {
        // No bank on the lake's side, which would hide it.
        road.Run(Roadside.Parapet, Side.Left, LakeFrom + 30, LakeTo - 30);
        // Centred on 315 and 270 long, this covers the same 180 to 450 as the parapet, which is
        // laid before runs are stopped here.
        road.KeepClear(-10, (LakeFrom + LakeTo) / 2, 10, LakeTo - LakeFrom - 60, stopsRuns: true);
        for (float z = Route.PieceLength * 1.5f; z < road.Length - Route.PieceLength; z += Route.PieceLength)
        {
            // Laid along the stretch at one level; outside the lake the ground stands above it and
            // hides it.
            road.Put(Ice, 0, z, y: LakeLevel);
            // Small huts on the ice. Between 200 and 450 the bed is fully sunk whatever the noise,
            // as even at 450 the shore value is at least 30 - 10 = 20, so there the hut gets the
            // ice's level instead of the ground's.
            road.Put(Cabins[1], -road.Random.Range(36, 80), z, road.Random.Range(0, 90), scale: 0.3f,
                y: z is > 200 and < 450 ? LakeLevel : null);
        }

        road.Put(Roadside.Signboards[1], 10.5f, 110);
        road.Scatter([Birch, Birch, .. Firs], 16, 13, 55);
    }

    private static void LayVillage(Layout road)
    {
        // Spans -140 to 140, which takes in the cable car's pylons from -130 to 140.
        road.KeepClear(0, 470, 280, 14);
        road.Put(CableCar, 0, 470, y: 0);
        road.KeepClear(34, 300, 14, 14);
        road.Put(Buildings.Steeple, 34, 300);
        road.Village(Cabins, from: 120, to: 440, -19, 20, -44, 52);
        road.Row(Roadside.StreetLamp, -7.4f, every: 60, from: 110, to: 480);
        // Starts 30 after the first street lamp and has the same spacing, so a garland hangs
        // midway between two lamps.
        for (float z = 140; z < 450; z += 60) road.Put(Garland, 0, z, y: 0);
        road.Scatter([Birch, .. Firs], 9, 13, 60);
    }

    private static void LayGorge(Layout road)
    {
        for (float z = 90; z < road.Length - 60; z += 38)
        {
            road.Put(road.Random.Pick(Walls), -road.Random.Range(32, 37), z, road.Random.Next(2) * 180, y: 0);
        }

        road.Run(Roadside.Barrier, Side.Left, GalleryFrom, GalleryTo);
        road.Run(Gallery, Side.Right, GalleryFrom, GalleryTo);
        // Centred on 322.5 and 165 long, which is just the gallery's 240 to 405. Its own barrier
        // and roof are laid before runs are stopped here.
        road.KeepClear(-10, (GalleryFrom + GalleryTo) / 2, 26, GalleryTo - GalleryFrom, stopsRuns: true);
        road.Put(Roadside.Warning, 7.9f, 150, y: 0.4f);
        road.Scatter(Rocks, 6, 10.5f, 18);
        road.Scatter(Firs, 14, 16, 60, Side.Right);
    }

    private static void LaySnowfields(Layout road)
    {
        road.Run(Drift, Side.Both, 195, 330);
        road.Put(Roadside.Gantries[1], 0, 450, y: 0);
        road.Put(Roadside.Billboards[1], 20, 130, yaw: 18);
        road.KeepClear(-34, 520, 20, 30);
        road.Put(Cabins[1], -34, 520, yaw: -60);
        road.Scatter([Birch], 7, 14, 70, clumping: 0.9f);
        road.Scatter(Rocks, 2, 14, 50);
    }

    private static void LaySummit(Layout road)
    {
        road.Row(Roadside.StreetLamp, 7.4f, every: 45, from: 110, to: 480);
        road.Scatter(Rocks, 6, 11, 30, clumping: 0.2f);
        road.Scatter(Firs, 30, 12, 80, clumping: 0.4f);
        // Plants sixteen firs past the tunnel's entry, four of each kind, across the line of the
        // road itself.
        for (int i = 0; i < 16; i++) road.Put(Firs[i % 4], road.Random.Range(-14, 14), Tunnel.Entry + road.Random.Range(12, 70));
    }
}
