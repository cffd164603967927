/*
 * Paints each kind of wall as a tile of 6 bays by 5 storeys, once by day and once as glow, and
 * wraps the two in a material. Masonry walls go through Paint, which calls a routine for every bay
 * with the origin at that bay's top left; glass walls go through Offices, which lays the panes and
 * then calls a routine once per storey. Both end in Tile, which seeds the two pictures alike. The
 * random draws therefore fall in the same order in both, and a lit room glows exactly where its
 * window is.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>
/// The upper walls of the city's buildings: tiling pictures of some bays by some storeys, with rooms lit at night.
/// </summary>
internal static class Facades
{
    public const float Bay = 3, Storey = 3.3f;
    /// <summary>
    /// One repeat covers 18 by 16.5 metres; a wall's texture coordinates have to count in these
    /// units for windows to keep their size.
    /// </summary>
    public const int Bays = 6, Storeys = 5;

    private const float Width = Bays * Bay, Height = Storeys * Storey;

    /// <summary>
    /// It stands above the materials because initialisers run in order and their windows pick from
    /// it.
    /// </summary>
    private static readonly Color[] Lamplight =
        [Color.Hex(0xB48A4C), Color.Hex(0xA87638), Color.Hex(0xB8A070), Color.Hex(0x8C5A2A), Color.Hex(0x6C7C98)];

    public static Material Stucco { get; } = Paint("Stucco", 0xE4E0D8, null, (easel, storey) =>
    {
        easel.Box(0, 3.1f, Bay, 0.2f, 0xF6F4EE);
        easel.Shade(0, 0, Bay, 0.3f, 0.22f);
        easel.Box(0.68f, 0.5f, 1.64f, 2.15f, 0xFAF8F2);
        Window(easel, 0.85f, 0.68f, 1.3f, 1.85f, 0xF0EEE8, 2, 2);
        Ledge(easel, 0.56f, 0.36f, 1.88f, 0xFFFDF8);
        Ledge(easel, 0.62f, 2.55f, 1.76f, 0xFFFDF8);
        // Storeys count from the top of the picture, so rows 0, 2 and 4 may have flowers.
        if (storey % 2 == 0) Flowers(easel, 0.85f, 1.3f);
    });

    public static Material Shuttered { get; } = Paint("Shuttered", 0xE6E2DA, null, (easel, _) =>
    {
        Window(easel, 0.92f, 0.6f, 1.16f, 1.95f, 0xEAE6DC, 2, 3);
        bool isShut = easel.Random.Next(7) == 0;
        // Closed leaves start at 0.92 and 1.5 and meet over the window; open ones end at 0.92 and
        // begin at 2.08, flush with its sides.
        foreach (float x in isShut ? [0.92f, 1.5f] : (float[])[0.36f, 2.08f])
        {
            easel.Box(x + 0.04f, 0.66f, 0.58f, 1.95f, Pigment.Shadow(0.3f));
            easel.Box(x, 0.6f, 0.56f, 1.95f, 0x4E7468);
            for (float y = 0.7f; y < 2.45f; y += 0.13f) easel.Box(x + 0.07f, y, 0.42f, 0.05f, 0x2E4A44);
        }

        Ledge(easel, 0.8f, 2.55f, 1.4f, 0xFAF6EC);
        Flowers(easel, 0.92f, 1.16f);
    });

    public static Material Ashlar { get; } = Paint("Ashlar", 0xDCCDB0, new(1.5f, 0.55f), (easel, _) =>
    {
        easel.Box(0.62f, 0.34f, 1.76f, 2.75f, 0xEADFC8);
        Window(easel, 0.82f, 0.55f, 1.36f, 2.45f, 0xE4E0D6, 2, 3);
        Ledge(easel, 0.5f, 0.2f, 2, 0xF2E8D4);
        easel.Box(1.36f, 0.22f, 0.28f, 0.38f, 0xF6EEDC);
        easel.Box(0.7f, 2.15f, 1.6f, 0.06f, 0x1C1E22);
        // The bars end at 3, where the ledge below begins, and come after the window so that they
        // stand in front of it.
        for (float x = 0.7f; x < 2.3f; x += 0.13f) easel.Box(x, 2.15f, 0.04f, 0.85f, 0x1C1E22);
        Ledge(easel, 0, 3, Bay, 0xEEE4CE);
    });

    public static Material RedBrick { get; } = Paint("Red brick", 0xA65A42, new(0.375f, 0.15f), (easel, _) =>
    {
        easel.Box(0.72f, 0.4f, 1.56f, 0.3f, 0xE2D8C4);
        Window(easel, 0.86f, 0.7f, 1.28f, 1.9f, 0xF4F2EC, 2, 2);
        Ledge(easel, 0.74f, 2.6f, 1.52f, 0xE8E0CE);
        if (easel.Random.Next(9) == 0) easel.Box(1.15f, 2.2f, 0.7f, 0.42f, 0xC4C6C4);
    });

    public static Material Warehouse { get; } = Paint("Warehouse", 0x9A7458, new(0.375f, 0.15f), (easel, _) =>
    {
        easel.Box(0, 0, 0.24f, Storey, Pigment.Sheen(0.1f));
        easel.Box(0.24f, 0, 0.12f, Storey, Pigment.Shadow(0.25f));
        // The window covers all but the rounded top of this box, which is left showing as an arch.
        easel.Box(0.5f, 0.32f, 2.24f, 0.9f, 0x70402E, 0.45f);
        Window(easel, 0.62f, 0.62f, 2, 1.95f, 0x2A3432, 4, 3, hasCurtains: false);
        Ledge(easel, 0.52f, 2.57f, 2.2f, 0xC4B8A2);
    });

    public static Material Flats { get; } = Paint("Flats", 0xDAD8D2, new(3, 3.3f), (easel, _) =>
    {
        Window(easel, 0.3f, 0.5f, 2.4f, 1.75f, 0x54585E, 3, 1);
        // The last colour is listed twice, so it comes up in half the bays and the other two in a
        // quarter each.
        easel.Box(0.3f, 2.25f, 2.4f, 0.8f, easel.OneOf(0xB4643C, 0xC8864A, 0x70787E, 0x70787E));
        easel.Shade(0.3f, 2.25f, 2.4f, 0.2f, 0.3f);
    });

    public static Material Piers { get; } = Paint("Piers", 0xD2C6B0, new(1.5f, 0.825f), (easel, _) =>
    {
        // The two slots leave a pier of 0.24 between them and one of 0.84 across the joint to the
        // next bay.
        foreach (float x in (float[])[0.42f, 1.62f])
        {
            easel.Box(x, 0, 0.96f, Storey, 0x586460);
            easel.Box(x + 0.14f, 2.55f, 0.68f, 0.6f, 0x727E76);
            Window(easel, x, 0.25f, 0.96f, 2.1f, 0x34383A, 1, 2, hasCurtains: false);
            easel.Box(x, 0, 0.1f, Storey, Pigment.Shadow(0.35f));
        }
    });

    public static Material Ribbons { get; } = Offices("Ribbons", Color.Hex(0x3C5C6C), easel =>
    {
        easel.Box(0, 2.1f, Width, 1.2f, 0xE0DED8);
        easel.Box(0, 3.05f, Width, 0.25f, 0xC4C2BC);
        easel.Shade(0, 0, Width, 0.6f, 0.5f);
        for (float x = 0; x < Width; x += Bay / 2) easel.Box(x, 0, 0.09f, 2.1f, 0x24282C);
    });

    public static Material BlueGlass { get; } = Offices("Blue glass", Color.Hex(0x5E9AC8), easel =>
    {
        // The first colour is for the day and the second for the glow: black here puts out the
        // light of the panes behind the band.
        easel.Box(0, 2.45f, Width, 0.85f, new Pigment(Color.Hex(0x1E4668, 0.55f), Color.Black));
        easel.Box(0, 2.42f, Width, 0.07f, 0xC4D4E0);
        for (float x = 0; x < Width; x += Bay / 2) easel.Box(x, 0, 0.08f, Storey, 0xA4BCD0);
    });

    public static Material DarkGlass { get; } = Offices("Dark glass", Color.Hex(0x4A6470), easel =>
    {
        easel.Box(0, 2.35f, Width, 0.95f, 0x22282E);
        for (float x = 0; x < Width; x += Bay / 2) easel.Box(x, 0, 0.12f, Storey, 0x1C2024);
        // These wider posts come last, to cover every second one of the thin posts.
        for (float x = 0; x < Width; x += Bay) easel.Box(x, 0, 0.3f, Storey, 0xB8A484);
    });

    private static Material Paint(string name, int wall, Vector2? block, Action<Easel, int> paintBay) => Tile(name, easel =>
    {
        easel.Box(0, 0, Width, Height, wall);
        if (block is { } size) Masonry(easel, size);
        for (int stain = 0; stain < 70; stain++)
        {
            // A stain starts at 17 at the furthest and is at most 1 wide, and it hangs from a
            // storey's top for no more than a storey, so none is cut off at the edge where the
            // picture repeats.
            float x = easel.Random.Range(0, Width - 1), y = easel.Random.Next(Storeys) * Storey;
            easel.Shade(x, y, easel.Random.Range(0.15f, 1), easel.Random.Range(0.6f, Storey), 0.07f);
        }

        // Bays go over the wall, blocks and stains. For example, i = 8 is bay 2 of storey 1, with
        // its origin at (6, 3.3).
        for (int i = 0; i < Bays * Storeys; i++) easel.At(i % Bays * Bay, i / Bays * Storey, () => paintBay(easel, i / Bays));
    });

    // Panes that each mirror the sky a little differently; whole suites are lit together.
    private static Material Offices(string name, Color glass, Action<Easel> paintFrame) => Tile(name, easel =>
    {
        const float pane = Bay / 2;
        for (int storey = 0; storey < Storeys; storey++)
        {
            var (light, top) = (Color.Black, storey * Storey);
            for (float x = 0; x < Width; x += pane)
            {
                // A new suite starts at the left edge and then at one pane in four; the others
                // keep the light of their neighbour. Three suites in five are lit.
                if (x == 0 || easel.Random.Next(4) == 0)
                {
                    light = easel.Random.Next(5) < 3 ? easel.OneOf(Color.Hex(0x748C9C), Color.Hex(0xA09468)) : Color.Grey(0.03f);
                }

                // The sine completes whole turns over the width and the height, so this slow sheen
                // meets itself where the tile repeats.
                float wave = MathF.Sin(MathF.Tau * (x / Width + top / Height)) * 0.1f + easel.Random.Range(0.88f, 1.08f);
                var lit = light * easel.Random.Range(0.75f, 1);
                easel.Blend(x, top, pane + 0.05f, Storey, new(glass * wave * 1.12f, lit), new(glass * wave * 0.8f, lit * 0.4f));
                if (easel.Random.Next(5) == 0) easel.Box(x, top, pane, easel.Random.Range(0.5f, 1.8f), Pigment.Sheen(0.2f));
                // Clear by day, so this strip shows only in the glow, brighter than the room
                // around it.
                easel.Box(x + 0.3f, top + 0.4f, 0.9f, 0.1f, new(Color.Clear, lit * 1.7f));
                easel.Box(x + easel.Random.Range(0, 0.7f), top + 1.75f, 0.7f, 0.7f, Pigment.Shadow(easel.Random.Range(0, 0.3f)));
            }

            easel.At(0, top, () => paintFrame(easel));
        }
    });

    // Seen along the street a wall is much foreshortened, so pixels are better spent on its height than on its width.
    private static Material Tile(string name, Action<Easel> paint)
    {
        Texture Picture(int width, int height, bool isGlow) => Texture.Painted(width, height, canvas =>
        {
            canvas.Scale(width / Width, height / Height);
            // The seed is the sum of the name's letters: renaming a material rearranges its
            // windows and stains, and both pictures must get the same one.
            paint(new(canvas, isGlow, name.Sum(letter => letter)));
        }, repeats: true, hidesBanding: true);

        return CitySkins.Wall(name, Picture(448, 640, isGlow: false), Picture(224, 320, isGlow: true));
    }

    /// <summary>
    /// For the pattern to repeat without a cut block, the tile must hold whole blocks: 18 / 0.375 =
    /// 48 across and 16.5 / 0.15 = 110 courses for brick.
    /// </summary>
    private static void Masonry(Easel easel, Vector2 block)
    {
        for (int course = 0; course * block.Y < Height; course++)
        {
            float y = course * block.Y;
            easel.Box(0, y, Width, 0.025f, Pigment.Shadow(0.16f));
            // Odd courses start half a block to the left, at -0.1875 for brick, which staggers the
            // joints.
            for (float x = course % 2 * -block.X / 2; x < Width; x += block.X)
            {
                // Darker tones prevail, and small blocks differ more: -0.169 to 0.091 for brick,
                // against -0.065 to 0.035 for blocks of a metre or more.
                float tone = easel.Random.Range(-0.13f, 0.07f) * (block.X < 1 ? 1.3f : 0.5f);
                easel.Box(x, y, block.X - 0.02f, block.Y, tone < 0 ? Pigment.Shadow(-tone) : Pigment.Sheen(tone));
            }
        }
    }

    private static void Window(
        Easel easel, float x, float y, float width, float height, Pigment frame, int across, int down, bool hasCurtains = true)
    {
        const float bar = 0.06f;
        // Two windows in five are lit; the rest keep a faint grey.
        var light = easel.Random.Next(5) < 2 ? easel.OneOf(Lamplight) : Color.Grey(0.02f);
        var sky = Color.Mix(0x34485C, 0x7C9CBC, easel.Random.NextSingle());
        easel.Box(x, y, width, height, frame);
        easel.Blend(x + bar, y + bar, width - 2 * bar, height - 2 * bar, new(sky, light),
            new(Color.Hex(0x1A222C), light * 0.62f));

        var cloth = new Pigment(easel.OneOf(Color.Hex(0xC8C4B8), Color.Hex(0xA8A49C), Color.Hex(0xB49C80)), light * 0.7f);
        // One window in four gets a blind and one in four curtains, unless they are ruled out, in
        // which case it stays bare.
        int dressing = easel.Random.Next(4);
        if (dressing == 0) easel.Box(x + bar, y + bar, width - 2 * bar, height * easel.Random.Range(0.2f, 0.6f), cloth);
        if (dressing == 1 && hasCurtains)
        {
            // The right curtain starts at 0.76 of the width less a bar, so that it ends just
            // inside the frame.
            foreach (float left in (float[])[bar, width * 0.76f - bar])
            {
                easel.Box(x + left, y + bar, width * 0.24f, height - 2 * bar, cloth);
            }
        }

        // Panes are counted, not bars: 4 across a width of 2 gives bars at 0.5, 1 and 1.5. They
        // come after the cloth, to stand before it.
        for (int i = 1; i < across; i++) easel.Box(x + width * i / across - bar / 2, y, bar, height, frame);
        for (int i = 1; i < down; i++) easel.Box(x, y + height * i / down - bar / 2, width, bar * 0.8f, frame);

        // The reveal, in the shade of the wall it is sunk into.
        easel.Shade(x, y, width, 0.4f, 0.65f);
        easel.Box(x, y, 0.11f, height, Pigment.Shadow(0.4f));
    }

    private static void Ledge(Easel easel, float x, float y, float width, Pigment stone)
    {
        easel.Box(x, y, width, 0.13f, stone);
        easel.Shade(x, y + 0.13f, width, 0.2f, 0.45f);
    }

    // A window box whose flowers rise from 2.5 m.
    private static void Flowers(Easel easel, float x, float width)
    {
        const float y = 2.5f;
        // Two calls in three paint nothing.
        if (easel.Random.Next(3) > 0) return;

        int petals = easel.OneOf(0xD8343C, 0xE878A4, 0xF0E8E0);
        for (int i = 0; i < 26; i++)
        {
            // Every third oval is a petal, 8 of the 26, and the others are leaves.
            easel.Oval(x + easel.Random.Range(0, width), y + easel.Random.Range(-0.22f, 0.16f), 0.09f, 0.08f,
                i % 3 == 2 ? petals : 0x3C6430);
        }
    }
}
