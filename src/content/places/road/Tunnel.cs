/*
 * Makes a road tunnel out of parts that have to fit each other. Build creates the tube as one mesh
 * around its own middle, from equal bays by AddBay whose light LiningAt paints into the texture.
 * Lay puts two portals from AddPortal on the stretch, and a slab with lamps for each bay. Bury
 * works out the hill's height from position and landscape alone. They share the constants and the
 * Bore outline, so a change there shifts several of them at once.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// The tunnel: its lit tube, which the rules move about, and the portals and the hill, which belong to its stretch.
/// </summary>
public static class Tunnel
{
    /// <summary>Where it begins and ends along its stretch.</summary>
    public const float Entry = 180, Exit = 390;

    public const float HalfLength = (Exit - Entry) / 2;

    /// <summary>How far before each portal the eye begins to adjust.</summary>
    public const float ShadowLength = 14;

    private const float Bay = Layout.RunLength;
    /// <summary>
    /// PortalHeight is also the height of the hill's shoulder in Bury, so that the land meets the
    /// top of the stone.
    /// </summary>
    private const float Roof = 7.2f, PortalHeight = 10, PortalHalfWidth = 11;

    // The right half of the bore, from the kerb up to the crown.
    private static readonly Vector2[] Bore =
        [new(7.1f, 0), new(7.3f, 1.3f), new(7.25f, 2.8f), new(6.8f, 4.2f), new(5.8f, 5.5f), new(4.2f, 6.5f), new(2.2f, 7.05f),
            new(0, Roof)];

    internal static SceneObject Build(SceneObject parent, TunnelLook look)
    {
        var lining = new Material("Tunnel lining")
        {
            Shading = Shading.Unlit,
            Texture = Texture.Computed(512, 512, (u, v) => LiningAt(u, v, look), repeats: true, hidesBanding: true),
            Fog = 0.12f,
        };
        var fittings = new Material("Tunnel fittings") { Shading = Shading.Unlit, Fog = 0.12f };
        var bay = Model.Mesh(model => AddBay(model, look));
        var tube = Model.Mesh(model =>
        {
            // Bays are placed by their middles. Their length has to divide the tunnel's 210 m
            // evenly, or the last would stick out beyond the exit.
            for (float z = Bay / 2 - HalfLength; z < HalfLength; z += Bay)
                model.Stamp(bay, Matrix4x4.CreateTranslation(0, 0, z));
        });
        // The order of these materials is what the slots in AddBay refer to: fittings are 1, halos
        // 2.
        return parent.AddMesh("Tunnel", tube, lining, fittings, Skins.Halos).Object;
    }

    internal static void Lay(Layout road, TunnelLook look)
    {
        var portal = new Prop(model => AddPortal(model, look), Skins.Concrete, Skins.Signs);
        road.Put(portal, 0, Entry, y: 0);
        road.Put(portal, 0, Exit, yaw: 180, y: 0);

        // The tube is no part of the pieces, so its shade and its lamplight are stood in for.
        var lights = new Prop(model =>
            model.Add(Shapes.Floor(2 * PortalHalfWidth, Bay).At(0, Roof + 0.4f, 0), Surface.Matt(0x808080)), Skins.Solid)
        {
            // These stand at the same x as the lamp boxes in AddBay, so move both together.
            Lamps = [.. new[] { -3.2f,
                3.2f }.Select(x => new Lamp(new(x, Roof, 0), look.Lamps, 15, 0.62f) { BurnsByDay = true })],
        };
        for (float z = Entry + Bay / 2; z < Exit; z += Bay) road.Put(lights, 0, z, y: 0);
    }

    /// <summary>The land with the tunnel's hill on it. Over the road it rises within the thickness of the portals.</summary>
    internal static float Bury(float x, float z, float height, Landscape landscape)
    {
        // The distance to the nearer portal is negative outside the tunnel: z = 200 gives 20, z =
        // 170 gives -10.
        float hillHeight = landscape.TunnelLook.HillHeight, inside = MathF.Min(z - Entry, Exit - z);
        if (hillHeight == 0) return height;

        float fromRoad = MathF.Abs(x) - PortalHalfWidth;
        // On the track this is negative, as on the road, so the hill has no foot there to spill
        // out past the portals.
        float aside = landscape.HasRailway ? MathF.Min(fromRoad, MathF.Abs(x - Railway.X) - Railway.HalfWidth) : fromRoad;
        // How far the slope reaches out beyond the portals: 0 over the road, growing to 56 m at 34
        // m aside.
        float foot = Scalar.SmoothStep(0, 34, aside) * 40 + Scalar.Clamp01(aside / 8) * 16;
        // Without a foot this climbs from 0 to 10 m within one terrain row; with the full foot it
        // takes 63.5 m.
        float shoulder = Scalar.Clamp01((inside + foot) / (Terrain.RowLength + foot)) * PortalHeight;
        float top = Scalar.SmoothStep(0, 70, inside + foot / 2) * (hillHeight - PortalHeight)
            * (0.6f + 0.8f * Noise.Layered(x / 60, z / 60, 3));
        // Away from the hill the land is returned as it is, since the maximum alone would lift
        // hollows below 0 up to 0.
        return shoulder > 0 ? MathF.Max(height, shoulder + top) : height;
    }

    private static void AddBay(Model model, TunnelLook look)
    {
        Vector2[] arch = [.. Bore.Select(p => p with { X = -p.X }), .. Bore.Reverse().Skip(1)];
        // An inset shrinks the arch towards the road's middle at level 0: 0.035 brings the crown
        // from 7.2 down to about 6.95 m, while the kerb ends stay on the ground.
        Shape Ring(float inset, float z, float nextInset, float nextZ) => Shapes.Sheet(
            [.. new[] { (inset, z),
                (nextInset, nextZ) }.Select(r => arch.Select(p => new Vector3(p * (1 - r.Item1), r.Item2)).ToArray())]);

        model.Add(Ring(0, -Bay / 2, 0, Bay / 2), Surface.Matt(0xFFFFFF));
        var rib = new Surface(look.Lamps * 0.2f, Slot: 1);
        model.Add(Ring(0, -Bay / 2, 0.035f, -Bay / 2), rib);
        model.Add(Ring(0.035f, -Bay / 2, 0.035f, 0.6f - Bay / 2), rib with { Color = look.Lamps * 0.27f });
        model.Add(Ring(0.035f, 0.6f - Bay / 2, 0, 0.6f - Bay / 2), rib);

        model.Add(Roadside.Strip([new(6.4f, 0), new(6.45f, 0.3f)]).BothSides(), rib with { Color = look.Lamps * 0.42f });
        model.Add(Roadside.Strip([new(6.45f, 0.3f), new(7.2f, 0.3f)]).BothSides(), rib with { Color = look.Lamps * 0.3f });
        model.Add(Shapes.Box(0.5f, 0.14f, Bay).At(3.2f, 6.45f, 0).BothSides(), rib with { Color = Color.Grey(0.07f) });
        foreach (float x in (float[])[-3.2f, 3.2f])
        {
            model.Add(Shapes.Box(0.42f, 0.16f, 3.4f).At(x, 6.3f, 0),
                rib with { Color = Color.Lerp(look.Lamps, Color.White, 0.75f) });
            Roadside.AddHalo(model, new(x, 6.2f, -1.8f), 2.6f, look.Lamps * 0.55f, slot: 2);
            Roadside.AddHalo(model, new(x * 1.99f, 0.36f, 0), 0.45f, x < 0 ? Color.White : Color.Hex(0xFF5030), slot: 2);
        }
    }

    private static void AddPortal(Model model, TunnelLook look)
    {
        // Half a metre more than a terrain row, so that the stone is deeper than the step in which
        // the hill rises over the road.
        const float depth = Terrain.RowLength + 0.5f, rim = 1.13f;
        var stone = new Surface(look.Portal);
        Vector2[] face = [.. Bore, new(0, PortalHeight), new(PortalHalfWidth, PortalHeight), new(PortalHalfWidth + 2.5f, -1),
            new(Bore[0].X, -1)];
        Vector2[] collar = [.. Bore.Select(p => p * 0.985f), .. Bore.Reverse().Select(p => p * rim)];
        Shape Half(Vector2[] outline, float thickness, float z) =>
            Skins.Tiled(Shapes.Extrude(outline, thickness).At(0, 0, z).BothSides().Creased(30));

        // The opening is cut 2 % wider than the bore, so that the tube's end fits inside it; the
        // collar, 1.5 % narrower than the bore, hides the gap.
        model.Add(Half([.. face.Select((p, i) => i < Bore.Length ? p * 1.02f : p)], depth, depth / 2),
            stone with { Color = look.Portal * 0.82f });
        model.Add(Half(collar, 1.6f, -0.6f), stone);
        model.Add(Skins.Tiled(Shapes.Box(2 * PortalHalfWidth + 0.8f, 0.6f, 1.4f).At(0, PortalHeight, 0)), stone);
        foreach (float x in (float[])[-8.9f, 8.9f])
        {
            // Set slightly in front of the stone, so that the two surfaces do not flicker through
            // each other.
            model.Add(Signs.Face(Signs.Chevrons, 0.9f, 2.6f).At(x, 1.7f, -0.06f), Signs.Paint.In(1));
        }

        model.Add(Signs.Face(Signs.TunnelName, 5.6f, 1.15f).At(0, 8.9f, -0.06f), Signs.Paint.In(1));
    }

    // Across the picture runs the arch from kerb to kerb, and down it one bay, with the lamps in the middle.
    private static Color LiningAt(float u, float v, TunnelLook look)
    {
        // up is 0 at both kerbs and 1 at the crown, so u = 0.11 and u = 0.89 both give 0.22, which
        // is in the stripe.
        float up = 1 - MathF.Abs(2 * u - 1), along = MathF.Abs(v - 0.5f) * 2, grime = NoiseTile.At(u * 2, v * 2);
        var color = up switch
        {
            < 0.075f => Color.Grey(0.42f),
            > 0.2f and < 0.245f => look.Stripe,
            < 0.39f => Color.Grey(v * 12 % 1 < 0.035f || up * 20 % 1 < 0.05f ? 0.72f : 0.95f),
            _ => Color.Grey(v * 4 % 1 < 0.012f ? 0.36f : 0.5f),
        };
        // The wash is strongest low on the wall beside the lamps and gone at the crown. It depends
        // on the distance from the bay's middle, so it matches where two bays meet.
        float wash = Scalar.SmoothStep(1.25f, 0, along * (0.7f + up)) * Scalar.SmoothStep(0.85f, 0.4f, up);
        return color * look.Lamps * ((0.36f + 0.46f * wash) * (0.8f + 0.4f * grime));
    }
}
