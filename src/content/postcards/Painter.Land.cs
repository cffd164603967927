/*
 * Builds the backdrop and the road surface, which Paint calls first and in the order sky,
 * distance, ground, markings, since each covers part of the one before. Sky, ranges and ground are
 * computed point by point through Shade, from noise and the mood's colours. The ranges are placed
 * in picture pixels, and their z serves only for haze; the ground instead turns each pixel back
 * into metres, the reverse of At, so that it lines up with stripes and vehicles projected the
 * other way. Stars and the city skyline draw from the shared random, so their draws affect
 * whatever is painted later.
 */
using Pallowen.Content.Modelling;
using Pallowen.Game.Core;
using SkiaSharp;

namespace Pallowen.Content.Postcards;

// What lies flat or far away: the sky, the ranges on the horizon, the ground and the road.
internal sealed partial class Painter
{
    /// <summary>
    /// In picture pixels, not metres. PaintRange, PaintGround and Paint read it too, so moving the
    /// sun also moves the dip in the hills, the sheen on the road and the evening glow.
    /// </summary>
    private Vector2 Sun => motif.Hour switch
    {
        TimeOfDay.Evening => new(motif.Place == Location.City ? 320 : 352, Horizon - 44),
        TimeOfDay.Night => new(motif.Place == Location.City ? 332 : 356, Horizon - 124),
        _ => new(196, 84),
    };

    private void PaintSky()
    {
        Shade(0, Horizon + 2, 0.5f, SkyAt);
        for (int i = 0; i < (IsNight ? 260 : 0); i++)
        {
            // The powers skew even draws: stars crowd towards the top, and few grow large, a draw
            // of 0.5 adding only 0.016 to the size. With y below 220 the brightness stays above
            // 0.2.
            float y = 220 * MathF.Pow(random.NextSingle(), 1.2f), size = 0.5f + MathF.Pow(random.NextSingle(), 6);
            canvas.FillPath(Paths.Circle(random.Next(Width), y, size), Ink.Light(1 - y / 280));
        }

        var (glow, radius) = motif.Hour switch
        {
            TimeOfDay.Evening => (0xFFFFD080, 22),
            TimeOfDay.Night => (0x9098B8FF, 13),
            _ => (0xE0FFF8E0, 12),
        };
        canvas.Glow(Sun, 170, 170, glow);
        canvas.BlurPath(Paths.Circle(Sun.X, Sun.Y, radius), Color.Hex(IsNight ? 0xEAF0FFu : 0xFFFBE8), IsNight ? 0.5f : 2);
    }

    private Color SkyAt(float x, float y)
    {
        // The cap of 0.999 keeps band + 1 inside the array at the horizon and below it. With four
        // colours, y = 148 gives band 1.5, halfway between the second and the third.
        float band = Math.Clamp(y / Horizon, 0, 0.999f) * (mood.Sky.Length - 1);
        var air = Color.Lerp(mood.Sky[(int)band], mood.Sky[(int)band + 1], band % 1);

        // The clouds lie in a flat layer, so they thin into streaks towards the horizon.
        float CloudAt(float row)
        {
            float distance = 260 / (Horizon + 90 - row);
            float u = (x - Width / 2f) / 1100 * distance + 0.37f * (int)motif.Place, v = distance * 0.5f;
            return 0.6f * NoiseTile.At(u, v) + 0.4f * NoiseTile.Billows(u * 2, v * 2);
        }

        float cloud = CloudAt(y), clear = motif.Place == Location.Desert || IsNight ? 0.585f : 0.535f;
        // The second step has its edges reversed, so that clouds fade out over the last 70 rows
        // above the horizon.
        float cover = Scalar.SmoothStep(clear, clear + 0.07f, cloud) * Scalar.SmoothStep(Horizon, Horizon - 70, y);
        // Compares the cloud with a point 6 rows higher. Where it is denser than above, the spot
        // is an upper edge and gets lighter; in the evening the sign flips and the undersides
        // catch the low sun.
        float above = (cloud - CloudAt(y - 6)) * (motif.Hour == TimeOfDay.Evening ? -7 : 7);
        return Color.Lerp(air, Color.Lerp(mood.CloudShade, mood.CloudLight, 0.62f + above), cover * 0.92f);
    }

    private void PaintDistance()
    {
        // These calls paint at once and are not sorted by PaintStanding, so each case must list
        // its ranges from far to near.
        switch (motif.Place)
        {
            case Location.Highway:
                PaintPeaks(height: 84, span: 760, seed: 0.31f, snowLine: 0.72f, z: 300);
                PaintHills(height: 52, seed: 3, 0x4E8C48, z: 170);
                PaintHills(height: 30, seed: 8, 0x7CB040, z: 90);
                break;
            case Location.Desert:
                PaintMesas(height: 56, span: 70, seed: 2, z: 240);
                PaintMesas(height: 150, span: 130, seed: 7, z: 50);
                break;
            case Location.City:
                PaintSkyline(height: 190, z: 420);
                PaintSkyline(height: 130, z: 230);
                break;
            default:
                PaintPeaks(height: 190, span: 980, seed: 0.58f, snowLine: 0.1f, z: 120);
                PaintHills(height: 26, seed: 5, 0xD0E0F6, z: 90);
                break;
        }
    }

    /// <summary>Fills a range whose height and colour are given by x, and by the height above the horizon.</summary>
    private void PaintRange(float height, float z, Func<float, float> topAt, Func<float, float, Color> colorAt)
    {
        // In the evening every range dips towards the sun, to leave it a pass to set in.
        float Pass(float x) => motif.Hour == TimeOfDay.Evening ? 1 - 0.72f * MathF.Exp(-MathF.Pow((x - Sun.X) / 90, 2)) : 1;
        // Worked out once per column, because Shade asks for the same column again in each row.
        // This relies on the detail of 1 below and on x staying under Width.
        float[] tops = [.. Enumerable.Range(0, Width).Select(x => topAt(x) * Pass(x))];
        Shade(MathF.Floor(Horizon - MathF.Min(tops.Max() + 2, Horizon)), Horizon + 1, 1, (x, y) =>
        {
            // The top pixel of a column is partly covered, which softens the outline. Haze is
            // reckoned at 1.7 z at the foot but 0.7 z at full height, so ranges sink into mist at
            // the bottom.
            float up = Horizon - y, cover = Scalar.Clamp01(tops[(int)x] - up);
            return cover == 0 ? Color.Clear : Seen(colorAt(x, up), z * (1.7f - up / height)).WithAlpha(cover);
        });
    }

    private void PaintPeaks(float height, float span, float seed, float snowLine, float z) => PaintRange(height, z,
        x => height * (0.3f + 0.75f * NoiseTile.Crags(x / span + seed, seed)),
        (x, up) =>
        {
            float u = x / span * 1.6f + seed, v = up / span * 1.3f;
            // The slope of the noise towards the right stands in for relief: rock that rises that
            // way is lit, rock that falls is shaded.
            float crag = NoiseTile.Crags(u, v), lit = 0.55f + (NoiseTile.Crags(u + 0.006f, v) - crag) * 9;
            var rock = Color.Mix(0x34466A, 0x8890A4, lit);
            var snow = Color.Lerp(Color.Hex(0x7C9CD8), Color.White, lit);
            float bare = Scalar.SmoothStep(0.53f, 0.58f, NoiseTile.At(u * 3, v * 2)) * 0.7f;
            return Color.Lerp(rock, snow, Scalar.SmoothStep(snowLine, snowLine + 0.06f, up / height + crag * 0.2f) * (1 - bare));
        });

    /// <summary>
    /// The last factor is 0.3 in the middle of the picture and about 1.6 at its sides, which keeps
    /// the hills low where the road meets the horizon.
    /// </summary>
    private void PaintHills(float height, int seed, uint rgb, float z) => PaintRange(height, z,
        x => height * Noise.Smooth(x / 130, 0.5f, seed) * (0.3f + MathF.Abs(x - Width / 2f) / 240),
        (x, up) => Color.Hex(rgb) * (0.68f + 0.6f * NoiseTile.At(x / 500 + seed * 0.1f, up / 130)));

    // Cliffs stand on slopes of scree, and keep away from the middle, where the road goes through.
    private void PaintMesas(float height, float span, int seed, float z)
    {
        float Mass(float x) =>
            Noise.Layered(x / span, 0.3f, 3, seed) * 0.8f + 0.3f * Scalar.SmoothStep(20, 150, MathF.Abs(x - 330));
        // Mass is turned into steps. It climbs a slope of scree up to 0.6, then jumps by 0.4 of
        // the height between 0.58 and 0.6 and by 0.14 near 0.68. Those narrow spans make the walls
        // steep; widening them would turn cliffs into hills.
        PaintRange(height, z,
            x => height * (0.42f * Scalar.InverseLerp(0.3f, 0.6f, Mass(x)) + 0.4f * Scalar.SmoothStep(0.58f, 0.6f, Mass(x))
                + 0.14f * Scalar.SmoothStep(0.67f, 0.685f, Mass(x)) + 0.03f * Noise.Smooth(x / 5, 0, seed)),
            (x, up) =>
            {
                float share = up / height;
                float cliff = Scalar.SmoothStep(0.36f, 0.42f, share + 0.2f * NoiseTile.At(x / 120, 0.5f) - 0.1f);
                // On the cliff v hardly changes with height, so the noise stretches into upright
                // columns, while on the scree it stays blotchy.
                var (u, v) = (x / height * 0.42f, share * float.Lerp(0.3f, 0.05f, cliff));
                float lit = 0.58f + (NoiseTile.At(u + 0.012f, v) - NoiseTile.At(u, v)) * float.Lerp(3, 9, cliff);
                var scree = Color.Mix(0xA85A40, 0xEEA468, lit);
                var wall = Color.Mix(0x78303A, 0xEE7C3C, lit);
                return Color.Lerp(scree, wall, cliff) * (0.88f + 0.22f * Noise.Smooth(x / 200, share * 34, seed));
            });
    }

    private void PaintSkyline(float height, float z)
    {
        // Width is set in the body before the step reads it. Stepping 2 less than the width
        // overlaps neighbours, so no sky shows between them.
        for (float x = 180, width; x < Width - 180; x += width - 2)
        {
            width = random.Range(18, 36);
            // After noon the towers shrink around x = 310, to a quarter there, and leave the low
            // sun or the moon in view.
            float top =
                Horizon - height * random.Range(0.3f, 1) * (motif.Hour == TimeOfDay.Noon ? 1 : 0.25f + MathF.Abs(x - 310) / 90);
            canvas.FillPath(Paths.Box(x, top, width, Horizon - top + 1), Seen(0x4C6C9C, z * 0.5f), Seen(0x4C6C9C, z));
            canvas.FillPath(Paths.Box(x, top, width * 0.3f, Horizon - top), Ink.Light(0.12f * (1 - mood.Lamps)));
            for (float y = top + 5; y < Horizon; y += 5)
            {
                for (float across = x + 3; across < x + width - 4; across += 4)
                {
                    bool isLit = random.NextSingle() < 0.4f * mood.Lamps;
                    canvas.Draw(SKRect.Create(across, y, 2.2f, 2.4f), Paints.Flat(isLit ? 0xB0FFD890 : 0x14000020));
                }
            }
        }
    }

    private void PaintGround() => Shade(Horizon, MathF.Min(Height, canvas.LocalClipBounds.Bottom), 0.75f, (across, row) =>
    {
        // Solves At for z with y = 0. From an eye at 2.2 m, row 340 lies 440 * 2.2 / 44 = 22 m
        // away, and there one pixel spans 0.05 m.
        float z = Focal * motif.EyeHeight / (row - Horizon), pixel = z / Focal;
        // Takes off the bend that At adds. Past Farthest, where the stripes end, the shift grows
        // only linearly, which restrains the rows just under the horizon.
        float x = (across - Width / 2f) * pixel + motif.EyeX - motif.Bend * z * MathF.Min(z, Farthest);
        // Dividing by the pixel's span makes the edge of the asphalt one pixel soft at any
        // distance. Asphalt reaches 0.5 m beyond the edge line.
        float verge = Scalar.Clamp01((MathF.Abs(x) - RoadEdge - 0.5f) / pixel);
        var color = verge == 0 ? AsphaltAt(x, z) : Color.Lerp(AsphaltAt(x, z), LandAt(x, z), verge);

        // The viewer's own headlight, and the sun's or the moon's sheen.
        var offBeam = new Vector2((x - motif.EyeX) / (1.2f + z * 0.22f), (z - 10) / 9);
        // A spot centred 10 m ahead that widens with distance. Squaring the lamps leaves about 0.3
        // of it in the evening, all of it at night and none at noon.
        float beam = mood.Lamps * mood.Lamps * MathF.Exp(-offBeam.LengthSquared());
        float sheen = mood.Lamps * (1 - verge) * MathF.Exp(-MathF.Pow((across - Sun.X) / 90, 2)) * Scalar.SmoothStep(2, 30, z);
        return Color.Lerp(Color.Lerp(Seen(color, z), color * Color.Hex(0xFFF0D0) * 1.5f, beam * 0.7f), mood.Haze, sheen * 0.5f);
    });

    private Color AsphaltAt(float x, float z)
    {
        // The wave repeats every 1.5 m, so each 3 m lane gets two dark wheel tracks, 0.75 m and
        // 2.25 m from its left line. Rush stretches the grain about four times along the road, as
        // if blurred by speed.
        float worn = MathF.Cos(x / Lane * 2 * MathF.Tau), grain = NoiseTile.At(x * 0.9f, z * (motif.Rush > 0 ? 0.012f : 0.05f));
        var asphalt = Color.Hex(0x5E6068) * (0.84f + 0.06f * worn + 0.3f * grain);
        if (motif.Place != Location.Winter) return asphalt;

        // Slush is thinner in the wheel tracks, where worn is negative, and piles up towards the
        // road's edges.
        float slush = NoiseTile.At(x * 0.4f, z * 0.015f) + 0.1f * worn + 0.35f * Scalar.SmoothStep(4.6f, 6.4f, MathF.Abs(x));
        return Color.Lerp(asphalt * 1.1f, Color.Hex(0xD4E0F2), Scalar.SmoothStep(0.52f, 0.9f, slush));
    }

    private Color LandAt(float x, float z)
    {
        var (dark, light) = motif.Place switch
        {
            Location.Highway => (0x3C7428u, 0xA4C440u),
            Location.Desert => (0xC8804Cu, 0xF6C888u),
            Location.City => (0x94949Cu, 0xB8B4B0u),
            _ => (0xA8C0EAu, 0xFFFFFFu),
        };
        // Spreads the noise for contrast: 0.27 already gives the dark colour and 0.69 the light
        // one.
        return Color.Mix(dark, light, NoiseTile.At(x / 40, z / 50) * 2.4f - 0.65f);
    }

    private void PaintMarkings()
    {
        // Each marking is filled in one colour along its length, so it is seen from distance 0,
        // without haze. The blend back towards the plain colour keeps it readable after dark.
        var white = Color.Lerp(Seen(0xF4F4F0, 0), Color.White, 0.3f).WithAlpha(0.9f);
        var yellow = Color.Lerp(Seen(0xFFC428, 0), Color.Hex(0xFFC428), 0.6f);
        foreach (int side in Sides)
        {
            canvas.FillPath(Stripe(side * RoadEdge, 0.16f), motif.Place == Location.Desert ? yellow : white);
            if (motif.IsTwoWay) canvas.FillPath(Stripe(side * 0.15f, 0.14f), yellow);
        }

        foreach (float x in motif.IsTwoWay ? [-Lane, Lane] : new[] { -Lane, 0, Lane })
        {
            // Dashes of 2.8 m with gaps of 3.2 m: 2.2 to 5, 8.2 to 11 and so on. A two-way road
            // has none at x = 0, where the yellow pair runs.
            for (float z = 2.2f; z < 160; z += 6) canvas.FillPath(Stripe(x, 0.14f, z, z + 2.8f), white);
        }
    }
}
