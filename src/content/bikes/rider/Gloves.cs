/*
 * Turns a table of colours and patterns into ten glove materials and a shop picture of each. Paint
 * fills the regions that GloveMap lays out in a square texture, and Grained then mottles the whole
 * of it. Pictures puts each material on an empty hand in a studio and takes its portrait. One
 * index means the same glove in Styles, Materials and Pictures. Static initialisers run from top
 * to bottom, so these three must stay in that order.
 */
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Bikes.Rider;

/// <summary>The ten gloves on sale, cheapest first.</summary>
public static class Gloves
{
    // Figures for the back of the hand and the cuff, in a square of 128 with the wrist at the bottom.
    private const string Panel = "M26 36H102L96 54H32ZM34 61H94L84 100H44Z";
    private const string Vents = "M40 42h7v46h-7ZM60 42h7v52h-7ZM80 42h7v46h-7Z";
    private const string Chevrons = "M14 34L64 62L114 34V52L64 80L14 52ZM24 70L64 92L104 70V84L64 106L24 84Z";
    private const string Stripes = "M44 0h15v128h-15ZM69 0h15v128h-15Z";
    private const string Slash = "M0 96L128 24V58L0 124ZM0 76L128 6V15L0 86Z";
    private const string Blotches =
        "M8 30q22-22 36 2t-6 26t-30-28ZM66 40q30-16 44 10t-22 20t-22-30ZM30 80q24-14 44 4t-10 26t-34-30ZM90 88q20-8 30 14t-30 6Z";
    private const string Flames = "M14 128Q8 80 30 44Q28 78 42 84Q40 50 64 26Q58 66 74 80Q78 56 98 42Q92 70 112 92L114 128Z";
    private const string Bones =
        "M26 30h10l16 70h-8ZM50 30h10l2 70h-8ZM74 30h10l-10 70h-8ZM96 30h10l-20 70h-8ZM38 106h54v10h-54Z";
    private const string Chequers =
        "M24 36h20v20h-20ZM64 36h20v20h-20ZM44 56h20v20h-20ZM84 56h20v20h-20ZM24 76h20v20h-20ZM64 76h20v20h-20Z"
        + "M44 96h20v20h-20ZM84 96h20v20h-20Z";
    private const string Diamond = "M64 32L102 68L64 108L26 68ZM64 48L44 68L64 90L84 68Z";

    /// <summary>
    /// A row's place also gives the material its name, so moving a row renames gloves. Figure
    /// colours both the pattern and the lower part of the cuff.
    /// </summary>
    private static readonly (uint Leather, uint Figure, uint Fingers, uint Armour, uint Pads, string Pattern)[] Styles =
    [
        (0x4A4D55, 0xB8BBC2, 0x565A64, 0x2A2C32, 0xE8701A, Panel),
        (0xA46A36, 0x5A3418, 0x9A6030, 0x6A3E1C, 0x6A3E1C, Vents),
        (0xC42026, 0xF2F2F2, 0x2A2A2E, 0x1C1D21, 0xC42026, Chevrons),
        (0x1C56C4, 0xF2F2F2, 0xE8E8EA, 0x16244A, 0x1C56C4, Stripes),
        (0x6A7044, 0x34381F, 0x8C8560, 0x2C2E22, 0x2C2E22, Blotches),
        (0x2A2C30, 0xC6F01E, 0xC6F01E, 0x505560, 0x1C1D21, Slash),
        (0x26262A, 0xFF7A14, 0x8E1812, 0xF2B01E, 0xFF7A14, Flames),
        (0x1E1F23, 0xEDE8DA, 0x1E1F23, 0xEDE8DA, 0xEDE8DA, Bones),
        (0xEDEDEF, 0x1A1A1E, 0xEDEDEF, 0xD42A7C, 0x1A1A1E, Chequers),
        (0xF2EEE4, 0xD4A636, 0x24221F, 0xE2B442, 0xE2B442, Diamond),
    ];

    /// <summary>
    /// Names count from one: the first row becomes GloveMat1.
    /// </summary>
    public static IReadOnlyList<Material> Materials { get; } =
        [.. Styles.Select((_, index) => new Material($"GloveMat{index + 1}")
    {
        Texture = new(GloveMap.Size, GloveMap.Size, () =>
            Grained(new Pixels(GloveMap.Size, GloveMap.Size).Paint(canvas => Paint(canvas, index)))),
    })];

    /// <summary>A square picture of each glove on a clear ground.</summary>
    public static IReadOnlyList<Texture> Pictures { get; } =
        [.. Materials.Select(glove => new Portrait(256, 256, () => Staged(glove)))];

    private static SceneObject Staged(Material glove)
    {
        var subject = new SceneObject("Glove");
        subject.AddMesh("Hand", Hand.Empty(), glove, BikeMaterials.Parts).Transform.LocalAngles = new(-80, 0, 0);
        subject.Transform.LocalAngles = new(0, 14, -6);
        var stage = Stage.Studio(subject, eye: new(0, 0.02f, -0.64f), target: new(0, -0.045f, 0));
        // Single throws unless the stage holds exactly one Atmosphere.
        stage.GetAllInTree<Atmosphere>().Single().Exposure = 1.25f;
        return stage;
    }

    // Leather is never evenly dyed.
    private static Pixels Grained(Pixels pixels)
    {
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                // Fine grain for each pixel plus broader patches, longer across than down. If both
                // noises run from 0 to 1, the factor lies between 0.76 and 1.12, so some spots
                // come out brighter than the dye.
                pixels[x, y] *= 0.76f + 0.14f * Noise.Hash(x, y) + 0.22f * Noise.Smooth(x / 16f, y / 7f);
            }
        }

        return pixels;
    }

    private static void Paint(SKCanvas canvas, int index)
    {
        var style = Styles[index];
        Color leather = Color.Hex(style.Leather), figure = Color.Hex(style.Figure), fingers = Color.Hex(style.Fingers),
            seam = Ink.Shade(0.5f);
        // Paints one region in pixels from its own top left corner, clipped so that a figure
        // running over the edge cannot reach its neighbours.
        void Part(Rect area, Color ground, Action? detail = null)
        {
            // Undoes the margin of 4 that GloveMap.Cell takes off each side, so the paint fills
            // the margin too. Back starts at 4 and is 120 wide, which gives corner 0 and size 128.
            // Both margins must change together.
            var (corner, size) = (area.Min * GloveMap.Size - new Vector2(4), area.Size * GloveMap.Size + new Vector2(8));
            canvas.Placed(corner.X, corner.Y, 1, () => canvas.Inside(Paths.Box(0, 0, size.X, size.Y), () =>
            {
                // One pixel too large on each side, so that the clip cuts the ground and no soft
                // edge shows at the border.
                canvas.FillPath(Paths.Box(-1, -1, size.X + 2, size.Y + 2), ground);
                detail?.Invoke();
            }));
        }

        void Figure()
        {
            // The blurred outline goes down first; the fill then covers its inner half and leaves
            // a shadow around the figure.
            canvas.BlurPath(style.Pattern, Ink.Shade(0.7f), blur: 2, width: 4);
            canvas.FillPath(style.Pattern, figure);
        }

        Part(GloveMap.Back, leather, () =>
        {
            // Before the seams and creases, which have to run across the figure.
            Figure();
            canvas.StrokePath("M18 0Q14 70 34 128M112 0Q116 70 106 128", 2.5f, seam);
            canvas.BlurPath("M20 104q44-8 88 0M24 114q44-6 80 0", Ink.Shade(0.45f), blur: 1.5f, width: 2.5f);
        });
        Part(GloveMap.Cuff, leather, () =>
        {
            // At half size the 128 square spans 32 to 96 across, the middle of the cuff, and 14 to
            // 78 down. The band painted next starts at 70 and hides whatever reaches below that.
            canvas.Placed(32, 14, 0.5f, Figure);
            canvas.FillPath(Paths.Box(0, 70, 128, 58), figure);
            canvas.StrokePath("M30 0V70M98 0V70M0 69H128", 2, seam);
        });
        Part(GloveMap.Finger, fingers, () =>
        {
            // A finger's top runs down the middle of its picture, at x = 32, so these seams lie 12
            // to either side of it and the three short lines cross between them.
            canvas.StrokePath("M20 0V128M44 0V128", 2.5f, seam);
            canvas.StrokePath("M20 48H44M20 55H44M20 62H44", 2, seam);
        });
        Part(GloveMap.Armour, Color.Hex(style.Armour));
        Part(GloveMap.Pad, Color.Hex(style.Pads));
        Part(GloveMap.Strap, Color.Hex(0x202124), () => canvas.StrokePath("M0 25H128M0 39H128", 1.5f, Ink.Light(0.25f)));
        // Takes its colour from the leather, so a new style needs no entry for the palm.
        Part(GloveMap.Palm, leather * 0.8f);
    }
}
