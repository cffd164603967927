using Pallowen.Content.Menus.Workshop.Props;
using Pallowen.Content.Menus.Workshop.Sides;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>
/// The workshop that the menu stands in: four furnished sides around a turntable, whose top is the scene's origin.
/// </summary>
internal static class Room
{
    /// <summary>The direction in which the wall with the workbench lies.</summary>
    public const float BenchYaw = 243;

    /// <summary>Further than anything is from the camera.</summary>
    public const float Depth = 12.2f;

    private const float GloomStart = 8.2f;

    private static readonly RoomSide[] Sides = [new BenchSide(), new DoorSide(), new StoreSide(), new LoungeSide()];

    private static readonly Material Halo = new("Halo")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        Fog = 0,
        Texture = Blot.Round(64, r => MathF.Pow(1 - r, 2.4f)),
    };

    public static void Build(SceneObject scene, MenuGarageManager garage)
    {
        scene.Add(new Atmosphere
        {
            AmbientColor = Color.Hex(0x9AA2B2),
            GroundBounce = Color.Hex(0xC0B4A8),
            Exposure = 1.15f,
            SkyReflection = Color.Grey(0.62f),
            CeilingLamps = 1,

            // The far wall's ends and the corners lie further off than its middle, so a dark fog shades the picture's edges.
            FogColor = Color.Hex(0x08090C),
            FogStart = GloomStart / Depth,
            FogCurve = 0.9f,
        });

        // The room is baked anew for each visit, so that its large pictures take no memory during a ride.
        Asset<Furnishing>[] plans = [.. Sides.Select(side => new Asset<Furnishing>(() => Furnished(side)))];
        var light = new Asset<RoomLight>(() => BuildLight(plans));
        var room = scene.AddChild("Workshop", new(0, -Turntable.Height, 0));
        room.Transform.LocalAngles = new(0, BenchYaw, 0);
        SceneObject[] walls = [.. Sides.Select((side, i) => new Wall(side, plans[i], light).AddTo(room))];
        WallClock.Hang(walls[0], BenchSide.ClockPlace, garage);
        Floor.AddTo(room, light);
        room.AddMesh("Halos", Halos(plans), Halo);
        Turntable.AddTo(scene, garage);
    }

    /// <summary>A material for what has its light in its colours.</summary>
    public static Material Baked(Texture? picture = null, int order = 0, Blend blend = Blend.Opaque) =>
        new("Baked") { Shading = Shading.Unlit, Texture = picture, Order = order, Blend = blend };

    private static Furnishing Furnished(RoomSide side)
    {
        var furniture = new Furnishing();
        Structure.Steelwork(furniture);
        side.Furnish(furniture);
        return furniture;
    }

    private static Mesh Halos(Asset<Furnishing>[] plans) => Model.Mesh(model =>
    {
        foreach (var (side, plan) in Sides.Zip(plans))
        {
            foreach (var lamp in plan.Content.Lamps.Where(lamp => lamp.Halo > 0))
            {
                var card = Shapes.Card(lamp.Halo, lamp.Halo * 0.7f).At(lamp.Position - Vector3.UnitZ * 0.25f);
                model.Add(card.Transformed(side.Placement), new(lamp.Color.WithAlpha(0.75f)));
            }
        }
    });

    private static RoomLight BuildLight(Asset<Furnishing>[] plans)
    {
        List<RoomLamp> lamps =
        [
            new(new(0, RoomSide.Height - 0.2f, 0), -Vector3.UnitY, RoomLamp.Cold, Power: 17,
                Focus: 7, HalfLength: new(0.6f, 0, 0)),

            // What comes back off the bright middle of the room.
            new(new(0, 1.2f, 0), Vector3.UnitY, RoomLamp.Cold, Power: 1.5f, Focus: 0, HalfLength: new(0.7f, 0.5f, 0.7f)),
        ];
        List<Vector3> triangles = [];
        foreach (var (side, plan) in Sides.Zip(plans))
        {
            lamps.AddRange(plan.Content.Lamps.Select(lamp => lamp.Transformed(side.Placement)));
            triangles.AddRange(plan.Content.Parts.Select(part => part.Shape).Append(RoomSide.Face)
                .SelectMany(shape => shape.Triangles.Select(i => Vector3.Transform(shape.Points[i], side.Placement))));
        }

        return new([.. lamps], [.. triangles]);
    }
}
