using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>Puts one vehicle together at one level of detail, with the fittings that every kind of body shares.</summary>
internal sealed partial class Workshop(Model model, Vehicle vehicle, Detail detail)
{
    public static Surface Trim => new(Color.Hex(0x2B2D31), Gloss: 0.45f);
    public static Surface Underside => Surface.Matt(0x0C0C0D);
    public static Surface Glass => new(Color.White, Gloss: 0.86f);
    public static Surface MirrorGlass => new(Color.Hex(0x5C6C7C), Gloss: 0.9f);
    public static Surface Print => new(Color.White, Gloss: 0.45f);
    public static Surface Reflective => Print with { Glow = 0.25f };
    public static Surface Lens => new(Color.White, Gloss: 0.9f, Glow: 0.12f);
    public static Surface Reflector => Surface.Lamp(0x8C100C, glow: 0.35f);
    public static Surface UnlitRed => Reflector with { Glow = 0 };
    public static Surface Amber => Surface.Lamp(0xF09018, glow: 0.5f);

    public Vehicle Vehicle => vehicle;
    public Detail Detail => detail;
    public bool IsNear => detail == Detail.Near;
    public bool IsFar => detail == Detail.Far;
    public Surface Paint => new(Color.Hex(vehicle.Paint), Gloss: 0.96f, Metal: Body is CarBody ? 0.3f : 0.15f);

    /// <summary>The paint as it looks in a recess.</summary>
    public Surface Shaded => Paint with { Color = Paint.Color * 0.72f };

    private VehicleBody Body => vehicle.Body;

    // The depth buffer grows coarse with distance, so far models keep their layers further apart.
    private float LayerHeight => detail switch { Detail.Near => 0.0025f, Detail.Middle => 0.007f, _ => 0.025f };

    public void BuildVehicle()
    {
        Body.Build(this);
        var panels = Body.LampPanels(detail);
        foreach (var lamp in new[] { Body.TailLamp, Body.HeadLamp }) Lay(lamp.On(panels).BothSides(), Lens, lamp.Lens, layer: 2);
        if (!IsNear)
        {
            for (int axle = 0; axle < Body.Axles.Length; axle++)
            {
                AddAxle(axle, new(0, Body.WheelRadius, Body.TailZ + Body.Axles[axle]));
            }
        }

        model.Shade((point, normal) =>
            float.Lerp(0.45f, 1, Scalar.SmoothStep(0.1f, 0.8f, point.Y)) * (1 + 0.6f * MathF.Min(0, normal.Y)));
    }

    public void Add(Shape shape, Surface surface, Picture? picture = null) => Add(Skin.Of(shape), surface, picture);

    public void Add(Skin skin, Surface surface, Picture? picture = null) => model.Add(TrafficAtlas.Map(skin, picture), surface);

    /// <summary>Adds something traced on the bodywork; higher layers cover lower ones.</summary>
    public void Lay(Skin tracing, Surface surface, Picture? picture = null, int layer = 1) =>
        Add(tracing.Lifted(layer * LayerHeight), surface, picture);

    /// <summary>Lays an outline on both flanks, its picture reading the right way round on each.</summary>
    public void LaySides(Skin panel, Vector2[] outline, Surface surface, Picture? picture = null, int layer = 1)
    {
        var right = panel.Under(Facing.Side, outline);
        Lay(right + right.Mirrored().Mapped(uv => uv with { X = 1 - uv.X }), surface, picture, layer);
    }

    /// <summary>The gap between two panels, and its twin on the other side.</summary>
    public void ShutLine(Skin panel, Facing facing, params Vector2[] path)
    {
        if (!IsNear) return;

        var gap = new Surface(Paint.Color * 0.25f);
        for (int i = 1; i < path.Length; i++)
        {
            Lay(panel.Under(facing, Figures.Stroke(path[i - 1], path[i], 0.009f)).BothSides(), gap);
        }
    }

    /// <summary>Rounds an outline's corners if the model is fine enough to show it.</summary>
    public Vector2[] Soft(Vector2[] outline, float radius) => IsNear ? Outline.Rounded(outline, radius, steps: 2) : outline;

    /// <summary>A box whose edges are rounded if the model is fine enough to show it.</summary>
    public Shape Block(float x, float y, float z, float radius) =>
        IsNear ? Shapes.RoundedBox(x, y, z, radius) : Shapes.Box(x, y, z);

    /// <summary>Glass in a black surround, at the front or the back.</summary>
    public void Window(Skin panel, Facing facing, Vector2[] outline, Picture view)
    {
        if (IsNear)
        {
            Lay(panel.Under(facing, Soft(Outline.Inset(outline, -0.016f), 0.07f)), Surface.DarkGlass with { Gloss = 0.86f });
        }

        Lay(panel.Under(facing, Soft(outline, 0.06f)), Glass, view, layer: 2);
    }

    public void Wiper(Skin glass, Facing facing, Vector2 from, Vector2 to) =>
        Lay(glass.Under(facing, Figures.Stroke(from, to, 0.014f)), Underside, layer: 5);

    public void Plate(Skin panel, Facing facing, float y)
    {
        if (IsFar && facing == Facing.Front || panel.PointAt(facing, new(0, y)) is not { } point) return;

        var plate = Shapes.Card(0.5f, 0.115f).Turned(0, facing == Facing.Rear ? 0 : 180, 0);
        Add(plate.At(point + facing.Out * (LayerHeight * 3 + 0.008f)), Reflective, vehicle.Plate);
    }

    public void Handle(Skin panel, float z, float y)
    {
        if (!IsNear || panel.PointAt(Facing.Side, new(z, y)) is not { } point) return;

        LaySides(panel, Figures.Oval(z, y - 0.005f, 0.06f, 0.038f), Shaded);
        Add(Shapes.Ellipsoid(0.022f, 0.018f, 0.105f, sides: 6).At(point + new Vector3(0.012f, 0, 0)).BothSides(), Paint);
    }

    /// <summary>A pair of mirrors, the right-hand one's arm rooted at a point.</summary>
    public void Mirrors(Vector3 root, Vector2 size, Surface housing)
    {
        if (IsFar) return;

        var face = Outline.Oval(size.X / 2, size.Y / 2, IsNear ? 10 : 6, squareness: 3.5f);
        var center = root + new Vector3(size.X / 2 + 0.04f, size.Y * 0.35f, -0.02f);
        Vector3[] Ring(float scale, float z) => [.. face.Select(p => new Vector3(p * scale, z) + center)];

        Add(Shapes.Loft(IsNear ? [Ring(1, 0), Ring(0.97f, 0.05f), Ring(0.6f, 0.1f)] : [Ring(1, 0), Ring(0.7f, 0.1f)])
            .BothSides(), housing);
        if (!IsNear) return;

        Add(Shapes.Polygon(Outline.Inset(face, 0.01f)).At(center - Vector3.UnitZ * 0.003f).BothSides(), MirrorGlass);
        Add(Shapes.Rod(root - Vector3.UnitX * 0.08f, center + new Vector3(0, -size.Y * 0.3f, 0.04f), 0.022f, sides: 4)
            .BothSides(), Trim);
    }

    public void Exhaust(Vector3 tip)
    {
        if (!IsNear) return;

        Add(Shapes.Rod(tip, tip + Vector3.UnitZ * 0.3f, 0.04f, sides: 8), Surface.Aluminium);
        Add(Shapes.Disc(0.032f, 8).At(tip - Vector3.UnitZ * 0.002f), Underside);
    }
}
