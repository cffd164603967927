/*
 * Describes the green hill country the road runs through: ground, horizon and seven stretches.
 * Each Stretch pairs a Lay method, which places props, with optional functions that alter the
 * height from HeightAt or the colour from GroundColorAt. Some stretches need the two sides to
 * agree, so the overpass positions and the lake's limits are shared fields read by both. Lay
 * methods call KeepClear before they scatter plants over the same ground.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;
using static Pallowen.Content.Places.Highway.HighwayFlora;
using static Pallowen.Content.Places.Highway.HighwayProps;

namespace Pallowen.Content.Places.Highway;

/// <summary>Green hill country: farms, woods, a lake and a village, with a railway alongside.</summary>
internal sealed class HighwayLandscape : Landscape
{
    private const float LakeFrom = 180, LakeTo = 450, LakeLevel = -3.2f;

    /// <summary>
    /// Read by LayJunction for the bridges and by the Junction's Reshape for their banks, so that
    /// the two meet.
    /// </summary>
    private static readonly float[] Overpasses = [202, 428];
    private static readonly Color[] Crops =
        [Color.Hex(0xDCC060), Color.Hex(0x86A83E), Color.Hex(0xE6D23A), Color.Hex(0xC8AE66), Color.Hex(0x9AB048)];
    private static readonly Prop Lake = Roadside.NewWater(Color.Hex(0x1E5470)), Arches = Roadside.NewArches(Color.Hex(0xC23A28));

    public static HighwayLandscape Instance { get; } = new();

    /// <summary>
    /// The Junction takes the higher of the natural ground and its banks. Ramp gives 8.4 - 0.4 = 8
    /// beyond 56 from the centre line and within 6 of a crossing, but -0.4 nearer than 34, which
    /// leaves the road's own ground alone.
    /// </summary>
    public override Stretch[] Stretches { get; } =
    [
        new("Farmland", LayFarmland) { HasTrain = true, Reshape = Valley, Recolor = Fields },
        new("Junction", LayJunction) { Reshape = (x, z, height) => MathF.Max(height, Overpasses.Max(at => Ramp(x, z - at))) },
        new("Forest", LayForest) { Recolor = ForestFloor },
        new("Lake", LayLake) { HasTrain = true, Reshape = LakeBed, Recolor = Beach },
        new("Wind farm", LayWindFarm) { HasTrain = true, HasMountains = (true, true), Reshape = (_, _, height) => height * 0.6f },
        new("Village", LayVillage) { HasMountains = (false, true), Reshape = Valley },
        new("Pass", LayPass) { HasTunnel = true, Reshape = (x, z, height) => height + Crags(x, z) },
    ];

    public override Material Ground { get; } = Skins.Ground("Meadow", (u, v) =>
    {
        float tussocks = (NoiseTile.At(u * 3 + v, v * 3) + NoiseTile.At(u * 5, v * 7 - u * 2)) / 2;
        float dry = Scalar.SmoothStep(0.45f, 0.75f, NoiseTile.At(u + 0.4f, v));
        return Color.Mix(0xE8F0DC, 0xFAF4D8, dry)
            * (0.62f + 0.42f * tussocks + 0.24f * Noise.Hash((int)(u * 512), (int)(v * 200)));
    });

    public override Pavement Pavement { get; } = new(Color.Hex(0x606166), dust: Color.Hex(0x858076), dustiness: 0);

    public override Backdrop[] Backdrops { get; } =
    [
        new Ridge(Color.Hex(0x70849A), Height: 8.4f, Seed: 3) { Sharpness = 1, Tops = 5, SnowLine = 6.3f, Haze = 0.5f },
        new Ridge(Color.Hex(0x4E7856), Height: 4.6f, Seed: 8) { Sharpness = 0.45f, Tops = 5, Woods = 0.08f, Haze = 0.52f },
        new Ridge(Color.Hex(0x74983E), Height: 2.6f, Seed: 5) { Tops = 6, Woods = 0.2f, Haze = 0.44f },
        new Ridge(Color.Hex(0x3E6A30), Height: 0.5f, Seed: 2) { Tops = 9, Woods = 0.7f, Haze = 0.42f },
    ];

    /// <summary>
    /// Built on first use and then kept. It passes this landscape to Hill, which a property
    /// initialiser could not do.
    /// </summary>
    public override Prop Mountain => field ??= Boulders.Hill(this, height: 46, Firs[0]);

    public override bool HasRailway => true;

    public override float HeightAt(float x, float z)
    {
        // Flat within 9 of the centre line, so the road's bed stays level. Squared hills keep the
        // middle ground low: from 170 out, 0.5 gives 15.5 and 1 gives 62.
        float aside = MathF.Abs(x), hills = Noise.Layered(x / 110, z / 150, 3, seed: 4);
        return Scalar.SmoothStep(14, 170, aside) * hills * hills * 62
            + Scalar.SmoothStep(9, 22, aside) * (Noise.Smooth(x / 30, z / 45) * 2.2f - 0.4f);
    }

    public override Color GroundColorAt(Vector3 point, float steepness)
    {
        var grass =
            Color.Mix(0x648E38, 0xA0AE50, Noise.Layered(point.X / 26, point.Z / 34, 3) * 2.2f - 0.6f);
        // Bare verge at the pavement's edge becomes full grass 1.2 further out. The weight goes on
        // growing well past 1, so this relies on Color.Lerp limiting it.
        var verge = Color.Lerp(Color.Hex(0x9A9270), grass, (MathF.Abs(point.X) - Pavement.HalfWidth) / 1.2f);
        return Color.Lerp(verge, Color.Hex(0x9C9290), Scalar.SmoothStep(0.62f, 0.82f, steepness));
    }

    public override void LayEverywhere(Layout road)
    {
        Roadside.LayRails(road);
        foreach (float x in (float[])[-7.05f, 7.05f]) road.Row(Roadside.Marker, x, every: 45, from: 4);
        road.Put(Roadside.SpeedLimits[road.Random.Next(2)], 7.9f, 52, y: 0);
        road.Scatter(Tufts, 130, 7.4f, 15, clumping: 0.2f);
        road.Scatter(Bushes, 9, 10, 26);
        road.Scatter([.. Broadleaves, Firs[0]], 44, 60, 220, clumping: 1);
    }

    private static float Valley(float x, float z, float height) => height * Scalar.SmoothStep(13, 66, MathF.Abs(x));

    private static Color ForestFloor(Vector3 point, Color meadow) =>
        Color.Lerp(meadow, Color.Hex(0x4A6230), (MathF.Abs(point.X) - 9) / 10);

    /// <summary>
    /// Sand starts below height 0 and is complete at -2.5, so the shore is already sandy where it
    /// meets the water at LakeLevel, -3.2.
    /// </summary>
    private static Color Beach(Vector3 point, Color meadow) => Color.Lerp(meadow, Color.Hex(0xC4B690), -point.Y / 2.5f);

    private static void LayFarmland(Layout road)
    {
        road.Run(Fence);
        Farm(road, -44, 150);
        Farm(road, 56, 430);
        road.Row(Poplar, -10.5f, every: 11, from: 300, to: 450);
        // The row stops early so that LastPylon can take the final place. Its 43 is 45 less the
        // same offset of 2, so keep these numbers in step with Route.PieceLength.
        for (float z = 45; z < road.Length - Route.PieceLength; z += Route.PieceLength) road.Put(Pylon, -30, z + 2, y: 0);
        road.Put(LastPylon, -30, road.Length - 43, y: 0);
        road.Scatter([Bale], 7, 14, 60, from: 70, to: 300, clumping: 0);
        road.Scatter(Broadleaves, 3, 15, 60);
        road.Put(Roadside.Billboards[0], 17, 250, yaw: 18);
        road.Put(Roadside.Signboards[1], 10, 560);
    }

    /// <summary>
    /// CopySign works away from the road on either side. For x = -44 the silo stands further out at
    /// -55 and the house nearer at -36; for x = 56 they are at 67 and 48.
    /// </summary>
    private static void Farm(Layout road, float x, float z)
    {
        road.KeepClear(x, z, 44, 60);
        road.Put(Barn, x, z, yaw: 15);
        road.Put(Silo, x + MathF.CopySign(11, x), z - 4);
        road.Put(Houses[0], x - MathF.CopySign(8, x), z + 28, yaw: 90);
        road.Put(Broadleaves[0], x + MathF.CopySign(6, x), z + 34, scale: 1.3f);
    }

    /// <summary>
    /// Each 70 by 105 cell hashes to one crop. The 0.01 keeps a hash of 1 inside the array: 4.99
    /// becomes 4. Floor matters for x, which has both signs, as a plain cast would join -70 to 70
    /// into one field. The crop fades in between 11 and 13 from the centre line.
    /// </summary>
    private static Color Fields(Vector3 point, Color meadow) => Color.Lerp(
        meadow, Crops[(int)(Noise.Hash((int)MathF.Floor(point.X / 70), (int)(point.Z / 105)) * (Crops.Length - 0.01f))],
            (MathF.Abs(point.X) - 11) / 2);

    private static void LayJunction(Layout road)
    {
        foreach (float z in Overpasses)
        {
            road.KeepClear(0, z, 124, 22);
            road.Put(Roadside.Overpass, 0, z, y: 0);
        }

        road.Put(Roadside.Gantries[0], 0, 110, y: 0);
        road.Put(Roadside.Gantries[1], 0, 335, y: 0);
        road.Row(Roadside.StreetLamp, 7.4f, every: 45, from: 45);
        road.Row(Roadside.StreetLamp, -7.4f, every: 45, from: 42);
        road.Run(NoiseScreen, Side.Left, 450, 600);
        road.Put(Roadside.Billboards[1], -18, 285, yaw: -18);
        road.Put(Roadside.Billboards[2], 17, 520, yaw: 18);
        road.Scatter(Broadleaves, 13, 19, 75);
        // Ends at 440, before the noise screen starts on the same side at 450.
        road.Scatter(Broadleaves, 3, 11, 14, Side.Left, to: 440, clumping: 0);
    }

    // The bank that carries a crossing road up to its bridge.
    private static float Ramp(float x, float fromMiddle) =>
        Scalar.SmoothStep(26, 6, MathF.Abs(fromMiddle)) * Scalar.SmoothStep(34, 56, MathF.Abs(x)) * 8.4f - 0.4f;

    private static void LayForest(Layout road)
    {
        road.Put(Roadside.Warning, 7.9f, 130, y: 0);
        // Broadleaves run to 380 and firs start at 340, so the two mix over 40 before the wood
        // changes.
        road.Scatter(Broadleaves, 17, 10.5f, 24, from: 30, to: 380, clumping: 0.2f);
        road.Scatter(Firs, 22, 10, 24, from: 340, to: 610, clumping: 0.2f);
        road.Scatter([.. Broadleaves, .. Firs], 26, 24, 62, clumping: 0.3f);
        road.Scatter(Bushes, 12, 9.5f, 20, clumping: 0);
    }

    private static void LayLake(Layout road)
    {
        road.Run(Roadside.Parapet, Side.Both, LakeFrom, LakeTo);
        // Spans the same 180 to 450 as the parapet and stops runs, so the parapet is laid first.
        road.KeepClear(0, (LakeFrom + LakeTo) / 2, 40, LakeTo - LakeFrom, stopsRuns: true);
        for (float z = Route.PieceLength * 1.5f; z < road.Length - Route.PieceLength; z += Route.PieceLength)
        {
            // Water is laid well beyond the lake itself, and shows where LakeBed takes the ground
            // below LakeLevel.
            road.Put(Lake, 0, z, y: LakeLevel);
            if (z is > LakeFrom and < LakeTo) road.Put(Arches, 0, z, y: 0);
        }

        road.Put(Roadside.Signboards[2], 10, 110);
        road.Scatter([Poplar, .. Broadleaves], 12, 13, 60);
    }

    private static float LakeBed(float x, float z, float height)
    {
        // Positive inside the lake, negative outside. Away from the road it gains between 30 and
        // 70, which makes the lake longer there and its shoreline uneven.
        float shore = MathF.Min(z - LakeFrom, LakeTo - z)
            + Scalar.SmoothStep(10, 90, MathF.Abs(x)) * (30 + 40 * Noise.Smooth(x / 50, z / 200));
        // Hills sink to 0 over the last 90 before the shore, then the bed drops to -5.2. On the
        // road's line at z = 186.5, shore is 6.5 and the ground halfway down, at -2.6. Beyond 200
        // to the side the bed rises again, and by 290 the lake has ended.
        return float.Lerp(height * Scalar.SmoothStep(0, -90, shore), LakeLevel - 2,
            Scalar.SmoothStep(-5, 18, shore) * Scalar.SmoothStep(290, 200, MathF.Abs(x)));
    }

    private static void LayWindFarm(Layout road)
    {
        // Sides alternate, and the remainder scatters the distances between 42 and 98 the same way
        // each time: 42, 79, 56, 93 and so on.
        for (int i = 0; i < 9; i++) PutTurbine(road, (i % 2 == 0 ? -1 : 1) * (42 + i * 37 % 60), 70 + i * 62);
        road.Put(Roadside.Gantries[1], 0, 480, y: 0);
        road.Scatter(Rocks, 3, 12, 50);
        road.Scatter(Bushes, 10, 14, 70);
        road.Scatter(Broadleaves, 2, 16, 60);
    }

    private static void LayVillage(Layout road)
    {
        // Holds a plot for the steeple and the enlarged house that forms its nave, and comes
        // before Village and the trees are laid.
        road.KeepClear(-40, 325, 26, 40);
        road.Put(Buildings.Steeple, -36, 312);
        road.Put(Houses[2], -36, 324, scale: 1.3f);
        road.Village(Houses, from: 110, to: 540, -19, 46, -54);
        road.Put(Roadside.Signboards[3], 10, 85);
        road.Row(Roadside.StreetLamp, 7.4f, every: 45, from: 120, to: 540);
        road.Row(Broadleaves[2], 13, every: 22.5f, from: 130, to: 540);
        road.Row(Broadleaves[1], -10.4f, every: 45, from: 140, to: 540);
        road.Run(Fence, Side.Left, 105, 540);
        road.Scatter(Broadleaves, 9, 15, 70);
    }

    private static void LayPass(Layout road)
    {
        road.Put(Roadside.Warning, 7.9f, 100, y: 0);
        road.Row(Roadside.StreetLamp, -7.4f, every: 45, from: 110, to: 500);
        road.Scatter(Rocks, 9, 10.5f, 24, clumping: 0.2f);
        road.Scatter(Firs, 42, 12, 80, clumping: 0.4f);
        // These firs may stand right over the road's line, so they must stay beyond the tunnel's
        // entry, where the road runs underneath.
        for (int i = 0; i < 24; i++) road.Put(Firs[i % 2], road.Random.Range(-14, 14), Tunnel.Entry + road.Random.Range(12, 70));
    }

    /// <summary>
    /// Adds nothing between -9 and 36, so the road keeps its level. The left rises by 3 + 11 *
    /// noise from -22 out, 8.5 for a noise of 0.5, and the right by an even 12 from 70.
    /// </summary>
    private static float Crags(float x, float z) =>
        Scalar.SmoothStep(9, 22, -x) * (3 + 11 * Noise.Layered(x / 14, z / 26, 2)) + Scalar.SmoothStep(36, 70, x) * 12;
}
