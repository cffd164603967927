/*
 * Returns painters that draw a plant on a canvas from a seed, for use as the picture on a card.
 * Each paints from back to front, since later strokes cover earlier ones, and works out the light
 * on every leaf, needle or blade as it goes. The random numbers come from one seeded sequence for
 * each painting, so adding, removing or moving a draw changes everything painted after it.
 * Sequences that draw numbers are sorted or stored before painting starts on them, which fixes
 * when their draws happen.
 */
using Pallowen.Content.Modelling;
using SkiaSharp;

namespace Pallowen.Content.Places.Props;

/// <summary>Paints trees, bushes and grass leaf by leaf, into a unit square with the ground along its bottom.</summary>
public static class Plants
{
    // In the picture's axes: y runs down, and z towards the viewer.
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.55f, -0.68f, 0.5f));
    private static readonly Color Bark = Color.Hex(0x54453A);

    /// <summary>A crown of leafy clumps on forking limbs. A <paramref name="crownFoot"/> of 1 makes it a bush.</summary>
    /// <param name="crownFoot">How far down the picture the crown reaches.</param>
    /// <param name="clumps">Fewer leave gaps for the sky and the limbs to show through.</param>
    /// <param name="aspect">The card's width over its height, so that the leaves come out round on it.</param>
    public static Action<SKCanvas> Broadleaf(
        int seed, Color shade, Color lit, float crownFoot = 0.8f, int clumps = 70, float leaf = 0.0052f, float aspect =
            1, Color? bark = null, float fullness = 1) => canvas =>
    {
        var random = new Random(seed);
        // A crown that reaches past 0.95 is a bush, and its middle is set low at 0.68. Otherwise
        // the middle follows the crown's foot: 0.8 gives a middle of 0.44 and a half height of
        // 0.344.
        var (middle, radii) =
            (new Vector2(0.5f, crownFoot > 0.95f ? 0.68f : crownFoot * 0.55f), new Vector2(0.39f, crownFoot * 0.43f));
        // The power, close to a cube root, spreads the clumps evenly through the ball, and the
        // lower limit of 0.12 keeps them out of its inner half. The array matters: the query would
        // draw new boughs each time it was read.
        var boughs = Enumerable.Range(0, clumps).Select(_ => OnSphere(random) * MathF.Pow(random.Range(0.12f, 1), 0.33f))
            .OrderBy(b => b.Z).ToArray();
        // Below the middle, where y is positive, the crown is flattened to 0.72 and slightly
        // widened.
        Vector2 Center(Vector3 bough) =>
            middle + new Vector2(bough.X * (1 + bough.Y * 0.16f), bough.Y * (bough.Y > 0 ? 0.72f : 1)) * radii;

        var wood = bark ?? Bark;
        var fork = new Vector2(0.5f + random.Range(-0.02f, 0.02f), MathF.Min(crownFoot, 0.97f));
        var tip = middle - Vector2.UnitY * radii.Y * 0.6f;
        // The boughs are sorted by depth, so these are the furthest ones. Every fourth of them
        // gets a limb, 15 at most.
        foreach (var bough in boughs.Take(60).Where((_, i) => i % 4 == 0))
        {
            // The higher a bough, the further up the trunk its limb leaves.
            var start = Vector2.Lerp(fork, tip, Scalar.Clamp01(0.3f - bough.Y * 0.55f));
            var elbow = Vector2.Lerp(start, Center(bough), 0.55f) + new Vector2(bough.X * 0.02f, 0.012f);
            Limb(canvas, wood * 0.8f, 0.013f, 0.008f, start, elbow);
            Limb(canvas, wood * 0.8f, 0.008f, 0.004f, elbow, Center(bough));
        }

        // Painted after the limbs, so that the trunk covers the ends where they join it.
        Limb(canvas, wood * 0.85f, 0.03f, 0.006f, fork, tip);
        Limb(canvas, wood, 0.044f, 0.03f, new(0.5f, 1), fork);
        foreach (var bough in boughs)
        {
            float radius = random.Range(0.055f, 0.1f), glow = random.Range(-0.07f, 0.07f);
            // The count goes with the clump's area over the leaf's, so leaves half as large come
            // four times as many. A radius of 0.08 with leaves of 0.0052 gives 319.
            int leaves = (int)(1.35f * fullness * radius * radius / (leaf * leaf));
            // Leaves on the far side are dropped before sorting, which leaves about five in eight.
            foreach (var normal in Enumerable.Range(0, leaves).Select(_ => OnSphere(random)).Where(n => n.Z > -0.25f)
                .OrderBy(n => n.Z))
            {
                var at = Center(bough) + new Vector2(normal.X, normal.Y * 0.72f * aspect) * radius * random.Range(0.55f, 1.25f);
                float light = 0.27f + 0.32f * Vector3.Dot(normal, ToLight) + 0.36f * Vector3.Dot(bough, ToLight) + glow
                    + random.Range(-0.13f, 0.13f);
                canvas.FillOval(at, new Vector2(random.Range(0.7f, 1.4f), random.Range(0.6f, 1.1f) * aspect) * leaf,
                    Color.Lerp(shade, lit, light));
            }
        }
    };

    /// <summary>A fir of drooping boughs, laden with snow if a colour is given for it.</summary>
    public static Action<SKCanvas> Conifer(int seed, Color shade, Color lit, Color? snow = null, float snowiness = 0.7f) =>
        canvas =>
    {
        const int boughCount = 190, sprigs = 15;
        var random = new Random(seed);
        canvas.Stroke(Bark * 0.7f, 0.035f, new(0.5f, 1), new(0.5f, 0.5f));
        canvas.Stroke(shade, 0.012f, new(0.5f, 0.5f), new(0.5f, 0.015f));
        var boughs = Enumerable.Range(0, boughCount)
            .Select(_ => (Down: MathF.Pow(random.NextSingle(), 0.75f), Turn: random.Range(0, MathF.Tau)));
        // Low boughs come first, so that higher ones overlap them. The cosine brings boughs that
        // point at the viewer later, by as much as 0.6 of the height against those that point
        // away.
        foreach (var (down, turn) in boughs.OrderBy(b => MathF.Cos(b.Turn) * 0.3f - b.Down).ToArray())
        {
            var (across, towards) = MathF.SinCos(turn);
            float reach = (0.025f + 0.42f * down) * random.Range(0.72f, 1.03f), tier = MathF.Round(down * 13) / 13;
            // Each bough is drawn 70 percent of the way to the nearest of 13 tiers, so the tree is
            // layered but not regular. A down of 0.2 has its tier at 3/13 and ends up near 0.22.
            var root = new Vector2(0.5f, 0.03f + 0.76f * float.Lerp(down, tier, 0.7f));
            for (float i = 1; i <= sprigs; i++)
            {
                float t = i / sprigs, size = (0.012f + 0.03f * down) * (1.2f - t * 0.65f);
                // The cubic term bends the bough: it droops from the trunk and lifts a little at
                // its tip.
                var at = root + new Vector2(across * t, (0.42f * t - 0.2f * t * t * t) * (1 + towards * 0.3f)) * reach;
                float light = 0.1f + t * (0.36f + 0.16f * towards) - 0.3f * across * t;
                for (int needle = 0; needle < 6; needle++)
                {
                    var tip = at + new Vector2(random.Range(-1, 1) + across * 0.5f, random.Range(0.1f, 0.9f)) * size;
                    canvas.Stroke(Color.Lerp(shade, lit, light + random.Range(-0.14f, 0.14f)), 0.0042f, at, tip);
                }

                // The hash depends on the bough's turn alone, so a bough is snowy or bare as a
                // whole. It also takes nothing from the random sequence, so the fir beneath is the
                // same with snow or without.
                if (snow is not { } white || t < 0.3f || towards < -0.5f || Noise.Hash((int)(turn * 999), 0) > snowiness)
                {
                    continue;
                }

                canvas.FillOval(at, new Vector2(0.95f, 0.4f) * size,
                    Color.Lerp(white * Color.Hex(0x9DB2D6), white, light * 1.9f));
            }
        }
    };

    /// <summary>A tuft of long blades, with flowers if a colour is given for them.</summary>
    public static Action<SKCanvas> Grass(int seed, Color shade, Color lit, Color? flowers = null) => canvas =>
    {
        const int blades = 340, joints = 5;
        var random = new Random(seed);
        // Later blades are lighter on average and lie over the earlier, darker ones, which gives
        // the tuft depth.
        for (float blade = 0; blade < blades; blade++)
        {
            // The product of two draws gathers the blades towards the middle, and those at the
            // edge are up to 35 percent shorter.
            float x = random.Range(-1, 1) * random.Range(0.5f, 1), height = random.Range(0.35f, 0.95f) * random.Range(0.6f,
                1) * (1 - 0.35f * x * x);
            float lean = x * 0.03f + random.Range(-0.09f, 0.09f), light = 0.2f + 0.45f * blade / blades + random.Range(-0.2f,
                0.2f);
            Vector2 At(float up) => new(0.5f + x * 0.38f + lean * up * up, 1 - height * up * (1.25f - 0.25f * up));
            for (float joint = 0; joint < joints; joint++)
            {
                float up = joint / joints;
                canvas.Stroke(Color.Lerp(shade, lit, light * (0.5f + 0.6f * up) + 0.34f * up), 0.011f - 0.008f * up, At(up),
                    At(up + 1f / joints));
            }

            // Every eighth blade bears a flower at its tip, 43 in all. Each flower takes a random
            // number, so a tuft with flowers has different blades from a plain one of the same
            // seed.
            if (flowers is not { } petals || blade % 8 > 0) continue;

            canvas.FillOval(At(1), new(0.009f, 0.013f), petals * random.Range(0.85f, 1));
            canvas.FillOval(At(1), new(0.003f, 0.005f), petals * Color.Hex(0xE0A020));
        }
    };

    /// <summary>A length of wood: tapering, mottled, and lighter along its left side.</summary>
    public static void Limb(SKCanvas canvas, Color bark, float thick, float thin, Vector2 from, Vector2 to)
    {
        const int joints = 12;
        for (float joint = 0; joint < joints; joint++)
        {
            float width = float.Lerp(thick, thin, joint / joints);
            float mottle = 0.8f + 0.3f * Noise.Hash((int)joint, (int)(to.X * 999));
            Vector2 start = Vector2.Lerp(from, to, joint / joints), end = Vector2.Lerp(from, to, (joint + 1) / joints);
            Vector2 left = new(-width * 0.24f, 0);
            canvas.Stroke(bark * 0.66f * mottle, width, start, end);
            // The light streak starts 0.6 of a joint early, to paint over the dark stroke that has
            // just covered the end of the last streak.
            canvas.Stroke(bark * 1.2f * mottle, width * 0.4f, start + left + (start - end) * 0.6f, end + left);
        }
    }

    private static Vector3 OnSphere(Random random)
    {
        // An even draw of y with an even draw of the angle covers the sphere evenly, without
        // crowding at the poles.
        float y = random.Range(-1, 1), ring = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new(sin * ring, y, cos * ring);
    }
}
