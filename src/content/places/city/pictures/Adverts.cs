/*
 * Paints the city's signs, posters, banners, container sides, clock, manhole cover and name plates
 * into one shared album, so that a single material shows them all and a user needs only a
 * picture's rectangle. The static initialisers run from top to bottom: first the album, then the
 * pictures, each added as it is declared. The album hands every routine to a day atlas and a glow
 * atlas, with the same seed for both. That seed is a running count, so a picture inserted above
 * the banners changes their random lines.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>What hangs from walls and posts to catch the eye. Every name is invented.</summary>
internal static class Adverts
{
    public const float BladeWidth = 1.3f, BladeHeight = 5.6f;

    /// <summary>
    /// It must stand above the pictures, whose initialisers call it. They just fill its 5 by 4
    /// cells: 6 blades, 5 posters, 2 banners, 2 containers, 2 name plates, stripes, clock and
    /// manhole make 20, so one more needs a larger grid.
    /// </summary>
    private static readonly Album Album = new("Adverts", 5, 4);

    public static Material Material => Album.Material;

    /// <summary>Tall neon signs that stand out from a wall, each with the colour of its tubes.</summary>
    public static (Rect Picture, Color Neon)[] Blades { get; } =
    [
        Blade("HOTEL", 0x9C1820, 0xFF6858), Blade("ORIX", 0x14305C, 0x58D8FF), Blade("JAZZ", 0x2C1440, 0xFF68E0),
        Blade("KINO", 0x1C1C22, 0xFFC040), Blade("VELM", 0x0E4434, 0x68FF98), Blade("TASKA", 0x542010, 0xFF9840),
    ];

    /// <summary>Twice as wide as high.</summary>
    public static Rect[] Posters { get; } =
    [
        Poster("ZESTORA", 0xF0501C, 0xFFC030, Bottle), Poster("NIMBRIX", 0x142C78, 0x30B8F0, Telephone),
        Poster("AVELUNE", 0x581C78, 0xF05890, Sunset), Poster("TREVOLT", 0x14161C, 0xD02820, Tyre),
        Poster("QUILLON", 0x0C6C68, 0x90E0A0, Sunset),
    ];

    /// <summary>Three times as high as wide, for a lamp post.</summary>
    public static Rect[] Banners { get; } = [Banner("OPERA", 0xB82C34, 0xFFD060), Banner("EXPO", 0x1C64B4, 0xF4F4F0)];

    /// <summary>White and grey, to be tinted.</summary>
    public static Rect Stripes { get; } = Album.Add(14, 14, easel =>
    {
        easel.Box(0, 0, 14, 14, 0xFFFFFF);
        // Grey runs from 0.5, 2.5 and so on to 12.5, which leaves half a white stripe at either
        // side, so copies set side by side keep the rhythm.
        for (float x = 0.5f; x < 14; x += 2) easel.Box(x, 0, 1, 14, 0xA0A0A0);
    });

    /// <summary>The ribbed side of a freight container, to be tinted.</summary>
    public static Rect[] Containers { get; } = [Container("KORRIN"), Container("")];

    public static Rect Clock { get; } = Album.Add(2, 2, easel =>
    {
        easel.Box(0, 0, 2, 2, 0x2C2820);
        easel.Oval(1, 1, 0.9f, 0.9f, Pigment.Lit(0xF8F0D8, 0.7f));
        for (int hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(hour * MathF.Tau / 12);
            easel.Line(0x2C2820, 0.06f, new(1 + sin * 0.66f, 1 + cos * 0.66f), new(1 + sin * 0.8f, 1 + cos * 0.8f));
        }

        // One stroke bends at the centre to make both hands. As y grows downwards, the short end
        // points just past ten and the long one to about nine minutes.
        easel.Line(0x2C2820, 0.08f, new(0.62f, 0.76f), new(1, 1), new(1.5f, 0.6f));
    });

    public static Rect Manhole { get; } = Album.Add(1, 1, easel =>
    {
        easel.Box(0, 0, 1, 1, 0x444448);
        easel.Oval(0.5f, 0.5f, 0.44f, 0.44f, 0x606064);
        easel.Oval(0.5f, 0.5f, 0.38f, 0.38f, 0x404044);
        for (int stud = 0; stud < 25; stud++)
        {
            // The corner studs reach 0.37 from the centre, just inside the inner disc of 0.38.
            easel.Box(0.24f + stud % 5 * 0.11f, 0.24f + stud / 5 * 0.11f, 0.08f, 0.08f, 0x5E5E62);
        }
    });

    /// <summary>Five times as wide as high.</summary>
    public static Rect Station { get; } = NamePlate("ENNICK CROSS", 0x14483C);

    public static Rect Street { get; } = NamePlate("Lunsford Ave", 0x14549C);

    private static (Rect, Color) Blade(string word, uint ground, uint neon) => (Album.Add(BladeWidth, BladeHeight, easel =>
    {
        var tube = Pigment.Lit(Color.Lerp(Color.Hex(neon), Color.White, 0.35f), 1);
        easel.Box(0, 0, BladeWidth, BladeHeight, new(Color.Hex(ground), Color.Hex(neon) * 0.2f));
        // The frame keeps 0.1 from the edges by numbers of its own, so a change of BladeWidth or
        // BladeHeight must be carried over here.
        easel.Line(Pigment.Lit(neon, 1), 0.07f, new(0.1f, 0.1f), new(1.2f, 0.1f), new(1.2f, 5.5f), new(0.1f, 5.5f),
            new(0.1f, 0.1f));
        // HOTEL gets steps of 1.02, with baselines from 1.16 to 5.24. The letters keep their size
        // of 1.12, so a longer word crowds them.
        float step = (BladeHeight - 0.5f) / word.Length;
        for (int i = 0; i < word.Length; i++)
        {
            easel.Write(word[i..(i + 1)], BladeWidth / 2, 0.65f + (i + 0.5f) * step, 1.12f, tube);
        }
    }), Color.Hex(neon));

    private static Rect Poster(string name, uint top, uint bottom, Action<Easel> motif) => Album.Add(2, 1, easel =>
    {
        easel.Box(0, 0, 2, 1, 0x24262A);
        easel.Blend(0.025f, 0.025f, 1.95f, 0.95f, Shining(top), Shining(bottom));
        // A motif draws about its own origin, and leaves the coloured panel beyond 0.395 to the
        // right or 0.475 up or down.
        easel.At(1.58f, 0.5f, () => motif(easel));
        easel.Write(name, 0.66f, 0.52f, 0.33f, Shining(0xFFFFFF), Typeface.Heading);
        easel.Box(0.12f, 0.62f, 0.95f, 0.04f, Shining(0xFFFFFF));
        easel.Box(0.12f, 0.71f, 0.6f, 0.04f, Shining(0xFFFFFF));
    });

    private static Pigment Shining(uint rgb) => Pigment.Lit(rgb, 0.55f);

    private static void Bottle(Easel easel)
    {
        easel.Oval(0, 0, 0.36f, 0.36f, Shining(0xFFE890));
        easel.Box(-0.045f, -0.42f, 0.09f, 0.4f, Shining(0x2C7C30), 0.02f);
        easel.Box(-0.13f, -0.18f, 0.26f, 0.6f, Shining(0x2C7C30), 0.1f);
        easel.Box(-0.13f, 0, 0.26f, 0.22f, Shining(0xFFF8E8));
        easel.Oval(0, 0.11f, 0.08f, 0.08f, Shining(0xF07018));
    }

    private static void Telephone(Easel easel)
    {
        easel.Box(-0.21f, -0.4f, 0.42f, 0.8f, 0x10141C, 0.06f);
        easel.Blend(-0.18f, -0.36f, 0.36f, 0.72f, Shining(0xF868A8), Shining(0xFFD060));
        easel.Oval(0, 0, 0.11f, 0.11f, Shining(0xFFFFFF));
    }

    private static void Sunset(Easel easel)
    {
        easel.Oval(0, -0.05f, 0.3f, 0.3f, Shining(0xFFE070));
        // Five bars, each centred because it starts at minus half its width: 0.68 wide at the top,
        // 0.36 at the bottom.
        for (float y = 0.08f; y < 0.42f; y += 0.08f) easel.Box(y / 2 - 0.38f, y, 0.76f - y, 0.045f, Shining(0x283C8C), 0.02f);
    }

    private static void Tyre(Easel easel)
    {
        easel.Oval(0, 0, 0.37f, 0.37f, 0x08080A);
        easel.Oval(0, 0, 0.25f, 0.25f, Shining(0xD8DCE0));
        for (int gap = 0; gap < 5; gap++)
        {
            var (sin, cos) = MathF.SinCos(gap * MathF.Tau / 5);
            easel.Oval(sin * 0.15f, cos * 0.15f, 0.065f, 0.065f, 0x18181C);
        }
    }

    private static Rect Banner(string show, uint cloth, uint emblem) => Album.Add(1, 3, easel =>
    {
        easel.Box(0, 0, 1, 3, Pigment.Lit(cloth, 0.25f));
        for (int ring = 0; ring < 5; ring++)
        {
            // Each smaller disc covers the middle of the last, so the order from large to small is
            // what leaves rings; the outermost and the innermost take the emblem's colour.
            easel.Oval(0.5f, 0.7f, 0.4f - ring * 0.08f, 0.4f - ring * 0.08f, Pigment.Lit(ring % 2 == 0 ? emblem : cloth, 0.3f));
        }

        easel.Write(show, 0.5f, 1.62f, 0.34f, Pigment.Lit(0xFFFFFF, 0.3f), Typeface.Heading);
        easel.Write("12-19", 0.5f, 2, 0.26f, Pigment.Lit(emblem, 0.3f));
        for (float y = 2.25f; y < 2.8f; y += 0.16f)
        {
            // The random widths agree by day and by night only because both easels start from the
            // same seed.
            easel.Box(0.2f, y, easel.Random.Range(0.4f, 0.6f), 0.06f, Pigment.Lit(0xFFFFFF, 0.3f));
        }
    });

    private static Rect Container(string line) => Album.Add(12, 2.6f, easel =>
    {
        easel.Box(0, 0, 12, 2.6f, 0xD0D0D0);
        for (float x = 0.3f; x < 11.8f; x += 0.4f) easel.Box(x, 0.16f, 0.16f, 2.28f, 0x9C9C9C);
        easel.Write(line, 6, 1.75f, 1.3f, 0xFFFFFF);
        easel.Shade(0, 0, 12, 0.3f, 0.6f);
    });

    private static Rect NamePlate(string name, uint ground) => Album.Add(5, 1, easel =>
    {
        easel.Box(0, 0, 5, 1, Shining(0xF0ECE0));
        easel.Box(0.06f, 0.06f, 4.88f, 0.88f, Pigment.Lit(ground, 0.4f), 0.06f);
        easel.Write(name, 2.5f, 0.72f, 0.62f, Shining(0xFFFFFF));
    });
}
