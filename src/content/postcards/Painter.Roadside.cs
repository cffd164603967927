/*
 * Fills both sides of the road with plants, turbines, cacti or a street, depending on the place.
 * LineTheRoad mostly does not paint but queues actions through Stand, which PaintStanding later
 * runs from the largest z to the smallest. Positions and sizes are drawn from random while
 * queuing, whereas the colours and windows of buildings are drawn as they are painted, so changing
 * the sort order changes those too. PaintRails stands apart: it paints directly, once the queue
 * has been emptied and before the traffic is queued.
 */
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using SkiaSharp;

namespace Pallowen.Content.Postcards;

// What stands beside the road.
internal sealed partial class Painter
{
    /// <summary>
    /// In pixels. An oak of 8.5 m at its nearest, 19 m, is about 197 pixels tall, so the picture is
    /// seldom enlarged much.
    /// </summary>
    private const int PlantSize = 224;
    private const float StreetFront = 11;

    private static readonly int[] Sides = [-1, 1];
    private static readonly uint[] Walls = [0xB4664C, 0xD8CCB4, 0x5C84B0, 0xC89C6C, 0x8C98AC, 0x486C94];
    private static readonly uint[] Neon = [0xFF3C8C, 0x30D8FF, 0xFFB030, 0x70FF90];

    /// <summary>
    /// Painted when first needed and then shared by every Painter, so a plant must be kept in
    /// neutral noon colours; PaintPlant tints it for the hour.
    /// </summary>
    private static readonly Lazy<SKImage> Oak =
        Plant(Plants.Broadleaf(1, Color.Hex(0x16341A), Color.Hex(0xA4C848), 0.86f, 70, 0.009f));
    private static readonly Lazy<SKImage> Bush =
        Plant(Plants.Broadleaf(6, Color.Hex(0x1E3C1A), Color.Hex(0xB4CC48), 1, 50, 0.012f));
    private static readonly Lazy<SKImage> Scrub = Plant(Plants.Grass(2, Color.Hex(0x5C5428), Color.Hex(0xC8BC6C)));
    private static readonly Lazy<SKImage> Fir = Plant(Plants.Conifer(1, Color.Hex(0x10261C), Color.Hex(0x44745A), Color.White));

    private static Lazy<SKImage> Plant(Action<SKCanvas> paint) =>
        new(() => new Pixels(PlantSize, PlantSize).Paint(card => card.Placed(0, 0, PlantSize, () => paint(card))).ToImage());

    private void LineTheRoad()
    {
        switch (motif.Place)
        {
            case Location.Highway:
                Scatter(Oak, count: 34, nearest: 19, height: 8.5f, aspect: 1);
                Scatter(Bush, count: 44, nearest: 9, height: 1.8f, aspect: 1.4f);
                // The tuple variables are new in each round, so the queued action keeps its own x
                // and z.
                foreach (var (x, z) in new[] { (34, 150), (62, 210), (-46, 230) }) Stand(z, () => PaintTurbine(x, z));
                break;
            case Location.Desert:
                Scatter(Scrub, count: 90, nearest: 8, height: 1.1f, aspect: 1.7f);
                foreach (var (x, z) in new[] { (9f, 23f), (-9.5f, 27), (13, 52), (-16, 70), (-12, 18), (17, 26), (10, 95) })
                {
                    Stand(z, () => PaintCactus(x, z));
                }

                break;
            case Location.City:
                foreach (int side in Sides) BuildStreet(side);
                break;
            default:
                Scatter(Fir, count: 76, nearest: 19, height: 9, aspect: 0.6f);
                break;
        }
    }

    private void Scatter(Lazy<SKImage> plant, int count, float nearest, float height, float aspect)
    {
        for (int i = 0; i < count; i++)
        {
            // Distances grow by a constant ratio, from nearest to just under ten times that, which
            // looks even in perspective. For the oaks they run 19 m, 60 m halfway and 178 m at the
            // last.
            float z = nearest * MathF.Pow(10, (float)i / count), size = height * random.Range(0.65f, 1.2f);
            // Sides alternate, and the squared draw gathers plants near the road. The share of the
            // width keeps foliage off it: the widest oak, 10.2 m, stands at least 11.58 m out, so
            // its picture ends 6.48 m from the middle, past the edge at 6.
            float x = Sides[i % 2] * (RoadEdge + 1.5f + size * aspect * 0.4f + z * 0.6f * MathF.Pow(random.NextSingle(), 2));
            // Painted now rather than queued, so these shadows lie beneath everything that stands.
            CastShadow(x, z, size * aspect);
            Stand(z, () => PaintPlant(plant.Value, At(x, 0, z), new Vector2(aspect, 1) * size * Focal / z, z));
        }
    }

    private void CastShadow(float x, float z, float width)
    {
        var (middle, radius) = (At(x + width * 0.3f, 0, z), width * 0.6f * Focal / z);
        // Lying flat, the oval is squeezed by eye height over distance, but never below one pixel,
        // so a far shadow does not vanish. The blur below follows the same depth.
        float depth = MathF.Max(1, radius * motif.EyeHeight / z * 0.6f);
        canvas.BlurPath(Paths.Oval(middle.X, middle.Y, radius, depth), Color.Hex(0x101C40, 0.32f * (1 - HazeAt(z * 3))),
            depth / 3);
    }

    private void PaintPlant(SKImage picture, Vector2 foot, Vector2 size, float z)
    {
        float haze = HazeAt(z);
        // The filter multiplies by the first colour and adds the second, which is the same mix of
        // light and haze as in Seen. A picture thus matches flat shapes at its distance.
        using var filter = SKColorFilter.CreateLighting((mood.Light * (1 - haze)).ToSkia(), (mood.Haze * haze).ToSkia());
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(picture, SKRect.Create(foot.X - size.X / 2, foot.Y - size.Y, size.X, size.Y), Smooth, paint);
    }

    private void PaintTurbine(float x, float z) => OnGround(x, z, 1, () =>
    {
        // A third of the real distance is used for haze, or the turbines would fade almost into
        // the sky.
        var white = Seen(0xFFFFFF, z / 3);
        canvas.FillPath("M-.8 0H.8L.4 36H-.4Z", white);
        for (int blade = 0; blade < 3; blade++)
        {
            // Adding x to the angle turns each rotor differently without another random draw.
            canvas.Placed(0, 36, 1, () => canvas.FillPath("M0 0 1.1 3 0 17-.5 3Z", white), blade * 120 + x);
        }
    });

    private void PaintCactus(float x, float z)
    {
        // One outline stroked three times, each narrower, lighter and further left, makes the
        // limbs look round.
        const string limbs = "M0 0V5.2M0 2.1H.6Q1.15 2.1 1.15 2.7V4.1M0 1.5H-.6Q-1.1 1.5-1.1 2.1V3.3";
        (float, float, uint)[] strokes = [(0, 0.62f, 0x285434), (-0.07f, 0.42f, 0x4C8A44), (-0.15f, 0.12f, 0x9CC468)];
        CastShadow(x, z, 2.4f);
        OnGround(x, z, 1, () =>
        {
            foreach (var (shift, width, rgb) in strokes)
            {
                canvas.Placed(shift, 0, 1, () => canvas.StrokePath(limbs, width, Seen(rgb, z)));
            }
        });
    }

    private void BuildStreet(int side)
    {
        // Buildings on a side never overlap in depth, as each starts at or beyond the end of the
        // last. That makes the far end a sufficient sort key.
        for (float z = 9, length; z < 190; z += length + random.Range(0, 4))
        {
            length = random.Range(12, 22);
            // Extra height grows with distance, up to 20 m at 100 m, so that far buildings still
            // show above near ones.
            var (near, far, height) = (z, z + length, random.Range(10, 19) + z * random.Range(0, 0.2f));
            Stand(far, () => PaintBuilding(side, near, far, height));
        }

        for (float z = 15; z < 150; z += 13)
        {
            // A for loop has a single z for all its rounds, and the queued actions run after it
            // has ended; without this copy they would all see its last value.
            float near = z;
            // Sorted as if 22 m nearer, so the lamp is painted after buildings that end up to 22 m
            // in front of it, which could otherwise cover its arm and glow. The tree's smaller
            // offset puts it behind the lamp of the same round.
            Stand(near - 22, () => PaintStreetLamp(side, near));
            if (z > 20)
            {
                Stand(near - 18, () => PaintPlant(Oak.Value, At(side * 8.8f, 0, near + 5), new(4.6f * Focal / (near + 5)), near));
            }
        }
    }

    private void PaintBuilding(int side, float near, float far, float height)
    {
        const float depth = 14, storey = 3, bay = 2.4f;
        float x = side * StreetFront;
        var wall = Color.Hex(random.Pick(Walls));
        // The end wall that faces the viewer, running away from the road; the next call is the
        // front along the street.
        Facade((along, y) => At(x + side * along, y, near), depth, 0.86f);
        Facade((along, y) => At(x, y, near + along), far - near, side > 0 ? 1.05f : 0.62f);

        var sign = Color.Hex(random.Pick(Neon));
        string board = Paths.Through([At(x, 4.6f, near + 1), At(x, 9, near + 1), At(x - side * 1.1f, 9, near + 1),
            At(x - side * 1.1f, 4.6f, near + 1)]);
        // A halo of 0.8 m, turned into pixels at this distance and painted before the board so
        // that it shows only around it. With the lamps at 0 it is invisible.
        canvas.BlurPath(board, sign.WithAlpha(mood.Lamps), 0.8f * Focal / near);
        canvas.FillPath(board, Color.Lerp(Seen(sign * 0.8f, near), Color.Lerp(sign, Color.White, 0.35f), mood.Lamps));
        canvas.FillPath(Band(new(x, 3.4f), new(x - side * 1.2f, 2.7f), near + 1, far - 1), Seen(sign * 0.7f, near));

        void Facade(Func<float, float, Vector2> at, float length, float light)
        {
            string Patch(float from, float to, float low, float high) =>
                Paths.Through([at(from, low), at(from, high), at(to, high), at(to, low)]);
            canvas.FillPath(Patch(0, length, 0, height), Seen(wall * light, near), Seen(wall * (light * 0.75f), near));
            canvas.FillPath(Patch(0, length, height - 0.5f, height), Seen(wall * (light * 1.2f), near));
            // A row is started only if a whole storey fits above it, so a height of 10 m gets rows
            // at 0.6, 3.6 and 6.6.
            for (float y = 0.6f; y < height - storey; y += storey)
            {
                for (float along = 0.7f; along < length - 1.9f; along += bay)
                {
                    // At night nine in ten ground-floor windows are lit and fewer than half of
                    // those above; at noon none. Lit glass skips Seen, so neither dusk nor haze
                    // dulls it.
                    var glass = random.NextSingle() < mood.Lamps * (y < storey ? 0.9f : 0.45f)
                        ? Color.Mix(0xFFB050, 0xFFF0C0, random.NextSingle())
                        : Seen(Color.Mix(0x1C2C48, 0x88BCEC, y / 30 + random.Range(0, 0.3f)) * light,
                            near);
                    canvas.FillPath(Patch(along, along + 1.5f, y, y + 1.8f), glass);
                }
            }
        }
    }

    private void PaintStreetLamp(int side, float z) => OnGround(side * (RoadEdge + 1.1f), z, 100, () =>
    {
        // The paths reach towards positive x. Mirroring by the side turns the arm over the road on
        // both sides.
        canvas.Scale(-side, 1);
        canvas.StrokePath("M0 0V600Q0 700 170 710", 13, Seen(0x3C4454, z));
        canvas.StrokePath("M150 704H215", 20, Color.Lerp(Seen(0x8890A0, z), Color.Hex(0xFFF4D8), mood.Lamps * 2));
        canvas.Glow(new(185, 700), 260, 220, Color.Hex(0xFFC880, mood.Lamps).ToSkia());
        // The pool of light on the ground, flattened with distance as the road is: 88 cm at 15 m
        // from an eye at 2.2 m.
        canvas.Glow(new(240, 0), 520, 2400 * motif.EyeHeight / z / 4, Color.Hex(0xFFB060, mood.Lamps * 0.6f).ToSkia());
    });

    private void PaintRails()
    {
        foreach (float x in Sides.Select(side => side * (RoadEdge + 0.7f)))
        {
            for (float z = 4; z < 90; z += 2.5f)
            {
                OnGround(x, z, 100, () => canvas.FillPath(Paths.Box(-5, 0, 10, 70), Seen(0x5C6068, z)));
            }

            // Two lines at the same x but different heights make an upright strip. It is painted
            // after the posts and so hides their upper part.
            canvas.FillPath(Band(new(x, 0.42f), new(x, 0.76f)), Seen(x > 0 ? 0xD4D8E0u : 0x98A0B0u, 10));
            canvas.FillPath(Band(new(x, 0.55f), new(x, 0.63f)), Ink.Shade(0.3f));
        }
    }
}
