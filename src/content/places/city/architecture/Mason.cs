/*
 * Turns a Design into a mesh, from the pavement up. Build adds the ground floor and main walls,
 * then the features the design asks for, then the roof, each adding shapes to the one model. Most
 * are made from Plan, the outline of the building moved in or out, which AddWalls, Band and
 * AddMoulding raise to given heights. Every surface names a slot, which picks its material from
 * the list that MaterialsFor returns.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;
using static Pallowen.Content.Places.City.Pictures.Facades;

namespace Pallowen.Content.Places.City.Architecture;

/// <summary>
/// Models one <see cref="Design"/>. Plans are (x, z) corners, listed so that each wall runs from left to right.
/// </summary>
internal sealed partial class Mason(Model model, Design design, bool isOrnate)
{
    /// <summary>
    /// These are positions in the array from MaterialsFor, so the two must change together.
    /// </summary>
    private const int FacadeSlot = 0, TrimSlot = 1, ShopSlot = 2, AdvertSlot = 3, IronSlot = 4, HaloSlot = 5;

    /// <summary>Walls are cut here, where the lamplight and the street's shade end.</summary>
    private const float StreetLevel = Shop.Height + 3 * Storey;

    private static readonly Surface Iron = Surface.Matt(0x24282C).In(IronSlot), Steel = Surface.Matt(0x50565C).In(TrimSlot);
    private static readonly Surface Print = new(Color.White, Slot: AdvertSlot);

    /// <summary>
    /// Seeded, so that a design looks the same whenever it is built. The number of draws does not
    /// depend on isOrnate, which keeps the plain and ornate versions alike; a draw made only for an
    /// ornament would shift all that follow.
    /// </summary>
    private readonly Random random = new(design.Seed);
    private readonly Surface trim = new(design.Trim, Slot: TrimSlot), shaded = new(design.Trim * 0.82f, Slot: TrimSlot);
    private readonly float width = design.Width, depth = design.Depth, top = design.Height;

    public static Material[] MaterialsFor(Material facade) =>
        [facade, CitySkins.Trim, Shops.Material, Adverts.Material, Ironwork.Material, Skins.NightHalos];

    public void Build()
    {
        AddGroundFloor();
        AddWalls(Plan(0), Shop.Height, top);
        if (design.Has(Features.Ledges) && isOrnate) AddLedges();
        if (design.Has(Features.Pilasters)) AddPilasters();
        if (design.Has(Features.Balconies)) AddBalconies();
        if (design.Has(Features.Oriels)) AddOriels();
        if (design.Has(Features.FireEscape)) AddFireEscape();
        if (design.Has(Features.Neon)) AddNeon();
        if (design.Has(Features.Screens)) AddScreens();
        AddRoof();
    }

    private static Vector3 On(Vector2 plan, float y) => new(plan.X, y, plan.Y);

    /// <summary>
    /// Corners are joined in pairs, so both outlines need the same number of them.
    /// </summary>
    private static Shape Band(Vector2[] upper, float upperY, Vector2[] lower, float lowerY) =>
        Shapes.Sheet([[.. upper.Select(p => On(p, upperY))], [.. lower.Select(p => On(p, lowerY))]]).Creased(10);

    /// <summary>A box against the front wall, without the faces that cannot be seen from the street.</summary>
    private static Shape Jutting(float x, float foot, float width, float height, float reach) => Shapes.Box(width, height, reach)
        .Where(p => p.Z < reach * 0.49f && (foot > 1 ? p.Y < height * 0.49f : p.Y > height * -0.49f))
        .At(x, foot + height / 2, -reach / 2);

    /// <summary>The two flanks and the front, moved outwards.</summary>
    private Vector2[] Plan(float outset) =>
        [new(-width / 2 - outset, depth + outset), new(-width / 2 - outset, -outset), new(width / 2 + outset, -outset),
            new(width / 2 + outset, depth + outset)];

    private void AddWalls(Vector2[] plan, float foot, float head, bool isClosed = true)
    {
        // Light is set at the corners, so a cut gives it a place to change. It is left out when
        // less than 1 would remain above it, which avoids a thin strip.
        float[] levels = foot < StreetLevel && head > StreetLevel + 1 ? [head, StreetLevel, foot] : [head, foot];
        for (int i = 0; i < plan.Length - (isClosed ? 0 : 1); i++)
        {
            Vector2 left = plan[i], right = plan[(i + 1) % plan.Length];
            // Walls show a whole number of bays, stretched to fit: one 4.3 bays long shows 4, and
            // the narrow side of an oriel still shows 1. The random first bay keeps walls from
            // starting alike.
            float first = random.Next(Bays), bays = MathF.Max(MathF.Round(Vector2.Distance(left, right) / Bay), 1);
            // The test for the left edge is exact, which works because On made both points from
            // the same numbers. Rows count upwards from the shops, and the seed shifts which row
            // of the picture comes first.
            var wall = Shapes.Sheet([.. levels.Select(y => new[] { On(left, y), On(right, y) })]).Mapped(p => new(
                (first + (p == On(left, p.Y) ? 0 : bays)) / Bays, (design.Seed - (p.Y - Shop.Height) / Storey) / Storeys));

            // Less of the sky reaches down into the street.
            model.Add(wall, new Surface(design.Tint, Slot: FacadeSlot),
                (same, p, _) => same with { Color = same.Color * Scalar.Lerp(0.84f, 1, p.Y / MathF.Max(top, 20)) });
        }
    }

    /// <summary>A moulding round the flanks and the front: a sloping underside, and a face.</summary>
    private void AddMoulding(float y, float height, float reach, float inset = 0)
    {
        // Reach is measured from the inset wall, so a moulding on a stepped tier stands out as far
        // as one on the main walls.
        Vector2[] edge = Plan(reach - inset);
        model.Add(Band(edge, y, Plan(-inset), y - reach * 0.5f), shaded);
        model.Add(Band(edge, y + height, edge, y), trim);
    }

    private void AddGroundFloor()
    {
        // Plan's sides are 0 for the left flank, 1 for the street and 2 for the right flank. The
        // street must come first, so that its shops get the same indices as in Design.Lamps and
        // Design.Shopfronts.
        const int streetSide = 1;
        Vector2[] plan = Plan(0);
        int index = 0;
        foreach (int wall in (int[])[streetSide, 2, 0])
        {
            float count = MathF.Round(Vector2.Distance(plan[wall], plan[wall + 1]) / Shop.Width);
            for (int i = 0; i < count; i++)
            {
                Vector2[] front = [.. new[] { i, i + 1 }.Select(edge => Vector2.Lerp(plan[wall], plan[wall + 1], edge / count))];
                var shop = design.ShopAt(index++);
                model.Add(Band(front, Shop.Height, front, 0).Mapped(shop.Picture), new(Color.White, Slot: ShopSlot));
                // The index has already moved on, so leaving out an awning does not change the
                // shops that follow.
                if (shop.Awning is not { } cloth || (wall != streetSide && !isOrnate)) continue;

                // Awnings are modelled facing the street, so the turn is 0 there, -90 on the right
                // flank and 90 on the left.
                AddAwning(On((front[0] + front[1]) / 2, 0), (streetSide - wall) * 90, cloth);
            }
        }

        model.Add(Band([plan[^1], plan[0]], Shop.Height, [plan[^1], plan[0]], 0), trim);
        AddMoulding(Shop.Height, 0.22f, 0.3f);
        for (int i = 0; i < design.FrontCount; i++)
        {
            float x = design.FrontX(i);
            if (design.Has(Features.Stoops)) AddStoop(x - Shop.Width / 4);
            else if (isOrnate) model.Add(Jutting(x - Shop.Width / 2 + 0.2f, 0, 0.4f, Shop.Height, 0.22f), shaded);
        }

        if (!design.Has(Features.Canopy)) return;

        model.Add(Jutting(0, 3.5f, 9, 0.45f, 3), Steel);
        // Slightly lower and 0.02 larger on each open side, so that its faces do not coincide with
        // those of the canopy.
        model.Add(Jutting(0, 3.46f, 9.04f, 0.1f, 3.02f), Surface.Lamp(0xD8C4A0, 0.12f).In(TrimSlot));
    }

    private void AddAwning(Vector3 at, float yaw, Color color)
    {
        const float half = 2.6f, reach = 1.9f, head = 3.35f, eave = 2.6f, valance = 0.28f;
        var cloth = new Surface(color * 1.15f, Glow: 0.06f, Slot: AdvertSlot);
        Vector3[] Row(float y, float z) => [new(-half, y, z), new(half, y, z)];
        // The part is turned about the origin before it moves, so it must be modelled there.
        void Hang(Shape part, Surface surface) => model.Add(part.Turned(0, yaw, 0).At(at), surface);

        Hang(Shapes.Sheet([Row(head, 0), Row(eave, -reach), Row(eave - valance, -reach)]).Mapped(Adverts.Stripes).Creased(10),
            cloth);
        Hang(Shapes.Sheet([Row(eave - valance, -reach), Row(eave - valance, 0)]).Mapped(Adverts.Stripes), cloth);

        // Drawn as distance from the wall against height, then turned so that the distance points
        // to the street.
        var cheek = Shapes.Polygon([new(0, head), new(reach, eave), new(reach, eave - valance), new(0, eave - valance)]);
        Hang(cheek.Turned(0, 90, 0).At(-half, 0, 0).BothSides(), cloth.In(TrimSlot) with { Color = color });
    }

    private void AddStoop(float x)
    {
        for (int step = 0; step < (isOrnate ? 3 : 1); step++)
        {
            // Each box is lower and reaches further than the last: heights 1, 0.72 and 0.44 at
            // reaches 1, 1.45 and 1.9, which together read as steps.
            model.Add(Jutting(x, 0, 1.8f, 1 - step * 0.28f, 1 + step * 0.45f), shaded);
        }
        if (isOrnate) model.Add(Jutting(x, 3.6f, 2.2f, 0.35f, 0.9f), trim);
        model.Add(Ironwork.Fence(Ironwork.Pattern.Railing, new(0.9f, 1, 0), new(0.9f, 0.3f, -2), 1).BothSides().At(x, 0, 0),
            Iron);
        // The fence runs from this stoop to where the next would begin, leaving the steps free.
        model.Add(Ironwork.Fence(Ironwork.Pattern.Scrolls, new(x + 0.9f, 0.15f, -2), new(x + Shop.Width - 0.9f, 0.15f, -2),
            1.1f), Iron);
    }
}
