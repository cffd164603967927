/*
 * Lays the crossings of the main road with side streets. Cross is the entry: for each z it
 * reserves the ground and drops the road's own markings, puts the shared Ground, Signals and
 * LaneMarks props, dresses the side street, and last attaches a collider with a CrossroadDetector.
 * The models are built about the middle of the crossing, with the main road along z and the side
 * street along x. AddGround and AddSignals fill two of them, and Painted finishes the markings on
 * the asphalt.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Architecture;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Engine.Motion;
using Pallowen.Game.Race;

namespace Pallowen.Content.Places.City.Street;

/// <summary>Where a side street crosses: corners, zebras, signals, waiting cars, and the volume that tells the rules.</summary>
internal static class Crossroads
{
    /// <summary>From the middle of the side street to its building line.</summary>
    public const float HalfGap = Layout.RunLength;

    /// <summary>
    /// These depend on one another: the rounded corners end at 6.4 + 4 = 10.4, and the zebras, 3.6
    /// deep about 12.4, begin at 10.6, just beyond them.
    /// </summary>
    private const float HalfStreet = 6.4f, StreetLength = 84, CornerRadius = 4, ZebraZ = 12.4f, SignalZ = 10, Lift = 0.006f;

    private static readonly Surface Pole = Surface.Matt(0x3A4044), Housing = Surface.Matt(0x16181A);
    private static readonly Color Green = Color.Hex(0x30FFA0), Red = Color.Hex(0xFF3020);

    private static readonly Prop Ground = new(AddGround, CitySkins.Footway, CityLandscape.Asphalt.Material, Skins.Markings)
    { CastsShadow = false };

    private static readonly Prop Signals = new(AddSignals, CitySkins.Trim, CitySkins.Beacons, Skins.Halos, Adverts.Material)
    {
        Lamps = [.. new[] { -1.5f, -0.5f, 0.5f, 1.5f }.Select(lane =>
            new Lamp(new(lane * Pavement.LaneWidth, 0, MathF.CopySign(SignalZ, -lane)), Green.WithAlpha(0.7f), Reach: 5,
                Brightness: 0.08f))],
    };

    private static readonly Prop LaneMarks = new(
        model =>
        {
            Vector2[] arrow =
                [new(-0.1f, 0), new(0.1f, 0), new(0.1f, 3), new(0.42f, 3), new(0, 5), new(-0.42f, 3), new(-0.1f, 3)];
            // The arrow is drawn upright and then turned flat. It and the stop line lie at
            // negative z, ahead of the zebra; Cross turns the prop by 180 degrees in oncoming
            // lanes, which moves both to the far side.
            model.Add(Painted(Shapes.Polygon(arrow).Turned(90, 0, 0).At(0, 0, -ZebraZ - 14)), Surface.Matt(0xF2F0E8));
            model.Add(Painted(Shapes.Floor(Pavement.LaneWidth, 0.5f).At(0, 0, -ZebraZ - 3.4f)), Surface.Matt(0xF2F0E8));
        },
        Skins.Markings)
    { CastsShadow = false };

    /// <summary>Lays one at each z, which must be the middle of a piece, with side streets of these buildings.</summary>
    public static void Cross(this Layout road, float[] crossings, Design[] designs)
    {
        foreach (float z in crossings)
        {
            road.KeepClear(0, z, 2 * StreetLength, 2 * HalfGap, stopsRuns: true);
            road.LeaveUnmarked(z - HalfGap, z + HalfGap);
            road.Put(Ground, 0, z, y: 0);
            road.Put(Signals, 0, z, y: 0);
            for (int lane = 0; lane < 4; lane++)
            {
                // Lanes 0 to 3 give -1.5, -0.5, 0.5 and 1.5 lane widths, the middles of four lanes
                // about the centre line.
                float x = (lane - 1.5f) * Pavement.LaneWidth;
                road.Put(LaneMarks, x, z, road.Setting.IsOncoming(x) ? 180 : 0, y: 0);
            }

            // The given designs line only the side at z + HalfGap. The opposite side gets one
            // quayside building to the left and right, and one more closes the view at each end of
            // the street.
            road.BuildAcross(designs, z + HalfGap, near: 36, far: StreetLength);
            foreach (int side in (int[])[-1, 1])
            {
                road.Build(Quarters.Behind[1], side * StreetLength, z, yaw: side * 90);
                road.Build(Quarters.Quayside[0], side * (StreetLength - 16), z - HalfGap, yaw: 180);
                // Multiplying both x and z by side puts the two lamps on diagonally opposite
                // corners, those without a signal arm. Their yaws differ by half a turn for the
                // same reason.
                road.Put(Furniture.MastLamp, side * 9.2f, z + side * 8.2f, yaw: side > 0 ? -40 : 140, y: Footway.Level);
                road.Put(Furniture.MastLamp, side * 24, z + HalfStreet + 0.7f, yaw: -90, y: Footway.Level);
                road.Put(CityFlora.StreetTree, side * 34, z + HalfStreet + 2.5f, y: Footway.Level);
                // The right-hand car waits at z + 3 and the left-hand one at z - 3, so each keeps
                // to its own half of the side street.
                road.Park(side * 17, z + side * 3, yaw: -side * 90);
                road.Put(road.Random.Pick(Passersby.All), side * 8.4f, z - ZebraZ, y: Footway.Level);
            }

            road.Attach(0, z, volume =>
            {
                // The volume spans 8.4 to either side of z: the half street and half the corner
                // radius.
                volume.Add(new Collider { Size = new(2 * HalfGap, 6, 2 * (HalfStreet + CornerRadius / 2)) });
                volume.Add(new CrossroadDetector());
            }, y: 0);
        }
    }

    /// <summary>
    /// The lift keeps a marking from flickering against the asphalt in the same plane. The texture
    /// is mapped from the position, so a marking must be in its place before it comes here.
    /// </summary>
    private static Shape Painted(Shape marking) => marking.At(0, Lift, 0).Mapped(p => new(p.X * 0.09f, p.Z * 0.02f));

    private static void AddGround(Model model)
    {
        const float back = Roadside.EdgeX + CitySkins.FootwayMetres;
        var center = new Vector2(Roadside.EdgeX + CornerRadius, -HalfStreet - CornerRadius);
        // At t = 0 the arc starts on the main road's edge at z -10.4; at t = 1 it ends on the side
        // street's edge at z -6.4.
        Vector2[] arc = [.. Shapes.Steps(4).Select(t =>
            center + new Vector2(-MathF.Cos(t * MathF.PI / 2), MathF.Sin(t * MathF.PI / 2)) * CornerRadius)];
        Vector2 inner = new(back, -HalfGap);
        // Both lines need the same number of points. The inner point is therefore repeated for
        // each point of the arc, which spreads the paving out from it like a fan.
        var corner = Footway.Along(
            kerb: [new(Roadside.EdgeX, -HalfGap), .. arc, new(back + 1, -HalfStreet), new(StreetLength, -HalfStreet)],
            back: [inner, .. arc.Select(_ => inner), new(back + 1, -HalfGap), new(StreetLength, -HalfGap)]);
        // One corner is modelled; the copy mirrored in z and then BothSides make the four.
        model.Add(Shape.Join(corner, corner.Scaled(1, 1, -1)).BothSides(), Surface.Matt(0xFFFFFF));

        // The asphalt is 10.4 wide to either side, not 6.4, so that it also fills the space
        // outside the rounded corners.
        var street = Shapes.Patch(3, 1, (u, v) =>
            new(float.Lerp(Pavement.HalfWidth, StreetLength, u), 0, (1 - 2 * v) * -center.Y));
        model.Add(street.Mapped(p => new(p.Z / 24 + 0.5f, p.X / 30)).BothSides(), Surface.Matt(0xFFFFFF).In(1));

        var white = Surface.Matt(0xF2F0E8).In(2);
        for (float across = -5.5f; across < 6; across++)
        {
            foreach (float z in (float[])[-ZebraZ, ZebraZ]) model.Add(Painted(Shapes.Floor(0.52f, 3.6f).At(across, 0, z)), white);
            model.Add(Painted(Shapes.Floor(3, 0.52f).At(ZebraZ - 0.6f, 0, across).BothSides()), white);
        }

        // The yellow box, which must be kept clear.
        const float box = 5.8f;
        var yellow = white with { Color = Color.Hex(0xD8B038) };
        var edge = Shapes.Floor(0.2f, 2 * box).At(box, 0, 0).BothSides();
        model.Add(Painted(Shape.Join(edge, edge.Turned(0, 90, 0))), yellow);
        // Each stripe follows x - z = offset across the square, so it shortens towards the
        // corners: 16.4 long at offset 0, and 4.1 at 8.7. BothSides adds the stripes that cross
        // them.
        for (float offset = -box * 1.5f; offset < 2 * box; offset += box / 2)
        {
            var diagonal = Shapes.Floor(0.14f, (2 * box - MathF.Abs(offset)) * MathF.Sqrt(2)).Turned(0, 45, 0)
                .At(offset / 2, 0, -offset / 2);
            model.Add(Painted(diagonal.BothSides()), yellow);
        }

        // The middle line runs from 16 to 84, clear of the zebra on the side street.
        model.Add(Painted(Shapes.Floor(StreetLength - 16, 0.16f).At(StreetLength / 2 + 8, 0, 0).BothSides()), white);
    }

    // The rider's road always has green; the side streets wait at red.
    private static void AddSignals(Model model)
    {
        const float armHeight = 6.6f, mastX = 7.3f;
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float at in (float[])[-SignalZ, SignalZ])
            {
                // The arms stand at right near and left far, where at and side differ in sign. The
                // other two masts are shorter and carry a head turned to the side street instead.
                bool hasArm = at * side < 0;
                model.Add(Shapes.Rod(new(side * mastX, 0, at), new(side * mastX, hasArm ? armHeight + 0.6f : 4, at), 0.13f,
                    0.09f, 5), Pole);
                AddHead(model, new(side * mastX, 3.2f, at - 0.3f), 0, 0.7f);
                if (!hasArm)
                {
                    AddHead(model, new(side * (mastX - 0.35f), 3.2f, at), side * 90, 0.7f);
                    continue;
                }

                model.Add(Roadside.Bar(new(side * mastX, armHeight - 0.2f, at), new(side * 0.8f, armHeight + 0.2f, at), 0.1f),
                    Pole);
                foreach (float lane in (float[])[0.5f, 1.5f])
                {
                    AddHead(model, new(side * lane * Pavement.LaneWidth, armHeight, at - 0.3f), 0, 1);
                }
                model.Add(Shapes.Card(2.2f, 0.48f).Mapped(Adverts.Street).At(side * 6.1f, armHeight + 0.3f, at - 0.15f),
                    new Surface(Color.White, Slot: 3));
            }
        }
    }

    private static void AddHead(Model model, Vector3 at, float yaw, float size)
    {
        // The order matters: a part is first placed within the head, so its offsets shrink and
        // turn along with it.
        Shape Placed(Shape part) => part.Scaled(size).Turned(0, yaw, 0).At(at);
        model.Add(Placed(Shapes.Box(0.46f, 1.3f, 0.3f)), Housing);
        model.Add(Placed(Shapes.Card(0.72f, 1.56f).At(0, 0, 0.1f)), Surface.Matt(0xE8BC28));

        Color[] lenses = [Red, Color.Hex(0xFFB020), Green];
        // The yaw also decides the light: exactly 0 means the rider's road and the green lens,
        // anything else the red one at index 0.
        int lit = yaw == 0 ? 2 : 0;
        for (int i = 0; i < lenses.Length; i++)
        {
            float y = 0.4f * (1 - i);
            model.Add(Placed(Shapes.Disc(0.16f, i == lit ? 8 : 6).At(0, y, -0.17f)),
                new(lenses[i] * (i == lit ? 1 : 0.2f), Slot: 1));
            // Only the burning lens gets a halo, set 0.05 in front of it so that the lens does not
            // hide it.
            if (i == lit) model.Add(Placed(Shapes.Card(2.2f, 2.2f).At(0, y, -0.22f)), new(lenses[i] * 0.8f, Slot: 2));
        }
    }
}
