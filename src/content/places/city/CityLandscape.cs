/*
 * Describes the city as a list of stretches, each a name with the method that lays it, plus the
 * looks of its ground, sky and tunnel. The laying methods fill a Layout in much the same way: side
 * streets, then rows of buildings, then street furniture, with z measured along the stretch.
 * LayEverywhere adds the footway after a stretch's own things. The methods keep no state of their
 * own, so all they produce goes into the Layout they are given.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Architecture;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.City.Street;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.City;

/// <summary>
/// A harbour city: from its terraces and its park through the shops and towers, over the river and past the docks.
/// </summary>
internal sealed class CityLandscape : Landscape
{
    public static Pavement Asphalt { get; } = new(Color.Hex(0x5E5F64), dust: Color.Hex(0x6C6A66), dustiness: 0);

    /// <summary>
    /// One instance serves every ride. The properties with initialisers are worked out once, when
    /// it is created, so they must not depend on a ride's setting.
    /// </summary>
    public static CityLandscape Instance { get; } = new();

    /// <summary>
    /// The order is that of the ride. Several laying methods use fixed z values, so a change to
    /// Pieces means checking those too. Recolor turns the park green for x below 0 and keeps the
    /// paving's colour elsewhere, while the bridge stretch is lawn at any point.
    /// </summary>
    public override Stretch[] Stretches { get; } =
    [
        new("Terraces", LayTerraces),
        new("Park", LayPark) { Recolor = (point, paving) => point.X < 0 ? CityPark.Lawn(point) : paving },
        new("High street", LayHighStreet),
        new("Downtown", LayDowntown),
        new("Underpass", LayUnderpass) { HasTunnel = true, Pieces = 5 },
        new("Bridge", LayBridge) { Reshape = River.Bed, Recolor = (point, _) => CityPark.Lawn(point) },
        new("Docks", LayDocks) { Pieces = 5 },
        new("Railway", LayRailway) { Pieces = 5 },
    ];

    /// <summary>
    /// The casts give Hash whole cell numbers, so the fine grain is constant within a cell of 1/512
    /// by 1/256 of the texture; u = 0.25 and v = 0.25 fall in cell (128, 64).
    /// </summary>
    public override Material Ground { get; } = Skins.Ground("City ground", (u, v) =>
        Color.Grey(0.7f + 0.3f * NoiseTile.At(u * 2, v * 2) + 0.14f * Noise.Hash((int)(u * 512), (int)(v * 256))));

    public override Pavement Pavement => Asphalt;

    /// <summary>
    /// The furthest comes first, and Haze falls from 0.66 to 0.4 as the skylines come nearer. A new
    /// one belongs where its distance puts it.
    /// </summary>
    public override Backdrop[] Backdrops { get; } =
    [
        new Skyline(Height: 11, Width: 1.9f, Seed: 3) { Haze = 0.66f },
        new Skyline(Height: 12.5f, Width: 2.9f, Seed: 8) { Haze = 0.52f },
        new Skyline(Height: 6, Width: 2.4f, Seed: 5) { Haze = 0.44f },
        new Skyline(Height: 2, Width: 1.6f, Seed: 2) { Haze = 0.4f },
    ];

    /// <summary>
    /// The with expressions copy each look, so the shared ones stay as they are for other places.
    /// Hour is not changed, and Place still sorts the looks by it.
    /// </summary>
    public override SkyLook[] Skies { get; } = [.. SkyLooks.All.Select(OverTheCity)];

    public override TunnelLook TunnelLook { get; } =
        new() { HillHeight = 0, Lamps = Color.Hex(0xD8ECFF), Stripe = Color.Hex(0xE06820), Portal = Color.Hex(0xD0C8B8) };

    /// <summary>
    /// Holds because HeightAt ignores x. If the height came to vary from side to side, this would
    /// have to become false.
    /// </summary>
    public override bool IsLevel => true;

    public override float EveningGlow => 0.5f;

    public override float HeightAt(float x, float z) => -0.1f;

    public override Color GroundColorAt(Vector3 point, float steepness) => Color.Hex(0x8C8C8A);

    public override void LayEverywhere(Layout road) => road.Run(Footway.Paving);

    // Walls throw light back into the street, and at night the lamps drown the stars.
    private static SkyLook OverTheCity(SkyLook sky) => sky.Hour switch
    {
        TimeOfDay.Noon => sky with { Ambient = Color.Hex(0xB6BAC8) },
        TimeOfDay.Evening => sky with { Ambient = Color.Hex(0x9488A0) },
        _ => sky with
        {
            Middle = Color.Hex(0x1C2044),
            Horizon = Color.Hex(0x48406A),
            CloudLight = Color.Hex(0x5C5478),
            CloudShade = Color.Hex(0x342E50),
            Ambient = Color.Hex(0x40445E),
            Stars = 5,
        },
    };

    private static void LayTerraces(Layout road)
    {
        float[] crossings = [225, 495];
        // Cross and BuildAlong get the same array, so that the side streets and the rows of houses
        // agree on where the openings are.
        road.Cross(crossings, Quarters.Terraces);
        road.BuildAlong(Quarters.Terraces, Side.Both, crossings, line: Frontage.Line + 1.4f);
        road.Furnish(new(Furniture.Lantern, CityFlora.StreetTree, Furniture.Leafy, Parking: 0.55f, People: 1));
    }

    private static void LayPark(Layout road)
    {
        // Buildings stand on the right alone, as the left is the park, which the stretch's Recolor
        // turns to lawn.
        road.BuildAlong(Quarters.Boulevard, Side.Right, []);
        CityPark.Lay(road);
        road.Furnish(new(Furniture.Lantern, CityFlora.Blossom, Furniture.Leafy, Parking: 0.2f, People: 2));
        road.BuildBehind(-110, every: 45);
        // A hair short of the end, so that the row still belongs to this stretch; Length itself is
        // where the next one begins.
        road.BuildAcross(Quarters.Boulevard, road.Length - 0.01f, near: 32, far: 122, Side.Left);
    }

    private static void LayHighStreet(Layout road)
    {
        float[] crossings = [135, 315, 495];
        road.Cross(crossings, Quarters.Shopping);
        // The shops give way to the boulevard at 510, just past the last crossing at 495. Both
        // calls take the full array, and their bounds must keep meeting at the same z.
        road.BuildAlong(Quarters.Shopping, Side.Both, crossings, to: 510);
        road.BuildAlong(Quarters.Boulevard, Side.Both, crossings, from: 510);
        road.Furnish(new(Furniture.BanneredLantern, null, Furniture.Busy, Parking: 0.25f, People: 4));
        // Hung over the middle of the road, at places picked to miss the crossings at 135, 315 and
        // 495.
        foreach (float z in (float[])[40, 70, 185, 215, 245, 365, 395, 425]) road.Put(Furniture.Bunting, 0, z, y: 0);
    }

    private static void LayDowntown(Layout road)
    {
        float[] crossings = [45, 225, 405, 585];
        road.Cross(crossings, Quarters.Downtown);
        road.BuildAlong(Quarters.Downtown, Side.Both, crossings, line: Frontage.Line + 1);
        road.BuildBehind(-52, every: 90, from: -40);
        road.BuildBehind(52, every: 90, from: -40);
        road.Furnish(new(Furniture.MastLamp, CityFlora.Sapling, Furniture.Busy, Parking: 0.25f, People: 3));
        road.Put(Roadside.Gantries[1], 0, 320, y: 0);
    }

    private static void LayUnderpass(Layout road)
    {
        const float deck = 10;
        // The rows stop at the tunnel's entry and resume at its exit, so none stands along the
        // tunnel itself. The barrier overlaps both ends, from 45 before the entry to 30 past the
        // exit.
        road.BuildAlong(Quarters.Downtown, Side.Both, [], to: Tunnel.Entry);
        road.BuildAlong(Quarters.Boulevard, Side.Both, [], from: Tunnel.Exit);
        road.Furnish(new(Furniture.MastLamp, null, Furniture.Bare, Parking: 0, People: 1));
        road.Run(Roadside.Barrier, Side.Both, from: Tunnel.Entry - 45, to: Tunnel.Exit + 30);
        road.Put(Roadside.Gantries[0], 0, 70, y: 0);
        // Stands on top of the tunnel's mouth, hence the raised y.
        road.Build(Quarters.Gatehouse, 0, Tunnel.Entry + 3, y: deck);
        road.BuildAcross(Quarters.Behind, Tunnel.Entry + 2, near: 13, far: 43);
    }

    private static void LayBridge(Layout road)
    {
        River.Lay(road);
        // The rows leave 90 to 510 free for the river and its banks.
        road.BuildAlong(Quarters.Boulevard, Side.Both, [], to: 90);
        road.BuildAlong(Quarters.Boulevard, Side.Both, [], from: 510);
        road.BuildAcross(Quarters.Quayside, 512, near: 33, far: 230);
        road.Furnish(new(Furniture.Lantern, CityFlora.StreetTree, Furniture.Leafy, Parking: 0.2f, People: 2));
        // These trees stop 8 short of the river, and those of the next call fill a strip 7 deep
        // that begins 4 beyond it. If the river moves, both follow through From and To.
        road.Scatter(CityFlora.ParkTrees, 22, 19, 150, from: 96, to: River.From - 8, clumping: 0);
        road.Scatter([CityFlora.StreetTree], 190, 18, 210, from: River.To + 4, to: River.To + 11, clumping: 0);
    }

    private static void LayDocks(Layout road)
    {
        road.BuildAlong(Quarters.Sheds, Side.Right, [], line: Frontage.Line + 1.4f);
        Docks.Lay(road, 0, road.Length);
        road.Furnish(new(Furniture.SodiumLamp, null, Furniture.Bare, Parking: 0.15f, People: 0));
        road.BuildAcross(Quarters.Sheds, road.Length - 0.01f, near: 32, far: 140, Side.Left);
    }

    private static void LayRailway(Layout road)
    {
        float[] crossings = [225];
        // The furniture below leaves out its lamps over this same range, 60 to 390, so the two
        // must be changed together.
        Elevated.Lay(road, from: 60, to: 390);
        road.Cross(crossings, Quarters.Lofts);
        road.BuildAlong(Quarters.Lofts, Side.Both, crossings);

        var street = new Streetscape(Furniture.SodiumLamp, null, Furniture.Bare, Parking: 0.4f, People: 2);
        road.Furnish(street, to: 45);
        // The copy without a lamp leaves street itself unchanged, so the last run has lamps again.
        // The gaps from 45 to 60 and from 390 to 405 get no furniture, which keeps the ends of the
        // elevated line clear.
        road.Furnish(street with { Lamp = null }, from: 60, to: 390);
        road.Furnish(street, from: 405);
    }
}
