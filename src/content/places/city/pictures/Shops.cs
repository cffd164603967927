/*
 * Draws the ground-floor fronts of the city into one album and offers them in four arrays. Each
 * array is filled once, by a factory that gives Album.Add a painter and puts the returned
 * rectangle into a Shop with its awning and light. Painters work on an area of 6 by 4.4 with y
 * running down, and later strokes cover earlier ones. Stores and lobbies therefore call Room
 * first, then paint what stands inside, then call Glaze. The four display methods keep to the left
 * of the door post at 4.3.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>What stands at street level: shops, lobbies, loading bays and front doors. Every name is invented.</summary>
internal static class Shops
{
    private const float GlassTop = 1.3f, GlassFoot = 3.8f;

    /// <summary>
    /// The arrays below add 16, 3, 2 and 3 pictures, 24 in all, which is just 6 times 4. Album,
    /// Warm and Cool must stay above those arrays, since static initialisers run in the order of
    /// the text.
    /// </summary>
    private static readonly Album Album = new("Shops", 6, 4);
    private static readonly Color Warm = Color.Hex(0xFFD49A), Cool = Color.Hex(0xDCEEFF);
    private static readonly uint[] Goods = [0xD84C3C, 0xF0C040, 0x4C9C58, 0x3C78C4, 0xF0ECE0, 0xE08838, 0x8C4C9C, 0x30343C];

    public static Material Material => Album.Material;

    public static Shop[] Stores { get; } =
    [
        Store("Caffè Orsolo", 0x1E4A38, 0xF4DC9C, Warm, Tables, awning: 0x267050),
        Store("BREVIK", 0x1A1C20, 0xFFFFFF, Cool, Dummies),
        Store("Tamsin & Roe", 0x7A1E28, 0xFFE8C0, Warm, Shelves, awning: 0xB82830),
        Store("KESSALY", 0xE8E4DA, 0xD82878, Color.Hex(0xFFD0E4), Dummies),
        Store("Pellam Books", 0x1E3460, 0xF4D070, Warm, Shelves, awning: 0x2C4C94),
        Store("DOVRA 24", 0x16803C, 0xFFFFFF, Cool, Shelves),
        Store("Marzetta", 0xB82C20, 0xFFF4D8, Warm, Tables, awning: 0xD03C28),
        Store("VANTREL", 0x1458B0, 0xFFFFFF, Color.Hex(0xA8D4FF), Screens),
        Store("Fennick's", 0xD8A028, 0x3A2014, Warm, Shelves, awning: 0xE0A028),
        Store("YORROW", 0x2A1838, 0x50F0E0, Color.Hex(0xE890FF), Tables),
        Store("Ondri Flora", 0x5C8C84, 0xFFFFFF, Warm, Shelves, awning: 0x48948C),
        Store("SABREL", 0x4A3426, 0xFFB050, Warm, Dummies, awning: 0x34363C),
        Store("Wexlow Deli", 0x2C2E30, 0xF0E8D0, Warm, Shelves, awning: 0xD8D4C8),
        Store("ILVARA", 0xC8BCA4, 0x2A2420, Cool, Screens),
        Store("The Gannet", 0x14282C, 0xE8C060, Color.Hex(0xFFB060), Tables),
        Store("NOODLE 88", 0x241414, 0xFF5040, Color.Hex(0xFF9C78), Tables, awning: 0x8C2020),
    ];

    public static Shop[] Lobbies { get; } = [Lobby("HALVANE", Warm), Lobby("", Cool), Lobby("", Warm)];

    public static Shop[] LoadingBays { get; } = [LoadingBay(0x5C7488, "7"), LoadingBay(0x8C9490, "12")];

    /// <summary>Half a house's door, half its parlour window.</summary>
    public static Shop[] Parlours { get; } = [Parlour(0x1C3C6C), Parlour(0x9C2020), Parlour(0x1E4830)];

    /// <summary>
    /// The display is passed in as a method, so a new kind of shop needs only another method that
    /// takes an easel and a light. A null awning gives a Shop without one, whereas 0 would count as
    /// a black cloth.
    /// </summary>
    private static Shop Store(
        string name, int paint, uint letters, Color light, Action<Easel, Color> display, uint? awning = null) => new(
        Album.Add(Shop.Width, Shop.Height, easel =>
        {
            easel.Box(0, 0, Shop.Width, Shop.Height, Pigment.Lit((uint)paint, 0.16f));
            easel.Box(0.3f, 0.2f, 5.4f, 0.86f, Pigment.Lit((uint)paint, 0.3f) * 0.86f);
            // A name with any lower-case letter, such as Caffè Orsolo, gets the heading typeface;
            // one without, such as DOVRA 24, passes null and leaves the choice to Write.
            easel.Write(name, 3, 0.88f, 0.66f, Pigment.Lit(letters, 0.9f), name.Any(char.IsLower) ? Typeface.Heading : null);
            Room(easel, light);
            display(easel, light);
            // The posts at 2.3 and 4.3 split the glass, and the part right of 4.3 serves as the
            // door. Its handle is painted after the glazing so that the sheen does not veil it.
            Glaze(easel, Pigment.Lit((uint)paint, 0.08f) * 0.8f, 2.3f, 4.3f);
            easel.Box(4.42f, GlassFoot, 1.2f, 0.42f, Indoors(light, Color.Grey(0.45f)));
            easel.Box(4.55f, 2.8f, 0.06f, 0.5f, 0xD8D8D0);
            easel.Box(0, 4.2f, Shop.Width, 0.2f, 0x504E4C);
        }),
        awning is { } cloth ? Color.Hex(cloth) : null, light);

    private static Shop Lobby(string name, Color light) => new(
        Album.Add(Shop.Width, Shop.Height, easel =>
        {
            easel.Box(0, 0, Shop.Width, Shop.Height, 0x4C5056);
            easel.Box(0, 0.3f, Shop.Width, 0.7f, 0x2C3036);
            easel.Write(name, 3, 0.86f, 0.56f, Pigment.Lit(0xF0E0B8, 0.8f));
            Room(easel, light);
            // The slatted wall starts between 0.6 and 2.4 and its right edge stays below 4.9,
            // clear of the plant pot at 5.
            float desk = easel.Random.Range(0.6f, 2.4f);
            for (float x = desk; x < desk + 2.4f; x += 0.16f) easel.Box(x, 1.9f, 0.1f, 1.9f, Indoors(light, Color.Hex(0x7C5C3C)));
            easel.Oval(desk + 0.9f, 2.72f, 0.1f, 0.12f, Indoors(light, Color.Grey(0.15f)));
            easel.Box(desk + 0.7f, 2.86f, 0.4f, 0.5f, Indoors(light, Color.Grey(0.15f)), 0.14f);
            // Painted after the figure, the desk hides it from 3.2 down, so that someone seems to
            // sit behind it.
            easel.Box(desk + 0.2f, 3.2f, 2, 0.6f, Indoors(light, Color.Grey(0.85f)));
            easel.Box(5, 3.4f, 0.3f, 0.4f, Indoors(light, Color.Grey(0.2f)));
            for (int leaf = 0; leaf < 14; leaf++)
            {
                var tip = new Vector2(5.15f + easel.Random.Range(-0.45f, 0.45f), easel.Random.Range(2.3f, 3));
                easel.Line(Indoors(light, Color.Hex(0x244824)), 0.06f, new(5.15f, 3.4f), tip);
            }

            Glaze(easel, 0x9CA2A8, 1.6f, 2.95f, 4.3f);
        }),
        null, light);

    private static Shop LoadingBay(int shutter, string number) => new(
        Album.Add(Shop.Width, Shop.Height, easel =>
        {
            easel.Box(0, 0, Shop.Width, Shop.Height, 0x8C8478);
            easel.Box(0.7f, 0.8f, 4.6f, 3.6f, shutter);
            for (float y = 0.9f; y < Shop.Height; y += 0.2f) easel.Box(0.7f, y, 4.6f, 0.05f, Pigment.Shadow(0.3f));
            // A sheen leaves the night's picture alone, so the number shows by day only.
            easel.Write(number, 3, 2.7f, 1.3f, Pigment.Sheen(0.7f));
            easel.Shade(0.7f, 0.8f, 4.6f, 0.7f, 0.6f);
            easel.Blend(0, 3.2f, Shop.Width, 1.2f, Pigment.Shadow(0), Pigment.Shadow(0.4f));
            foreach (float x in (float[])[0.5f, 5.3f]) easel.Box(x, 3, 0.2f, 1.4f, 0xE0B020);
            easel.Box(2.6f, 0.4f, 0.8f, 0.16f, Pigment.Lit(Warm, 1));
        }),
        null, null);

    private static Shop Parlour(int door) => new(
        Album.Add(Shop.Width, Shop.Height, easel =>
        {
            easel.Box(0, 0, Shop.Width, Shop.Height, 0xE8E2D4);
            for (float y = 0.4f; y < Shop.Height; y += 0.45f) easel.Box(0, y, Shop.Width, 0.04f, Pigment.Shadow(0.22f));
            // The door goes on next and covers this pane from 1.1 down, which leaves the top 0.6
            // as a light above it.
            easel.Box(0.85f, 0.5f, 1.3f, 1.2f, new(Color.Hex(0x405060), Warm * 0.7f), 0.6f);
            easel.Box(0.85f, 1.1f, 1.3f, 2.3f, door);
            // The division i / 2 is between whole numbers and gives 0, 0, 1, 1, so the panels form
            // two columns at 1 and 1.56 and two rows at 1.3 and 2.3. With 2f the rows would slide
            // apart.
            for (int i = 0; i < 4; i++) easel.Box(1 + i % 2 * 0.56f, 1.3f + i / 2, 0.44f, 0.85f, Pigment.Shadow(0.28f));
            easel.Oval(1.5f, 2.2f, 0.06f, 0.06f, 0xE8C860);
            easel.Oval(2.6f, 1.4f, 0.1f, 0.16f, Pigment.Lit(Warm, 1));
            easel.Blend(3.5f, 0.7f, 1.9f, 2.1f, new(Color.Hex(0x5C7894), Warm * 0.55f), new(Color.Hex(0x1C242E), Warm * 0.35f));
            // The curtains cover 0.4 at either end of the window and leave 3.9 to 5 open; the bars
            // follow so that they stay in front.
            foreach (float x in (float[])[3.5f, 5]) easel.Box(x, 0.7f, 0.4f, 2.1f, new(Color.Hex(0xBCB4A4), Warm * 0.3f));
            easel.Box(4.41f, 0.7f, 0.08f, 2.1f, 0xF4F2EC);
            easel.Box(3.5f, 1.6f, 1.9f, 0.08f, 0xF4F2EC);
            easel.Shade(3.5f, 0.7f, 1.9f, 0.4f, 0.6f);
            easel.Blend(0, 3.3f, Shop.Width, 1.1f, Pigment.Shadow(0.12f), Pigment.Shadow(0.5f));
        }),
        null, null);

    // By day a room is darker than the street, and by night much brighter.
    private static Pigment Indoors(Color light, Color color) => new(color * light * 0.85f, color * light * 0.62f);

    private static void Room(Easel easel, Color light)
    {
        // This fills the whole window, so it must come before anything that stands in the room.
        easel.Blend(0.3f, GlassTop, 5.4f, GlassFoot - GlassTop, new(light * 0.62f, light * 0.62f),
            new(light * 0.28f, light * 0.26f));
        // The lamps hang at 0.9, 1.95, 3, 4.05 and 5.1, above the bar that Glaze lays at 1.8.
        for (float x = 0.9f; x < 5.6f; x += 1.05f) easel.Oval(x, GlassTop + 0.3f, 0.13f, 0.07f, Pigment.Lit(light, 1));
    }

    private static void Glaze(Easel easel, Pigment frame, params float[] mullions)
    {
        // The sheen veils the room by day only, so the lit room keeps its full strength at night.
        // The frame comes after it and stays unveiled.
        easel.Blend(0.3f, GlassTop, 5.4f, GlassFoot - GlassTop, Pigment.Sheen(0.3f, 0x9CC0E4), Pigment.Sheen(0.02f, 0x9CC0E4));
        foreach (float x in mullions) easel.Box(x, GlassTop, 0.12f, GlassFoot - GlassTop, frame);
        easel.Box(0.3f, 1.8f, 5.4f, 0.06f, frame);
        easel.Shade(0.3f, GlassTop, 5.4f, 0.3f, 0.6f);
    }

    private static void Shelves(Easel easel, Color light)
    {
        // Boards lie at 2.4, 2.85, 3.3 and 3.75. Goods are at most 0.36 high, which stops them
        // 0.03 short of the board above.
        for (float y = 2.4f; y < GlassFoot; y += 0.45f)
        {
            easel.Box(0.3f, y, 4, 0.06f, Indoors(light, Color.Hex(0x5C4028)));
            // The step is never less than the 0.16 that each item is wide, so neighbours may touch
            // but do not overlap.
            for (float x = 0.4f; x < 4.1f; x += easel.Random.Range(0.16f, 0.3f))
            {
                float height = easel.Random.Range(0.16f, 0.36f);
                easel.Box(x, y - height, 0.16f, height, Indoors(light, Color.Hex(easel.OneOf(Goods))));
            }
        }
    }

    private static void Dummies(Easel easel, Color light)
    {
        // Two stand on each side of the post at 2.3, which would otherwise cut through a figure.
        foreach (float x in (float[])[0.9f, 1.75f, 2.9f, 3.75f])
        {
            easel.Oval(x, 2.1f, 0.1f, 0.13f, Indoors(light, Color.White));
            foreach (float leg in (float[])[-0.14f, 0.03f])
            {
                easel.Box(x + leg, 2.9f, 0.11f, 0.9f, Indoors(light, Color.Grey(0.2f)));
            }
            // The clothes go over the legs, which start at 2.9. Even the shortest garment ends at
            // 2.92, so no gap opens at the waist.
            easel.Box(x - 0.22f, 2.27f, 0.44f, easel.Random.Range(0.65f, 1.1f), Indoors(light, Color.Hex(easel.OneOf(Goods))),
                0.12f);
        }
    }

    private static void Tables(Easel easel, Color light)
    {
        var dark = Indoors(light, Color.Hex(0x38281E));
        for (float x = 0.5f; x < 4.2f; x += 0.14f)
        {
            easel.Box(x, 2.2f, 0.07f, 0.28f, Indoors(light, Color.Hex(easel.OneOf(Goods))));
        }
        foreach (float x in (float[])[1.3f, 3.3f])
        {
            easel.Box(x - 0.4f, 3.25f, 0.8f, 0.3f, Indoors(light, Color.White));
            // Each seat is 0.6 from the table's middle. A sitter is 0.19 wide to either side and
            // the table 0.4, which leaves 0.01 between them.
            foreach (float seat in (float[])[x - 0.6f, x + 0.6f])
            {
                easel.Oval(seat, 2.78f, 0.1f, 0.12f, dark);
                easel.Box(seat - 0.19f, 2.92f, 0.38f, 0.88f, Indoors(light, Color.Hex(easel.OneOf(Goods)) * 0.55f), 0.14f);
            }
        }
    }

    private static void Screens(Easel easel, Color light)
    {
        for (int i = 0; i < 8; i++)
        {
            // Whole-number remainder and division make four columns and two rows: i = 5 gives
            // column 1, row 1, so x is 1.46 and y is 2.8.
            float x = 0.5f + i % 4 * 0.96f, y = 2.05f + i / 4 * 0.75f;
            easel.Box(x, y, 0.8f, 0.56f, 0x101216);
            // The pictures are lit in their own right instead of through Indoors, so they glow by
            // day and night alike.
            easel.Blend(x + 0.04f, y + 0.04f, 0.72f, 0.48f, Pigment.Lit(easel.OneOf(Goods), 0.9f), Pigment.Lit(light, 0.8f));
        }
    }
}
