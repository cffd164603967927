using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Road;

namespace Pallowen.Content.Places.Props;

/// <summary>The furniture of any road: rails, barriers, lamps and signs.</summary>
public static partial class Roadside
{
    /// <summary>Where the face of a rail or a kerb belongs: the bike is stopped just short of it.</summary>
    public const float EdgeX = 6.4f;

    private static readonly Surface Steel = Surface.Matt(0xA9AFB4), DarkSteel = Surface.Matt(0x6F757B);
    private static readonly Surface Stone = Surface.Matt(0xCBC7BD);

    /// <summary>A run of crash rail; <see cref="LayRails"/> lays it with its posts.</summary>
    public static Prop Rail { get; } = new(
        model =>
        {
            Vector2[] beam = [new(0.07f, 0.42f), new(0, 0.49f), new(0.07f, 0.58f), new(0, 0.67f), new(0.07f, 0.76f)];
            model.Add(Strip([.. beam.Select(p => p + new Vector2(EdgeX, 0))]).Creased(20), Surface.Matt(0xC3C9CE));
        },
        Skins.Solid);

    public static Prop RailPosts { get; } = new(
        model =>
        {
            for (int i = 0; i < 4; i++)
            {
                model.Add(Post(0.13f, 0.72f).At(EdgeX + 0.15f, 0, (i - 1.5f) * Layout.RunLength / 4), DarkSteel);
            }

            model.Add(Shapes.Card(0.07f, 0.09f).At(EdgeX + 0.02f, 0.58f, 0), Surface.Lamp(0xFF9A2E, 0.6f));
        },
        Skins.Solid)
    { IsDetail = true };

    /// <summary>A run of concrete barrier.</summary>
    public static Prop Barrier { get; } = new(
        model => model.Add(
            Skins.Tiled(Strip([new(EdgeX - 0.05f, 0), new(EdgeX + 0.13f, 0.28f), new(EdgeX + 0.2f, 0.86f),
                new(EdgeX + 0.42f, 0.86f)]).Creased(20)), Stone),
        Skins.Concrete);

    /// <summary>A white post with a reflector, for a row.</summary>
    public static Prop Marker { get; } = new(
        model =>
        {
            model.Add(Post(0.12f, 1.15f), Surface.Matt(0xF0F0EA));
            model.Add(Shapes.Card(0.125f, 0.24f).At(0, 0.92f, -0.065f), Surface.Matt(0x1A1A1A));
            model.Add(Shapes.Card(0.06f, 0.15f).At(0, 0.92f, -0.07f), Surface.Lamp(0xFFE9C0));
            AddHalo(model, new(0, 0.92f, -0.1f), 0.5f, Color.Hex(0xC89858), slot: 1);
        },
        Skins.Solid, Skins.NightHalos);

    /// <summary>A tall lamp whose arm reaches over the road, for a row at about x = 7.4.</summary>
    public static Prop StreetLamp { get; } = NewStreetLamp(Color.Hex(0xFFCF8E));

    public static Prop[] SpeedLimits { get; } =
        [.. Signs.SpeedLimits.Select(sign => OnPole(Shapes.Disc(0.62f, 16).Mapped(sign)))];

    public static Prop Warning { get; } = OnPole(Shapes.Disc(0.8f, 4).Mapped(Signs.Warning));

    public static Prop[] Signboards { get; } = [.. Signs.Directions.Select(sign => Hoarding(sign, width: 4.6f, foot: 1.9f))];

    public static Prop[] Billboards { get; } = [.. Signs.Posters.Select(sign => Hoarding(sign, width: 12, foot: 5))];

    public static void LayRails(Layout road)
    {
        road.Run(Rail);
        road.Run(RailPosts);
    }

    /// <summary>
    /// An (x, y) profile drawn out to one run's length. It faces left and up when listed upwards and away from the road.
    /// </summary>
    public static Shape Strip(Vector2[] profile) =>
        Shapes.Sheet(
            [.. profile.Reverse().Select(p => new Vector3[] { new(p, Layout.RunLength / 2), new(p, -Layout.RunLength / 2) })]);

    /// <summary>A square post on the origin, with only the faces that the rider can see.</summary>
    public static Shape Post(float width, float height)
    {
        var face = Shapes.Card(width, height).At(0, height / 2, -width / 2);
        return Shape.Join(face, face.Turned(0, 90, 0), face.Turned(0, -90, 0));
    }

    /// <summary>The glare round a lamp, in a slot that one of the halo skins draws.</summary>
    public static void AddHalo(Model model, Vector3 at, float size, Color color, int slot) =>
        model.Add(Shapes.Card(size, size).At(at), new Surface(color, Slot: slot));

    public static Prop NewStreetLamp(Color light)
    {
        var head = new Vector3(-3.5f, 9.6f, 0);
        return new(
            model =>
            {
                model.Add(Shapes.Tube([new(0, 0, 0), new(0, 4, 0), new(0, 8.3f, 0), new(-0.7f, 9.3f, 0), head], 0.12f, 5, 1,
                    t => 1 - t * 0.55f), Steel);
                model.Add(Shapes.Box(1.1f, 0.14f, 0.38f).At(head), DarkSteel);
                model.Add(Shapes.Box(0.8f, 0.1f, 0.3f).At(head - new Vector3(0.05f, 0.1f, 0)),
                    new Surface(Color.Lerp(light, Color.White, 0.6f), Glow: 1));
                AddHalo(model, head - new Vector3(0, 0.15f, 0.3f), 5, light, slot: 1);
            },
            Skins.Solid, Skins.NightHalos)
        { Lamps = [new(head, light, Reach: 19, Brightness: 1.15f)] };
    }

    /// <summary>Reflectors set into the road, which show at night.</summary>
    internal static Prop Studs(params float[] places) => new(
        model =>
        {
            foreach (float x in places)
            {
                AddHalo(model, new(x, 0.045f, Layout.RunLength / 2 - 0.1f), 0.2f, Color.Hex(0xFFE8C0), slot: 0);
            }
        },
        Skins.NightHalos)
    { CastsShadow = false };

    private static Prop OnPole(Shape face) => new(
        model =>
        {
            const float height = 2.7f;
            model.Add(Post(0.08f, height), Steel);
            model.Add(face.At(0, height, -0.06f), Signs.Paint.In(1));
            model.Add(face.Flipped().At(0, height, -0.05f), DarkSteel);
        },
        Skins.Solid, Skins.Signs);

    private static Prop Hoarding(Rect sign, float width, float foot) => new(
        model =>
        {
            float middle = foot + width / 4;
            model.Add(Post(width / 32, middle + 2).At(width / 3.4f, -2, width / 40).BothSides(), DarkSteel);
            AddBoard(model, sign, width, new(0, middle, -0.1f));
        },
        Skins.Solid, Skins.Signs);

    private static void AddBoard(Model model, Rect sign, float width, Vector3 at)
    {
        model.Add(Shapes.Box(width + 0.06f, width / 2 + 0.06f, 0.1f).At(at + new Vector3(0, 0, 0.1f)), DarkSteel);
        model.Add(Signs.Face(sign, width, width / 2).At(at), Signs.Paint.In(1));
    }
}
