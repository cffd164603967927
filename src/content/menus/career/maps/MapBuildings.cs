/*
 * Paints the man-made things of the career maps as shared figures, which MapComposer picks from
 * and places. Each figure joins a picture size to a callback that paints around an origin at the
 * figure's foot, with negative Y pointing up. Buildings are put together in a fixed order, with
 * Walls first, then Windows and the roof, because later paint covers earlier paint. Iso turns
 * ground coordinates and a height into canvas points, and just the two walls that face the viewer
 * are drawn. Radius, scaled with the figure, is the room the composer looks for before it stands
 * one up.
 */
using Pallowen.Content.UiKit;
using SkiaSharp;
using static Pallowen.Content.Menus.Career.Maps.Sketch;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>What people have put on the maps.</summary>
internal static class MapBuildings
{
    /// <summary>Half the side of a town's block, with its streets.</summary>
    public const float BlockHalf = 17;

    /// <summary>
    /// Half the side of a farm's field. The composer also spaces its lattice by it, so neighbouring
    /// fields lie 48 across and 24 up from each other.
    /// </summary>
    public const float FieldHalf = 24;

    private static readonly Color Glass = Color.Hex(0x35527E), LitGlass = Color.Hex(0xFFE39A);

    public static readonly Figure[] Towers =
    [
        Office(0x8FC4EA, 0xDDEAF5, 11), Office(0xF1F0EA, 0xB9C2CE, 9), Office(0x6FA3C8, 0xC8D6E2, 8),
        Office(0xE9D6B4, 0xB7A890, 7),
    ];

    public static readonly Figure[] Blocks =
    [
        Office(0xD98764, 0x9A9CA6, 4), Office(0xF3E6C8, 0xB0A89C, 3), Office(0xDDE3EA, 0x9AA6B8, 5),
        Office(0xE8B877, 0xA9A29A, 3),
    ];

    public static readonly Figure[] Houses =
        [House(0xFBF3E0, 0xD9553A), House(0xFFFFFF, 0x5F7496), Villa(0xF5E2B8, 0xD8703A), Villa(0xFFFFFF, 0xC4503C)];

    public static readonly Figure[] Cabins = [House(0xA8683C, 0xFFFFFF, isLit: true), House(0xC4483A, 0xFFFFFF, isLit: true)];
    /// <summary>
    /// Shares a figure with Houses, so it has to stay below that field: static fields are set in
    /// the order they are written.
    /// </summary>
    public static readonly Figure[] Farms = [House(0xC4483A, 0x8A8F9C), Houses[0]];

    public static readonly Figure[] Fields =
        [Field(0xEBCB5E, true), Field(0xA9CF52, false), Field(0xB98A56, true), Field(0xF0DC7C, false)];

    public static readonly Figure TownBlock = new(4 * BlockHalf + 4, 2 * BlockHalf + 4, BlockHalf + 2, canvas =>
    {
        // The street reaches 0.8 past the block's own edge, so neighbouring blocks overlap and no
        // ground shows in the seam.
        canvas.FillPath(Plot(BlockHalf + 0.8f, BlockHalf + 0.8f), Color.Hex(0x7C8596));
        // The paved middle stops 3 short of the edge, which leaves a street 6 wide between two
        // blocks.
        canvas.FillPath(Plot(BlockHalf - 3, BlockHalf - 3), Color.Hex(0xC9CDD2));
    });

    public static readonly Figure Turbine = new(56, 84, 5, canvas =>
    {
        canvas.StrokePath("M0 0l22 2", 2.5f, Shadow(0.2f));
        canvas.FillPath("M-2.4 1L-1-52h2L2.4 1z", Color.White, Color.Hex(0xD5DEEA));
        for (int blade = 0; blade < 3; blade++)
        {
            // Each blade is drawn pointing up from the hub at (0, -52) and then turned, to 24, 144
            // and 264 degrees.
            canvas.Placed(0, -52, 1, () => canvas.FillPath("M-1 0L-2.6-7L0-26L1.2 0z", Color.White), degrees: 24 + 120 * blade);
        }

        // Painted last to cover the roots of the blades.
        canvas.FillPath(Circle(0, -52, 2.2f), Color.Hex(0xB8C4D6));
    })
    { Radius = 16 };

    public static readonly Figure Lighthouse = new(44, 72, 6, canvas =>
    {
        // Used both as the shape to fill and as the clip for the stripes and the shade.
        const string tower = "M-8 0L-5-42h10L8 0q-8 4-16 0z";
        canvas.CastShadow(14);
        // The glow comes before the tower, so that it shines from behind it.
        canvas.FillRadial(0, -48, 17, Color.Hex(0xFFF2B0, 0.9f), Color.Hex(0xFFF2B0, 0));
        canvas.FillPath(tower, Color.White);
        canvas.Inside(tower, () =>
        {
            // The bands are wider than the tower, and the clip trims them to its slanting sides.
            canvas.FillPath(Box(-9, -16, 18, 9) + Box(-9, -34, 18, 9), Color.Hex(0xE0483A));
            canvas.FillPath(Box(1.5f, -44, 9, 48), Shadow(0.25f));
        });
        canvas.FillPath(Box(-4, -52, 8, 9), LitGlass);
        canvas.FillPath(Box(-7, -44, 14, 3, 1) + "M-6-52l6-7l6 7z", Color.Hex(0x39445C));
    });

    public static readonly Figure Sailboat = new(52, 46, 8, canvas =>
    {
        canvas.StrokePath("M-23 3h34M-16 6h14", 1.5f, Light(0.55f));
        canvas.FillPath("M-13-4h29l-6 7h-20z", Color.Hex(0xB5523A), Color.Hex(0x7A3424));
        canvas.FillPath("M0-36Q-9-22-12-6H0z", Color.White, Color.Hex(0xDDE8F4));
        canvas.FillPath("M2-31Q11-20 14-6H2z", Theme.Accent);
    });

    /// <summary>Marks where a world's road starts and ends.</summary>
    public static readonly Figure Flag = new(84, 70, 6, canvas =>
    {
        const string cloth = "M1-60q9-4 18 0t18 0v24q-9 4-18 0t-18 0z";
        canvas.CastShadow(9);
        // The cloth is filled over this line, so just its outer half stays visible.
        canvas.StrokePath(cloth, 1.5f, Theme.Panel);
        canvas.FillPath(cloth, Color.White);
        // Five columns are an odd number, so taking every even index gives a chequer; with an even
        // number of columns it would give stripes. Index 6 is column 1, row 1, at (8.2, -58). The
        // squares reach above and below the waving cloth and are clipped to it.
        var squares = Enumerable.Range(0, 25).Where(i => i % 2 == 0).Select(i => Box(1 + i % 5 * 7.2f, -65 + i / 5 * 7, 7.2f, 7));
        canvas.Inside(cloth, () => canvas.FillPath(string.Concat(squares), Theme.Panel));
        // The pole goes on last to hide the cloth's straight edge.
        canvas.StrokePath("M0 0v-61", 3, Color.Hex(0x39445C));
    })
    { Radius = 14 };

    /// <summary>
    /// An office block whose picture grows with its floors. Everything above the walls is placed
    /// from the same height, so a change to the storey carries through to the roof.
    /// </summary>
    private static Figure Office(uint wall, uint roof, int floors)
    {
        const float half = 11, storey = 7.5f;
        // Eleven floors give 11 * 7.5 + 3 = 85.5. The picture adds 40 to this for the ground in
        // front and for the mast, which ends 23 above the roof.
        float height = floors * storey + 3;
        return new(68, height + 40, 14, canvas =>
        {
            // Seeded by the number of floors, so an office gets the same lit windows each time it
            // is painted. Two offices of equal height share the pattern.
            var random = new Random(floors);
            Walls(canvas, half, half, height, Color.Hex(wall));
            for (int floor = 0; floor < floors; floor++)
            {
                // Gives four windows to a wall, at -9, -4.2, 0.6 and 5.4. The last ends at 8.6,
                // short of the corner at 11.
                for (float along = 2 - half; along < half - 2; along += 4.8f)
                {
                    // One roll in seven lights the window, and it counts for both walls at that
                    // position.
                    var glass = random.Next(7) == 0 ? LitGlass : Glass.WithAlpha(0.8f);
                    Windows(canvas, half, half, along, 3 + floor * storey, glass);
                }
            }

            // A pale plot under a slightly smaller one leaves a rim 1.6 wide around the roof.
            canvas.FillPath(Plot(half, half, height), Color.Lerp(Color.Hex(wall), Color.White, 0.55f));
            canvas.FillPath(Plot(half - 1.6f, half - 1.6f, height), Color.Hex(roof));
            canvas.Placed(0, -height - 1, 1, () =>
            {
                Walls(canvas, 3.5f, 4.5f, 4.5f, Color.Hex(wall));
                canvas.FillPath(Plot(3.5f, 4.5f, 4.5f), Color.Hex(0xF4F6F8));
                // Of the offices above, those with 11 and 9 floors get a mast.
                if (floors > 8) canvas.StrokePath("M0-4v-18", 1.3f, Color.Hex(0xE0483A), Color.White);
            });
        })
        { Radius = 18 };
    }

    private static Figure House(uint wall, uint roof, bool isLit = false) => new(58, 42, 12, canvas =>
    {
        const float halfU = 10, halfV = 7.5f, eaves = 10, ridge = 19, over = 1.6f;
        Walls(canvas, halfU, halfV, eaves, Color.Hex(wall));
        // Fills the triangle between the right wall and the ridge. It starts half a unit below the
        // eaves to overlap the wall without a seam.
        string gable = Through(Iso(halfU, halfV, eaves - 0.5f), Iso(halfU, -halfV, eaves - 0.5f), Iso(halfU, 0, ridge));
        canvas.FillPath(gable, Shaded(Color.Hex(wall)));
        Windows(canvas, halfU, halfV, -5.5f, 2.5f, isLit ? LitGlass : Glass);
        Windows(canvas, halfU, halfV, 2, 2.5f, isLit ? LitGlass : Glass);
        // One side of the roof, from the ridge down to the eaves: -1 is the far side and 1 the
        // near one. It juts out 1.6 past the walls and drops 1 below their top, which hides the
        // upper edge of the walls.
        string Slope(float side) => Through(
            Iso(-halfU - over, 0, ridge), Iso(halfU + over, 0, ridge),
            Iso(halfU + over, side * (halfV + over), eaves - 1), Iso(-halfU - over, side * (halfV + over), eaves - 1));
        // The far slope goes first, because the near one has to cover it along the ridge.
        canvas.FillPath(Slope(-1), Shaded(Color.Hex(roof)));
        canvas.StrokePath(Slope(1), 1, Shadow(0.3f));
        canvas.FillPath(Slope(1), Color.Hex(roof) * 1.08f, Color.Hex(roof) * 0.94f);
        canvas.FillPath(Box(-6, -26, 3.4f, 7), Color.Hex(0x7A5648));
    })
    { Radius = 19 };

    private static Figure Villa(uint wall, uint roof) => new(58, 42, 12, canvas =>
    {
        const float half = 8, eaves = 15, over = half + 1.5f;
        Walls(canvas, half, half, eaves, Color.Hex(wall));
        // Two windows on each of two storeys. The upper ones end at 8 + 4.6 = 12.6, below the
        // eaves at 15.
        foreach (var (along, sill) in ((float, float)[])[(-5.5f, 1.5f), (2, 1.5f), (-5.5f, 8), (2, 8)])
        {
            Windows(canvas, half, half, along, sill, Glass);
        }

        Vector2 apex = Iso(0, 0, eaves + 12), front = Iso(over, over, eaves);
        // Fills both visible sides of the pointed roof in the light colour; the right side is then
        // painted over in shade, so no gap can open between them.
        canvas.FillPath(Through(apex, Iso(-over, over, eaves), front, Iso(over, -over, eaves)), Color.Hex(roof) * 1.08f);
        canvas.FillPath(Through(apex, front, Iso(over, -over, eaves)), Shaded(Color.Hex(roof)));
    })
    { Radius = 17 };

    private static Figure Field(uint crop, bool isAcross) => new(4 * FieldHalf + 4, 2 * FieldHalf + 4, FieldHalf + 2, canvas =>
    {
        const float half = FieldHalf - 1.5f;
        canvas.StrokePath(Plot(half, half), 3.5f, Color.Hex(0x3F8440));
        canvas.FillPath(Plot(half - 0.5f, half - 0.5f), Color.Hex(crop));
        // Eight furrows, from -18 to 17 in steps of 5, which keeps them clear of the hedge at
        // 22.5.
        for (float row = 4.5f - half; row < half - 2; row += 5)
        {
            // The furrows follow one side of the field or the other, and stop 3 short of the hedge
            // at both ends.
            var (from, to) = isAcross ? (Iso(row, 3 - half), Iso(row, half - 3)) : (Iso(3 - half, row), Iso(half - 3, row));
            canvas.StrokePath(Polyline(from, to), 1.6f, Color.Hex(crop) * 0.85f);
        }
    })
    { Radius = 30 };

    /// <summary>
    /// Multiplying by this colour dims red the most and blue the least, so a side turned from the
    /// light becomes cooler as well as darker.
    /// </summary>
    private static Color Shaded(Color color) => color * Color.Hex(0x94A0C2);

    /// <summary>
    /// Draws a box without a lid, along with its shadow on the ground. The caller has to cover the
    /// open top with a roof afterwards.
    /// </summary>
    private static void Walls(SKCanvas canvas, float halfU, float halfV, float height, Color color)
    {
        Vector2 left = Iso(-halfU, halfV), front = Iso(halfU, halfV), right = Iso(halfU, -halfV);
        // The shadow grows with the height up to 11. A tower 85.5 high would otherwise cast one of
        // 68.4, wider than its whole picture.
        Vector2 up = new(0, -height), cast = new(MathF.Min(11, height * 0.8f), 0);
        // By symmetry, the negated front corner is the back corner.
        canvas.FillPath(Through(front, front + cast, right + cast, -front + cast, right), Shadow(0.28f));
        canvas.FillPath(Through(left, front, right, right + up, front + up, left + up), color, color * 0.92f);
        canvas.FillPath(Through(front, right, right + up, front + up), Shaded(color));
    }

    /// <summary>A window in each of the two walls that can be seen.</summary>
    private static void Windows(SKCanvas canvas, float halfU, float halfV, float along, float sill, Color color)
    {
        const float width = 3.2f, height = 4.6f;
        // The sides of a pane stay upright while its top and bottom follow the slant of the wall.
        string Pane(Vector2 a, Vector2 b) => Through(a, b, b - new Vector2(0, height), a - new Vector2(0, height));
        canvas.FillPath(Pane(Iso(along, halfV, sill), Iso(along + width, halfV, sill)), color);
        // The same offset is used on the right wall, so a window has to fit the shorter of the
        // two. This wall faces away from the light, hence the darker glass.
        canvas.FillPath(Pane(Iso(halfU, along, sill), Iso(halfU, along + width, sill)), color * 0.8f);
    }
}
