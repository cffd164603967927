/*
 * Lays out a park beside the road and colours its grass. Lay is the entry: it runs the railing,
 * reserves the ground for the big wheel, puts the wheel there, and then scatters trees and bushes
 * around it. Railing and Wheel are static props that Lay reuses, and AddWheel builds the wheel's
 * model.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;

namespace Pallowen.Content.Places.City.Street;

/// <summary>The park on the left of the road: lawns and groves behind a railing, and a big wheel.</summary>
internal static class CityPark
{
    private static readonly Surface Iron = Surface.Matt(0x2C3634), Stone = Surface.Matt(0xCCC2AC);

    private static readonly Prop Railing = new(
        model =>
        {
            const float x = 13.4f, half = Layout.RunLength / 2, wall = 0.35f;
            // The profile has a face towards the road and a top, but none towards the park.
            model.Add(Roadside.Strip([new(x - 0.2f, 0), new(x - 0.2f, wall), new(x + 0.2f, wall)]).Creased(20), Stone);
            model.Add(Ironwork.Fence(Ironwork.Pattern.Scrolls, new(x, wall, half), new(x, wall, -half), 1.1f), Iron.In(1));
            model.Add(Roadside.Post(0.6f, 1.8f).At(x, 0, 0), Stone);
            model.Add(Furniture.Square([new(0, 1.8f), new(0.55f, 1.8f), new(0, 2.2f)]).At(x, 0, 0), Stone);
        },
        CitySkins.Trim, Ironwork.Material);

    private static readonly Prop Wheel = new(AddWheel, CitySkins.Trim, Skins.NightHalos);

    /// <summary>
    /// The share is stretched about the middle: noise of 0.25 gives 0, 0.5 gives 0.5 and 0.75 gives
    /// 1, so plain patches of either green appear.
    /// </summary>
    public static Color Lawn(Vector3 point) =>
        Color.Mix(0x5C9038, 0x94B04C, Noise.Layered(point.X / 20, point.Z / 30, 2) * 2 - 0.5f);

    public static void Lay(Layout road)
    {
        road.Run(Railing, Side.Left);
        // Centre and full size: x from -66 to -14 and z from 260 to 410, which holds the wheel.
        // This has to come before the Scatter calls for them to respect it.
        road.KeepClear(-40, 335, 52, 150);
        road.Put(Wheel, -38, 400, yaw: -25, y: 0);
        road.Scatter(CityFlora.ParkTrees, 9, 15.5f, 24, Side.Left, from: 8, to: road.Length - 12, clumping: 0.5f);
        road.Scatter(CityFlora.ParkTrees, 26, 30, 100, Side.Left, from: 8, to: road.Length - 12, clumping: 0.2f);
        road.Scatter([CityFlora.Bush], 30, 15, 34, Side.Left, clumping: 0.3f);
    }

    private static void AddWheel(Model model)
    {
        const int cabins = 16;
        const float radius = 19;
        uint[] colors = [0xE04038, 0xF8C030, 0x38A0E0, 0xE868C8];
        // The hub is 23 up, so the lowest cabin hangs from 4 and its floor clears the ground by
        // 1.2.
        var (hub, frame) = (new Vector3(0, radius + 4, 0), Surface.Lamp(0xECECF4, 0.16f));
        Vector3 OnRim(int i, float share) =>
            hub + new Vector3(MathF.Sin(i * MathF.Tau / cabins), MathF.Cos(i * MathF.Tau / cabins), 0) * radius * share;

        model.Add(Roadside.Bar(hub, new(9, 0, -3), 0.6f).BothSides(), frame);
        model.Add(Shapes.Disc(1.6f, 10).At(hub - Vector3.UnitZ), Surface.Lamp(colors[0]));
        for (int i = 0; i < cabins; i++)
        {
            var (top, color) = (OnRim(i, 1), colors[i % colors.Length]);
            model.Add(Roadside.Bar(hub, top, 0.16f), frame);
            foreach (float share in (float[])[1, 0.82f])
            {
                // For the last cabin i + 1 is 16, a full turn, which lands on cabin 0 and closes
                // the ring.
                model.Add(Roadside.Bar(OnRim(i, share), OnRim(i + 1, share), 0.24f), frame);
            }
            model.Add(Shapes.Lathe([new(0, -2.8f), new(1.2f, -2.4f), new(1.3f, -0.9f), new(0, 0)], 5).At(top),
                Surface.Lamp(color, 0.3f));
            Roadside.AddHalo(model, top - Vector3.UnitZ * 1.5f, 6, Color.Hex(color), slot: 1);
        }
    }
}
