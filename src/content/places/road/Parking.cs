using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Traffic;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Road;

/// <summary>Stands vehicles beside the road. They share the traffic's meshes, and only their shade is part of a piece.</summary>
public static class Parking
{
    private static readonly Material Shade = new("Shade under vehicles")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        IsDecal = true,
        Texture = Texture.Computed(32, 64, (u, v) => Color.Hex(0x06070A,
            0.8f * Scalar.SmoothStep(0.5f, 0.25f, MathF.Abs(u - 0.5f)) * Scalar.SmoothStep(0.5f, 0.35f, MathF.Abs(v - 0.5f)))),
    };

    private static readonly Prop Car = ShadeOf(1.8f, 1.1f, 4.3f), Lorry = ShadeOf(2.4f, 3.2f, 8);

    public static void Park(this Layout road, float x, float z, float yaw = 0, float y = 0, bool isLorry = false)
    {
        int which = road.Random.Next();
        road.Put(isLorry ? Lorry : Car, x, z, yaw, y: y);
        road.Attach(x, z, spot =>
        {
            spot.Transform.LocalAngles = new(0, yaw, 0);
            TrafficTemplates.Park(spot, which, isLorry);
        }, y);
    }

    // A transparent material casts no shadow, so the box that does goes into the second slot.
    private static Prop ShadeOf(float width, float height, float length) =>
        new(model => model.Add(Shapes.Floor(width + 0.8f, length + 0.9f).At(0, 0.01f, 0), Surface.Matt(0xFFFFFF)), Shade,
            Skins.Solid)
        {
            ShadowMesh = Model.Mesh(model =>
                model.Add(Shapes.Box(width, height, length - 0.6f).At(0, height / 2, 0), Surface.Matt(0).In(1))),
        };
}
