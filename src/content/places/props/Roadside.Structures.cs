using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Road;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>What spans the road or carries it.</summary>
public static partial class Roadside
{
    private const float DeckHeight = 7;

    /// <summary>Sign bridges, to put at x = 0.</summary>
    public static Prop[] Gantries { get; } =
        [Gantry(Signs.Directions[0], Signs.Directions[1]), Gantry(Signs.Directions[2], Signs.Directions[3])];

    /// <summary>
    /// A road bridge that crosses from one bank to the other, to put at x = 0 and y = 0. It reaches 62 to each side.
    /// </summary>
    public static Prop Overpass { get; } = new(AddOverpass, Skins.Concrete, Skins.Solid, Skins.Signs)
    {
        Lamps = [new(Vector3.Zero, Color.Hex(0xFFC880), Reach: 14, Brightness: 0.7f)],
    };

    /// <summary>A run of bridge parapet with its railing.</summary>
    public static Prop Parapet { get; } = new(
        model =>
        {
            model.Add(Skins.Tiled(Strip([new(EdgeX, 0), new(EdgeX + 0.05f, 0.42f), new(EdgeX + 0.9f, 0.42f)]).Creased(20)),
                Stone);
            foreach (float y in (float[])[0.7f, 1.02f])
            {
                model.Add(Strip([new(EdgeX + 0.3f, y), new(EdgeX + 0.28f, y + 0.05f), new(EdgeX + 0.36f, y + 0.08f)]),
                    Steel.In(1));
            }

            for (int i = 0; i < 5; i++)
            {
                model.Add(Post(0.08f, 0.64f).At(EdgeX + 0.38f, 0.42f, (i - 2) * Layout.RunLength / 5), DarkSteel.In(1));
            }
        },
        Skins.Concrete, Skins.Solid);

    /// <summary>
    /// A sheet of water or ice one piece long and as wide as the land, to put at x = 0 in the middle of a piece.
    /// </summary>
    public static Prop NewWater(Color color, float gloss = 0.9f) => new(
        model => model.Add(Shapes.Patch(8, 3, (u, v) => new((u - 0.5f) * 600, 0, (0.5f - v) * Route.PieceLength)),
            new Surface(color, gloss)), Skins.Water)
    { CastsShadow = false };

    private const float HangerRadius = 0.04f;

    /// <summary>Two steel arches that a bridge hangs from, to put at x = 0 and y = 0. They are one piece long.</summary>
    public static Prop NewArches(Color paint) => new(
        model =>
        {
            const float rise = 19, half = Route.PieceLength / 2 - 1;
            static Vector3 OnArch(float t) => new(7.6f - 2.6f * (1 - t * t), rise * (1 - t * t) - 0.5f, t * half);

            var steel = new Surface(paint);
            model.Add(Shapes.Sweep(Outline.Rectangle(0.8f, 1.2f), [.. Shapes.Steps(16).Select(t => OnArch(2 * t - 1))])
                .BothSides(), steel);
            foreach (var top in Enumerable.Range(-5, 11).Select(i => OnArch(i / 6f)))
            {
                model.Add(Bar(top, new(7.2f, 0.3f, top.Z), HangerRadius).BothSides(), Thin(Steel, HangerRadius));
                if (top.Y > rise / 2) model.Add(Shapes.Box(2 * top.X, 0.5f, 0.5f).At(0, top.Y, top.Z), steel);
                AddHalo(model, top with { Y = top.Y - 0.9f }, 1.8f, Color.Hex(0xCFE4FF), slot: 1);
                AddHalo(model, new(-top.X, top.Y - 0.9f, top.Z), 1.8f, Color.Hex(0xCFE4FF), slot: 1);
            }
        },
        Skins.Solid, Skins.NightHalos);

    /// <summary>The cheapest rod: three sides and no ends, for struts and wires.</summary>
    public static Shape Bar(Vector3 from, Vector3 to, float radius) =>
        Shapes.Sweep(Outline.Oval(radius, radius, 3), [from, to], capped: false).Creased(130);

    /// <summary>The surface of a wire of that radius: it stays whole however far away it is.</summary>
    public static Surface Thin(Surface surface, float radius) =>
        surface with { Color = surface.Color.WithAlpha(1 - radius / Vertex.ThinRadius) };

    /// <summary>A wire that sags from a point to another one a span further along z; draw it with <see cref="Thin"/>.</summary>
    public static Shape Wire(Vector3 from, float span, float sag, float radius) => Shapes.Sweep(
        Outline.Oval(radius, radius, 3),
        [.. Shapes.Steps(6).Select(t => from + new Vector3(0, -4 * sag * t * (1 - t), t * span))],
        capped: false).Creased(130);

    private static Prop Gantry(Rect left, Rect right) => new(
        model =>
        {
            const float reach = 7.7f, low = 6.4f, high = 7.7f;
            const int panels = 12;
            model.Add(Shapes.Rod(new(reach, 0, 0), new(reach, high + 0.2f, 0), 0.24f, 0.18f, 6).BothSides(), Steel);
            foreach (float y in (float[])[low, high]) model.Add(Bar(new(-reach, y, 0), new(reach, y, 0), 0.11f), Steel);
            Vector3 Joint(int i) => new(reach * (2f * i / panels - 1), i % 2 == 0 ? low : high, 0);
            for (int i = 0; i < panels; i++) model.Add(Bar(Joint(i), Joint(i + 1), 0.06f), Steel);
            AddBoard(model, left, 5.3f, new(-Pavement.LaneWidth, 7.2f, -0.35f));
            AddBoard(model, right, 5.3f, new(Pavement.LaneWidth, 7.2f, -0.35f));
        },
        Skins.Solid, Skins.Signs);

    private static void AddOverpass(Model model)
    {
        const float span = 124, width = 10;
        Vector2[] deck = [new(-width / 2, 1), new(-width / 2, 0), new(1.2f - width / 2, -0.3f), new(1.6f - width / 2, -1.1f)];
        model.Add(
            Skins.Tiled(Shapes.SideProfile([.. deck, .. deck.Reverse().Select(p => p with { X = -p.X })], span).Creased(10)
                .At(0, DeckHeight, 0)),
            Stone,
            (stone, _, normal) => stone with { Color = stone.Color * (normal.Y < -0.2f ? 0.8f : 1) });

        Vector2[] pier =
        [
            new(-2.4f, -1), new(2.4f, -1), new(2.4f, 3.8f), new(3.3f, DeckHeight - 1), new(-3.3f, DeckHeight - 1),
            new(-2.4f, 3.8f),
        ];
        foreach (float x in (float[])[8.4f, 24, 40])
        {
            model.Add(Skins.Tiled(Shapes.SideProfile(pier, 1.2f, 0.15f).At(x, 0, 0).BothSides()), Stone);
        }

        model.Add(Skins.Tiled(
            Shapes.Box(10, DeckHeight + 3, width + 0.4f).At(span / 2 - 3, DeckHeight / 2 - 1.5f, 0).BothSides()), Stone);

        model.Add(Shapes.Box(span, 0.08f, 0.08f).At(0, DeckHeight + 1.6f, -width / 2), DarkSteel.In(1));
        for (float x = -span / 2; x <= span / 2; x += 2)
        {
            model.Add(Shapes.Card(0.08f, 0.6f).At(x, DeckHeight + 1.3f, -width / 2), DarkSteel.In(1));
        }

        model.Add(Signs.Face(Signs.Chevrons, 0.8f, 2.2f).At(8.4f, 1.5f, -2.45f).BothSides(), Signs.Paint.In(2));
    }
}
