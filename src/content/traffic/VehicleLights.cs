using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Bodies;
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Traffic;

/// <summary>Hangs a vehicle's switchable lamps, and the light and shade that it throws on the road, on its template.</summary>
internal sealed class VehicleLights(SceneObject root, VehicleBody body)
{
    // Beyond this a lit lens is a pixel or two, and its halo alone carries it.
    private const float LensDistance = 50;
    private const float GroundLightDistance = 62;

    // How far before those distances each begins to fade, so that none goes out at a stroke.
    private const float LensFadeDepth = 10, GroundLightFadeDepth = 12;
    private const float LampFog = 0.55f;

    private static readonly Color Tail = new(1, 0.1f, 0.05f), Head = new(1, 0.95f, 0.84f), Signal = new(1, 0.56f, 0.06f);

    private static readonly Texture Halo = Blot.Round(128, r => 0.55f * MathF.Pow(1 - r, 3) + MathF.Exp(-r * r * 45));
    private static readonly Texture Soft = Blot.Round(64, r => Scalar.SmoothStep(1, 0, r));

    private static readonly Material HaloLight = Additive("Lamp halo", Halo);
    private static readonly Material LensLight = Additive("Lit lens", TrafficAtlas.Texture);
    private static readonly Material RoadLight = Additive("Light on the road", Soft);

    // Two-sided, because the mover mirrors the shadow to suit the sun.
    private static readonly Material Shade = new("Vehicle shadow")
    { Shading = Shading.Unlit, Blend = Blend.Alpha, IsDecal = true, IsTwoSided = true, Order = -1, Texture = Soft };

    /// <summary>Adds every light that the mover finds by name, switched off.</summary>
    public void AddLamps()
    {
        foreach (var (name, side) in new[] { ("left", -1), ("right", 1) })
        {
            var tail = Switch($"backlight_{name}");
            Light(tail, body.TailLamp, side, Tail, halo: 1.3f, carry: 0.036f);
            foreach (var marker in body.Markers) AddHalo(tail, marker, side, Tail, 0.55f, carry: 0.018f);

            Light(Switch($"stop_{name}"), body.TailLamp, side, new(1, 0.16f, 0.1f), halo: 1.5f, carry: 0.042f, isFlooded: true);
            Light(Switch($"shortlight_{name}"), body.HeadLamp, side, Head, halo: 1.8f, carry: 0.038f);

            var signal = Switch($"signal_{name}");
            foreach (var lamp in new[] { body.TailLamp, body.HeadLamp })
            {
                Light(signal, lamp, side, Signal, halo: 0.9f, carry: 0.034f, isFlooded: true);
            }
        }

        if (body.MiddleStop is { } place)
        {
            AddHalo(Switch("stop_middle"), place - Vector3.UnitZ * 0.06f, 1, Tail, 0.6f, carry: 0.012f);
        }
    }

    public void AddShadow()
    {
        const float blur = 0.32f;
        var mesh = Meshes.Shared((Shade, body.Name), model =>
        {
            // The soft disc's rim goes round the edges, and its solid centre is stretched between them.
            float[] marks = [0, 0.5f, 0.5f, 1];
            float[] Lines(float half, float cast) => [-half - blur - cast, blur * 0.7f - half, half - blur * 0.7f, half + blur];

            // The mover turns the mesh's -x away from the sun, so that is where a tall body's shadow reaches out.
            float[] across = Lines(body.HalfWidth, body.Height * 0.28f);
            var sheet = Shapes.Sheet([.. Lines(body.NoseZ, 0).Select(z => across.Select(x => new Vector3(x, 0, -z)).ToArray())]);
            model.Add(sheet with { Uvs = [.. marks.SelectMany(v => marks.Select(u => new Vector2(u, v)))] },
                new Surface(new(0.01f, 0.015f, 0.03f, 0.8f)));
        });
        root.AddMesh("shadowHigh", mesh, Shade).Transform.LocalPosition = new(0.03f, 0.02f, 0.05f);
    }

    /// <summary>The headlamps' pool ahead and a red wash behind.</summary>
    public void AddGroundLight() => AddRoadLight("qh_light_ground", model =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            model.Add(Shapes.Floor(3.4f, 13).At(side * 0.55f, 0, body.NoseZ + 5), new Surface(Head.WithAlpha(0.3f)));
        }

        model.Add(Shapes.Floor(body.Width + 1.4f, 3.4f).At(0, 0, body.TailZ - 1), new Surface(Tail.WithAlpha(0.22f)));
    });

    /// <summary>The lamps' long reflections in a wet road.</summary>
    public SceneObject AddRainLights() => AddRoadLight("rain_lights", model =>
    {
        foreach (var (lamp, color) in new[] { (body.TailLamp, Tail), (body.HeadLamp, Head) })
        {
            model.Add(Shapes.Floor(0.55f, 7).At(lamp.Center.X, 0, lamp.End + MathF.Sign(lamp.End) * 3).BothSides(),
                new Surface(color.WithAlpha(0.35f)));
        }
    });

    private static Material Additive(string name, Texture texture) => new(name)
    { Shading = Shading.Unlit, Blend = Blend.Additive, IsDecal = texture != Halo, Texture = texture, Fog = LampFog };

    public static void AddHalo(SceneObject parent, Vector3 place, int side, Color color, float size, float carry) =>
        parent.AddChild("Halo", place with { X = place.X * side })
            .Add(new Billboard { Materials = [HaloLight], Color = color, Size = new(size), LeastAngularSize = carry });

    private SceneObject AddRoadLight(string name, Action<Model> build)
    {
        var renderer = root.AddMesh(name, Meshes.Shared((name, body.Name), build), RoadLight);
        (renderer.FarMeshes, renderer.FadeDepth) = ([(GroundLightDistance, null)], GroundLightFadeDepth);
        renderer.Transform.LocalPosition = new(0, 0.03f, 0);
        renderer.Object.SetActive(false);
        return renderer.Object;
    }

    private SceneObject Switch(string name)
    {
        var lamp = root.AddChild(name);
        lamp.SetActive(false);
        return lamp;
    }

    /// <param name="isFlooded">The whole lens shines, rather than the pattern in it.</param>
    private void Light(
        SceneObject parent, LampCluster lamp, int side, Color color, float halo, float carry, bool isFlooded = false)
    {
        var mesh = Meshes.Shared((body, lamp.End, parent.Name), model =>
        {
            var lens = lamp.On(body.LampPanels(Detail.Near)).Lifted(0.014f);
            model.Add(TrafficAtlas.Map(side < 0 ? lens.Mirrored() : lens, isFlooded ? null : lamp.Lens),
                new Surface(color.WithAlpha(isFlooded ? 0.75f : 1)));
        }, isDrawnOnly: true);
        var lit = parent.AddMesh("Lens", mesh, LensLight);
        (lit.FarMeshes, lit.FadeDepth) = ([(LensDistance, null)], LensFadeDepth);
        AddHalo(parent, lamp.Center, side, color, halo, carry);
        if (lamp.End < 0) AddHalo(parent, lamp.Center, side, new(1, 0.6f, 0.4f, 0.7f), halo * 0.35f, carry * 0.35f);
    }
}
