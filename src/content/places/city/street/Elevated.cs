/*
 * Builds a railway on legs over the road, with a station at each end. Lay is the entry: it repeats
 * Bay along both sides of the road and closes the two ends with the same Station prop. Bay holds
 * one side only, from the middle of the road outwards, and AddStation builds the station whole.
 * Both take their height from Underside, so the track and the buildings meet.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;

namespace Pallowen.Content.Places.City.Street;

/// <summary>The railway that runs above the street on iron legs, from one station to the next.</summary>
internal static class Elevated
{
    private const float Underside = 7.6f, GirderHeight = 1.3f, LegX = 7.3f;

    private static readonly Surface Iron = Surface.Matt(0x4E7466);

    private static readonly Prop Bay = new(
        model =>
        {
            const float half = Layout.RunLength / 2, track = Underside + GirderHeight;
            // The leg, the cross girder and the lamp stand at one end of the piece only; the next
            // piece brings its own, so none is doubled at the joins.
            model.Add(Shapes.Box(0.5f, Underside, 0.5f).At(LegX, Underside / 2, -half), Iron);
            model.Add(Shapes.Box(0.8f, 1, 0.8f).At(LegX, 0.5f, -half), Surface.Matt(0xB0A898));
            model.Add(Roadside.Bar(new(LegX, Underside - 2, -half), new(LegX - 2.2f, Underside, -half), 0.16f), Iron);
            // The girder starts at x 0, where it meets that of the opposite side.
            model.Add(Ironwork.Fence(Ironwork.Pattern.Lattice, new(0, Underside, -half), new(LegX + 0.4f, Underside, -half),
                GirderHeight), Iron.In(1));
            foreach (float x in (float[])[2.6f, 5.6f])
            {
                model.Add(Shapes.Box(0.3f, 0.9f, Layout.RunLength).At(x, track - 0.45f, 0), Iron);
            }
            // The sleepers reach from 2.3 to 5.9, centred on 4.1 like the two girders beneath
            // them.
            model.Add(Ironwork.Band(Ironwork.Pattern.Sleepers, new(2.3f, track, -half), new(2.3f, track, half),
                Vector3.UnitX * 3.6f),
                Surface.Matt(0x74685C).In(1));
            model.Add(Shapes.Box(0.5f, 0.14f, 0.3f).At(4.1f, Underside - 0.07f, -half), Surface.Lamp(0xFFE0B0));
            Roadside.AddHalo(model, new(4.1f, Underside - 0.15f, -half - 0.3f), 2.6f, Color.Hex(0xFFB868), slot: 2);
        },
        CitySkins.Trim, Ironwork.Material, Skins.NightHalos)
    { Lamps = [new(new(4.1f, Underside, -Layout.RunLength / 2), Color.Hex(0xFFBC70), Reach: 9, Brightness: 1.1f)] };

    private static readonly Prop Station = new(AddStation, CitySkins.Trim, Facades.Warehouse, Adverts.Material)
    {
        Lamps = [new(Vector3.Zero, Color.Hex(0xFFE0B0), Reach: 15, Brightness: 0.9f)],
    };

    public static void Lay(Layout road, float from, float to)
    {
        road.Run(Bay, Side.Both, from, to);
        // A station is 12 deep, so an offset of 6 puts its wall right at the end of the track. It
        // needs those 12 free beyond from and to.
        road.Put(Station, 0, from - 6, y: 0);
        road.Put(Station, 0, to + 6, y: 0);
    }

    private static void AddStation(Model model)
    {
        const float half = 15, depth = 12, floor = Underside + 1.4f, eaves = floor + 2 * Facades.Storey;
        var stone = Surface.Matt(0xD0C4AC);
        model.Add(Shapes.Box(2 * half, 1.6f, depth + 0.6f).At(0, Underside + 0.6f, 0), Iron);
        model.Add(Shapes.Box(1.1f, Underside, 1.1f).At(LegX + 0.1f, Underside / 2, 0.6f - depth / 2).BothSides(), stone);
        // The picture is measured down from the eaves in whole storeys, so the wall shows exactly
        // the top two of the warehouse front.
        model.Add(Shapes.Box(2 * half, eaves - floor, depth).At(0, (floor + eaves) / 2, 0)
            .Mapped(p => new(p.X / Facades.Bay / Facades.Bays, (eaves - p.Y) / Facades.Storey / Facades.Storeys)),
                Surface.Matt(0xFFD8C8).In(1));
        model.Add(Shapes.Box(2 * half, 0.6f, depth + 1.2f).At(0, eaves, 0), stone);
        model.Add(Shapes.Extrude([new(-8, eaves), new(8, eaves), new(0, eaves + 4.6f)], depth), stone);

        var print = new Surface(Color.White, Slot: 2);
        // The clock and the sign each stand 0.1 in front of what carries them, the gable at 6 and
        // the iron beam at 6.3, so that they do not flicker against it.
        model.Add(Shapes.Disc(1.5f, 16).Mapped(Adverts.Clock).At(0, eaves + 2, -depth / 2 - 0.1f), print);
        model.Add(Shapes.Card(5, 1).Mapped(Adverts.Station).At(0, Underside + 0.6f, -depth / 2 - 0.4f), print);
    }
}
