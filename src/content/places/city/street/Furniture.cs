/*
 * Makes the street lamps, furniture groups, manhole cover and bunting as ready-made props. Each
 * private Add method puts one kind of object into a Model, most at a z the caller picks; Group
 * bundles them for one bay, while Mast and CastIron hand their geometry to Lamp, which adds halo,
 * banner and light. Footway.Furnish sets lamps and groups out and turns those on the left by 180
 * degrees, so one right-hand model serves both sides. A surface's slot is an index into its prop's
 * material list, so slot constants and lists must change together.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Places.City.Street;

/// <summary>What stands on a footway. All is modelled for the right side, with the road towards -x.</summary>
internal static class Furniture
{
    /// <summary>
    /// HaloSlot and IronSlot can share 2 because they belong to different lists: Lamp gives the
    /// halos third, Group the ironwork.
    /// </summary>
    private const int AdvertSlot = 1, HaloSlot = 2, IronSlot = 2, PlantSlot = 3;

    /// <summary>From the middle of a group to just inside the kerb.</summary>
    private const float KerbX = -1.3f;

    private static readonly Surface Iron = Surface.Matt(0x2C3634), Steel = Surface.Matt(0x8C949A), Wood = Surface.Matt(0xA07448);
    private static readonly Surface Print = new(Color.White, Slot: AdvertSlot);

    /// <summary>A steel mast with an arm over the road.</summary>
    public static Prop MastLamp { get; } = Mast(Color.Hex(0xB8C4DC), Adverts.Banners[1]);

    /// <summary>
    /// The null banner makes Lamp leave out the hanging card.
    /// </summary>
    public static Prop SodiumLamp { get; } = Mast(Color.Hex(0xFFBC70), null);

    /// <summary>Cast iron, with a lantern on a curled bracket.</summary>
    public static Prop Lantern { get; } = CastIron(null);

    public static Prop BanneredLantern { get; } = CastIron(Adverts.Banners[0]);

    /// <summary>Groups that fill a bay in which no car parks; likewise the next two.</summary>
    public static Prop[] Bare { get; } =
        [Group(AddBollards), Group(model => AddHydrant(model, 0)), Group(model => { AddRailing(model); AddBin(model, 2); })];

    public static Prop[] Leafy { get; } =
    [
        Group(model => { AddBollards(model); AddBench(model, 0); AddBin(model, 2.4f); }),
        Group(model => { AddBollards(model); AddPlanter(model, -2.5f); AddPlanter(model, 2.5f); }),
        Group(model => { AddRailing(model); AddBench(model, -2); AddPlanter(model, 2); }),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Leafy and Bare, which it
    /// spreads; above them it would meet nulls.
    /// </summary>
    public static Prop[] Busy { get; } =
    [
        .. Leafy,
        .. Bare,
        Group(model => { AddHydrant(model, -4); AddPosterStand(model, 2, Adverts.Posters[0]); }, isDetail: false),
        Group(model => { AddBollards(model); AddParasol(model, -2.2f); AddParasol(model, 1.6f); }, isDetail: false),
        Group(model => { AddBollards(model); AddColumn(model); }, isDetail: false),
        Group(model => { AddShelter(model); AddBin(model, -4); }, isDetail: false),
    ];

    /// <summary>
    /// The disc is turned to lie flat and raised 0.012, so that it does not flicker against the
    /// road at the same height. Print moves to slot 0 because the advert material is the only one
    /// here.
    /// </summary>
    public static Prop Manhole { get; } =
        new(model => model.Add(Shapes.Disc(0.4f, 14).Mapped(Adverts.Manhole).Turned(90, 0, 0).At(0, 0.012f, 0), Print.In(0)),
            Adverts.Material)
        { IsDetail = true };

    /// <summary>A string of flags and bulbs from house to house, to put at x = 0.</summary>
    public static Prop Bunting { get; } = new(
        model =>
        {
            const int flags = 30;
            uint[] colors = [0xE03830, 0xF8C830, 0x2C78D0, 0xF4F4F0, 0x38A858];
            // With t from 0 to 1 this runs from x = -13.8 to 13.8, sags from 10.4 to 8.4 in the
            // middle and drifts 4 along the road. The extra 1.2 is the furthest that
            // Frontage.BuildAlong sets a front back from its line.
            static Vector3 At(float t) => new((2 * t - 1) * (Frontage.Line + 1.2f), 10.4f - 8 * t * (1 - t), t * 4);
            model.Add(Shapes.Patch(10, 1, (u, v) => At(u) - Vector3.UnitY * v * 0.04f), Iron);
            // Starts at 1 and stops short of 30, which leaves both ends bare and gives 29 flags.
            for (int i = 1; i < flags; i++)
            {
                // Without the cast, integer division would put each flag at t = 0.
                var at = At((float)i / flags);
                model.Add(Shapes.Polygon([new(-0.26f, 0), new(0.26f, 0), new(0, -0.62f)]).At(at),
                    Surface.Lamp(colors[i % colors.Length], 0.08f));
                // Flags are 27.6 / 30 = 0.92 apart, so 0.45 hangs the bulb about halfway to the
                // next one. The halos are the second material here, hence slot 1 and not HaloSlot.
                if (i % 2 == 0) Roadside.AddHalo(model, at + new Vector3(0.45f, 0, -0.1f), 1.1f, Color.Hex(0xFFD890), slot: 1);
            }
        },
        CitySkins.Trim, Skins.NightHalos);

    /// <summary>A profile of (radius, y) points on a square plan: a cap, a spire, an obelisk.</summary>
    public static Shape Square(Vector2[] profile) => Shapes.Lathe(profile, 4).Turned(0, 45, 0).Creased(20);

    /// <summary>
    /// The arm, the housing and Lamp's halo and light all hang on head, so moving it moves them
    /// together. Furnish stands the mast 7.1 from the road's middle, which brings the light to 7.1
    /// - 2.6 = 4.5.
    /// </summary>
    private static Prop Mast(Color light, Rect? banner)
    {
        var head = new Vector3(-2.6f, 8.2f, 0);
        return Lamp(light, head, banner, reach: 16, model =>
        {
            // Five sides meet at 72 degrees, and a crease angle of 80 lets them shade as round.
            // The other lathes follow the same rule: 95 for four sides, 65 for six. Change the
            // number of sides and the angle has to follow.
            model.Add(Shapes.Lathe([new(0.15f, 0), new(0.13f, 1.1f), new(0.09f, 1.2f), new(0.06f, 8.3f)], 5).Creased(80), Steel);
            model.Add(Roadside.Bar(new(0, 7.7f, 0), head, 0.06f), Steel);
            model.Add(Shapes.Box(1.1f, 0.12f, 0.36f).At(head), Iron);
            // The housing ends 0.06 below head and this panel 0.13 below, so a glowing strip of
            // 0.07 shows under it.
            model.Add(Shapes.Box(0.8f, 0.1f, 0.3f).At(head - Vector3.UnitY * 0.08f),
                new(Color.Lerp(light, Color.White, 0.6f), Glow: 1));
        });
    }

    private static Prop CastIron(Rect? banner)
    {
        var (head, light) = (new Vector3(-1.2f, 5.6f, 0), Color.Hex(0xFFD49C));
        return Lamp(light, head, banner, reach: 14, model =>
        {
            model.Add(Shapes.Lathe([new(0.2f, 0), new(0.16f, 0.9f), new(0.08f, 1.3f), new(0.055f, 6.2f)], 5).Creased(80), Iron);
            // The bracket ends at y = 6.1, just inside the lantern's roof, whose peak is at 5.6 +
            // 0.6 = 6.2, so no gap shows.
            model.Add(Shapes.Sweep(Outline.Oval(0.05f, 0.05f, 3),
                [new(0, 6.1f, 0), new(-0.25f, 6.6f, 0), new(-0.7f, 6.72f, 0), new(-1.1f, 6.5f, 0), new(-1.2f, 6.1f, 0)],
                    capped: false).Creased(130), Iron);
            model.Add(Shapes.Lathe([new(0, 0.6f), new(0.36f, 0.25f)], 5).At(head), Iron);
            // The glass starts at 0.27, above the eaves at 0.25, and is narrower than they are, so
            // its open top is hidden under the roof.
            model.Add(Shapes.Lathe([new(0.3f, 0.27f), new(0.17f, -0.25f), new(0, -0.3f)], 5).At(head),
                new(Color.Hex(0xFFF0D4), Glow: 1));
        });
    }

    /// <summary>
    /// The same head and colour feed both the halo, which is only a picture of glow, and the Lamps
    /// entry, so the two agree. The material order has to match AdvertSlot and HaloSlot.
    /// </summary>
    private static Prop Lamp(Color light, Vector3 head, Rect? banner, float reach, Action<Model> build) => new(
        model =>
        {
            build(model);
            Roadside.AddHalo(model, head, 4.2f, light, HaloSlot);
            if (banner is { } picture) AddTwoFaced(model, Shapes.Card(0.75f, 2.2f).Mapped(picture), new(0.5f, 4.5f, 0), 0.01f);
        },
        CitySkins.Trim, Adverts.Material, Skins.NightHalos)
    { Lamps = [new(head, light, reach, Brightness: 1.5f)] };

    /// <summary>
    /// The materials stand in the order of the slots, from 0 to PlantSlot. Groups with large
    /// pieces, such as the shelter or the parasols, pass isDetail: false.
    /// </summary>
    private static Prop Group(Action<Model> build, bool isDetail = true) =>
        new(build, CitySkins.Trim, Adverts.Material, Ironwork.Material, CityFlora.Bush.Materials[0]) { IsDetail = isDetail };

    /// <summary>
    /// The card is shifted before it is turned, so the copies end up on opposite sides of the
    /// middle. A turned copy, unlike a mirrored one, keeps its picture the right way round. As
    /// apart is measured from the middle, it must exceed half the thickness of any board between
    /// them.
    /// </summary>
    private static void AddTwoFaced(Model model, Shape card, Vector3 at, float apart)
    {
        foreach (float yaw in (float[])[0, 180]) model.Add(card.At(0, 0, -apart).Turned(0, yaw, 0).At(at), Print);
    }

    private static void AddBollards(Model model)
    {
        // Gives five bollards, from -5 to 5; 2.5 is exact in a float, so the last is not lost to
        // rounding.
        for (float z = -5; z <= 5; z += 2.5f)
        {
            model.Add(Shapes.Lathe([new(0.08f, 0), new(0.065f, 0.85f), new(0, 0.93f)], 4).Creased(95).At(KerbX, 0, z), Iron);
        }
    }

    private static void AddRailing(Model model) =>
        model.Add(Ironwork.Fence(Ironwork.Pattern.Railing, new(KerbX, 0.05f, 4), new(KerbX, 0.05f, -4), 0.9f), Iron.In(IronSlot));

    private static void AddBench(Model model, float z)
    {
        model.Add(Shapes.Box(0.5f, 0.07f, 1.9f).At(0.2f, 0.45f, z), Wood);
        // The back is on the +x side of the seat, so whoever sits here looks at the road.
        model.Add(Shapes.Box(0.06f, 0.36f, 1.9f).At(0.48f, 0.74f, z), Wood);
        foreach (float end in (float[])[-0.8f, 0.8f]) model.Add(Shapes.Box(0.5f, 0.45f, 0.06f).At(0.22f, 0.22f, z + end), Iron);
    }

    private static void AddBin(Model model, float z) =>
        model.Add(Shapes.Lathe([new(0.22f, 0), new(0.28f, 0.85f), new(0, 1)], 6).Creased(65).At(0, 0, z), Surface.Matt(0x34604A));

    private static void AddHydrant(Model model, float z)
    {
        var red = Surface.Matt(0xC82C24);
        model.Add(Shapes.Lathe([new(0.13f, 0), new(0.12f, 0.6f), new(0, 0.8f)], 5).Creased(80).At(-0.6f, 0, z), red);
        // The bar reaches 0.22 either way from the body's middle, which leaves a nozzle of about
        // 0.1 on each side.
        model.Add(Roadside.Bar(new(-0.82f, 0.48f, z), new(-0.38f, 0.48f, z), 0.07f), red);
    }

    private static void AddPlanter(Model model, float z)
    {
        model.Add(Shapes.Box(1.1f, 0.5f, 2.6f).At(0.1f, 0.25f, z), Surface.Matt(0xB4AEA2));
        // Scale comes before translation, or the offset would shrink too. At 0.45 the bush is
        // rooted just below the box's top at 0.5. Its own slot is sent to PlantSlot, where Group
        // keeps its material.
        model.Stamp(CityFlora.Bush.Mesh, Matrix4x4.CreateScale(0.55f) * Matrix4x4.CreateTranslation(0.1f, 0.45f, z),
            intoSlots: [PlantSlot]);
    }

    private static void AddPosterStand(Model model, float z, Rect poster)
    {
        // The post ends at 2.3, slightly inside the board, whose lower edge is at 3.1 - 0.85 =
        // 2.25.
        model.Add(Roadside.Bar(new(0.2f, 0, z), new(0.2f, 2.3f, z), 0.16f), Iron);
        model.Add(Shapes.Box(3.1f, 1.7f, 0.2f).At(0.2f, 3.1f, z), Iron);
        // Half the board's thickness is 0.1, so 0.12 holds the posters just clear of it.
        AddTwoFaced(model, Shapes.Card(3, 1.6f).Mapped(poster), new(0.2f, 3.1f, z), 0.12f);
    }

    private static void AddParasol(Model model, float z)
    {
        var (at, canvas) = (new Vector3(0.4f, 0, z), Surface.Matt(0xF0E8D4) with { Glow = 0.05f });
        // The profile runs from the underside out to the rim, up its edge and over the top, so the
        // canopy also shows from below.
        model.Add(Shapes.Lathe([new(0, 2.15f), new(1.35f, 2.05f), new(1.35f, 2.2f), new(0, 2.8f)], 6).Creased(20).At(at), canvas);
        model.Add(Roadside.Bar(at, at with { Y = 2.2f }, 0.03f), Wood);
        model.Add(Shapes.Lathe([new(0.5f, 0.7f), new(0.5f, 0.75f), new(0, 0.75f)], 6).At(at), Wood);
        foreach (float side in (float[])[-1, 1])
        {
            model.Add(Shapes.Box(0.4f, 0.06f, 0.4f).At(at + new Vector3(0, 0.45f, side * 0.8f)), Wood);
            // The backs stand at 1 and the seats at 0.8 from the pole, so both chairs face the
            // table.
            model.Add(Ironwork.Fence(Ironwork.Pattern.Railing, new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.85f)
                .At(at + Vector3.UnitZ * side), Iron.In(IronSlot));
        }
    }

    private static void AddColumn(Model model)
    {
        // A quarter of a drum, bent over two flat strips; four of them make eight sides, as many
        // as the base and the cap have. It runs from y = 2.7 down to 0.5, where those two meet it.
        var bill = Shapes.Patch(2, 1, (u, v) => RideSetting.Bearing(225 - u * 90, 0) * 0.6f + Vector3.UnitY * (2.7f - v * 2.2f));
        // The two banners alternate, so opposite quarters show the same one.
        for (int i = 0; i < 4; i++) model.Add(bill.Mapped(Adverts.Banners[i % 2]).Turned(0, i * 90, 0), Print);
        model.Add(Shapes.Lathe([new(0.68f, 0), new(0.62f, 0.5f)], 8), Iron);
        model.Add(Shapes.Lathe([new(0.6f, 2.7f), new(0.85f, 2.9f), new(0.35f, 3.3f), new(0, 3.9f)], 8), Iron);
    }

    private static void AddShelter(Model model)
    {
        model.Add(Shapes.Box(1.9f, 0.14f, 4.8f).At(0, 2.5f, 0), Surface.Matt(0xB82C28));
        model.Add(Shapes.Box(0.4f, 0.06f, 3).At(0.55f, 0.48f, 0), Wood);
        // The posts stand only along the back, which leaves the road side open.
        foreach (float z in (float[])[-2.2f, 0, 2.2f]) model.Add(Roadside.Bar(new(0.8f, 0, z), new(0.8f, 2.5f, z), 0.05f), Steel);
        model.Add(Shapes.Box(1.3f, 2.4f, 0.14f).At(0.15f, 1.25f, 2.2f), Iron);
        // Moves only the left edge of a copy, by 0.63 of the poster's width, because this panel is
        // upright while the poster stand shows its posters wide.
        var motif = Adverts.Posters[1] with { Min = Adverts.Posters[1].Min + Adverts.Posters[1].Size * new Vector2(0.63f, 0) };
        AddTwoFaced(model, Shapes.Card(1.15f, 1.9f).Mapped(motif), new(0.15f, 1.35f, 2.2f), 0.09f);
    }
}
