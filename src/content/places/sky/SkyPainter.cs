/*
 * Turns a sky and a landscape's backdrops into one panorama, worked out column by column in
 * parallel. Paint prepares what depends on the row alone, then what depends on the column, and
 * joins the two into a Sight for each pixel. At decides which ridges cover that pixel and asks
 * Heavens for the sky where none hides it; Heavens layers air, sun or moon, veils and clouds from
 * back to front. The result depends on the look's seed and not on the order in which columns
 * finish.
 */
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.Sky;

/// <summary>Paints one sky all round: air, stars, sun or moon, veils, heaped clouds, and the ridges in front of them.</summary>
internal sealed class SkyPainter(SkyLook look, Landscape landscape)
{
    /// <summary>
    /// Must run from the furthest to the nearest, since At paints later entries over earlier ones.
    /// </summary>
    private readonly Backdrop[] backdrops = landscape.Backdrops;
    /// <summary>
    /// A hidden sun counts as straight below, which keeps FromSun at 1.41 or more from the horizon
    /// upwards, so no disc shows and the glare stays near 0.03.
    /// </summary>
    private readonly Vector3 toSun = look.ToSun ?? -Vector3.UnitY;
    private readonly Vector2 drift = new(Noise.Hash(look.Seed, 1), Noise.Hash(look.Seed, 2));

    /// <summary>The colour of the hazy plain below the horizon, with which the rest of the view is filled.</summary>
    public static Color Ground(SkyLook look, Landscape land) =>
        Color.Lerp(land.GroundColorAt(new(200, 0, 0), 0) * look.LandLight * 0.85f, look.Horizon, look.Haze);

    public Pixels Paint()
    {
        var pixels = new Pixels(Panorama.Width, Panorama.Height);
        var (clouds, ground) = (Cloud.Gather(look), Ground(look, landscape));
        // One row more than the picture has, because the last row also needs the elevation below
        // it to know its own height in degrees.
        float[] elevations =
            [.. Enumerable.Range(0, Panorama.Height + 1).Select(y => Panorama.ElevationAt((y + 0.5f) / Panorama.Height))];
        // The rise and the level reach of a direction depend on the row alone, so they are worked
        // out once and later combined with the column's level bearing, without trigonometry for
        // each pixel.
        var climbs = Array.ConvertAll(elevations, elevation => RideSetting.Bearing(0, elevation));
        Parallel.For(0, Panorama.Width, x =>
        {
            float azimuth = Panorama.AzimuthAt((x + 0.5f) / Panorama.Width);
            float[] tops = Array.ConvertAll(backdrops, backdrop => backdrop.TopAt(azimuth));
            // The filter keeps the gathered order of the clouds, in which later ones cover earlier
            // ones.
            var (level, overhead) = (RideSetting.Bearing(azimuth, 0), Array.FindAll(clouds, cloud => cloud.Spans(azimuth)));
            for (int y = 0; y < Panorama.Height; y++)
            {
                var direction = level * climbs[y].Z + Vector3.UnitY * climbs[y].Y;
                var sight =
                    new Sight(azimuth, elevations[y], direction, Vector3.Distance(direction, toSun), Noise.Hash(x, y, look.Seed));
                // The ground fades in over half a degree: at -0.25 degrees its weight is 0.5, and
                // from -0.5 down it is one. Above the horizon the weight is negative, so this
                // relies on Lerp holding it at zero.
                var color = Color.Lerp(At(sight, elevations[y] - elevations[y + 1], tops, overhead), ground, -elevations[y] * 2);

                // A little noise hides the steps of a dark gradient.
                pixels[x, y] = Lighten(color, Color.White, sight.Chance / 255);
            }
        });

        // A painting of the same land that is under way meanwhile surveys it afresh.
        foreach (var backdrop in backdrops) backdrop.Forget();
        return pixels;
    }

    // Each channel nears white without ever clipping, which would turn a blue sky cyan.
    private static Color Lighten(Color color, Color light, float share)
    {
        // Moves a channel part of its remaining way to one: 0.6 with a light of 0.5 gives 0.8. The
        // cap matters for shares above one, such as the 1.5 at the middle of the sun, which would
        // otherwise overshoot.
        var lit = color.Rgb + (Vector3.One - color.Rgb) * Vector3.Min(light.Rgb * share, Vector3.One);
        return new(lit.X, lit.Y, lit.Z);
    }

    private Color At(in Sight sight, float pixel, float[] tops, Cloud[] clouds)
    {
        // Looks from the nearest ridge backwards for one that tops this pixel by more than its
        // height. With tops 5, 3 and 1, a pixel of 0.1 and a sight at 2, that is the second, so
        // neither the first nor the sky need be worked out.
        int hiding = tops.Length - 1;
        while (hiding >= 0 && tops[hiding] - pixel <= sight.Elevation) hiding--;
        // The default colour does not show through, since the hiding ridge is painted first and
        // its cover is above one.
        var color = hiding < 0 ? Heavens(sight, clouds) : default;
        for (int i = Math.Max(hiding, 0); i < tops.Length; i++)
        {
            // The share of the pixel below the crest, which smooths the outline: a crest 0.03
            // above the sight with pixels of 0.1 covers 0.3.
            float cover = (tops[i] - sight.Elevation) / pixel;
            if (cover > 0) color = Color.Lerp(color, Land(sight, backdrops[i], tops[i]), cover);
        }

        return color;
    }

    private Color Land(in Sight sight, Backdrop backdrop, float top)
    {
        // The air in front of a far range is as blue as the sky above it, and mist lies at its foot.
        var air = Color.Lerp(look.Horizon, look.Middle, backdrop.Haze * Scalar.Clamp01(0.2f + sight.Elevation / 7));
        // A look's haze of 0.4 leaves the ridge its own clearness; the 0.85 of an overcast sky
        // cuts that to 0.37, so a ridge with a haze of 0.4 keeps 0.22 of its colour.
        float clear = (1 - backdrop.Haze) * Scalar.Lerp(1, 0.3f, Scalar.InverseLerp(0.4f, 0.9f, look.Haze));
        float mist = Scalar.SmoothStep(top * 0.8f, 0, sight.Elevation) * backdrop.Haze * backdrop.Haze;
        return Color.Lerp(Lighten(air, look.SunGlow, sight.Glare * 0.7f),
            backdrop.ColorAt(sight.Azimuth, sight.Elevation, top, look), clear * (1 - mist));
    }

    private Color Heavens(in Sight sight, Cloud[] clouds)
    {
        float elevation = sight.Elevation;
        // The lowest degree keeps the pure horizon colour; 7.5 degrees further up, 63% of the way
        // to Middle is done.
        var air = Color.Lerp(look.Horizon, look.Middle, 1 - MathF.Exp(-MathF.Max(elevation - 1, 0) / 7.5f));
        air = Lighten(Color.Lerp(air, look.Zenith, Scalar.SmoothStep(4, 42, elevation)), look.SunGlow, sight.Glare);

        Color lit = Lighten(look.CloudLight, look.SunGlow, sight.Glare);
        Color shade = Lighten(look.CloudShade, look.SunGlow, sight.Glare * 0.7f);
        var color =
            WithVeils(look.Hour == TimeOfDay.Night ? WithStarsAndMoon(air, sight) : WithSun(air, sight), sight, lit, shade);
        foreach (var cloud in clouds)
        {
            if (!cloud.Reaches(elevation)) continue;

            var (cover, light) = cloud.At(sight.Azimuth, elevation);
            // Near the horizon a cloud takes on the colour of the air behind it, and from 12
            // degrees up it has its own.
            color = Color.Lerp(color, Color.Lerp(air, Color.Lerp(shade, lit, light), Scalar.SmoothStep(-4, 12, elevation)),
                cover);
        }

        return color;
    }

    private static Color WithSun(Color color, in Sight sight)
    {
        // The fourth power makes a flat disc with a quick edge: 1.1 at the centre, 0.55 at one
        // radius and 0.06 at two. The second term is the wide halo.
        float radii = sight.FromSun / 0.021f;
        return Lighten(color, Color.Hex(0xFFFCE8),
            1.1f / (1 + radii * radii * radii * radii) + 0.4f / (1 + radii * radii * 0.2f));
    }

    private Color WithStarsAndMoon(Color color, in Sight sight)
    {
        const float radius = 0.023f;
        // Above zero for the topmost chances alone: with 30 stars, those over 0.997. The floor of
        // 1e-3 avoids a division by zero when a look has no stars.
        float star = 1 - (1 - sight.Chance) * 10000 / MathF.Max(look.Stars, 1e-3f);
        float shown = Scalar.SmoothStep(3, 14, sight.Elevation) * Scalar.SmoothStep(60, 30, sight.Elevation);
        if (star > 0) color = Lighten(color, Color.Hex(0xE4ECFF), (0.12f + MathF.Pow(star, 5)) * shown);

        if (look.Galaxy > 0) color = WithGalaxy(color, sight);
        if (look.Aurora > 0) color = WithAurora(color, sight);

        float seas = Scalar.SmoothStep(0.42f, 0.66f, NoiseTile.At(sight.Direction.X * 11, sight.Direction.Y * 11));
        color = Lighten(color, Color.Hex(0xB8CCF0), 0.6f / (1 + sight.FromSun * sight.FromSun * 900));
        var moon = Color.Mix(0xFAFAF0, 0xCAD2DE, seas);
        // Painted last so that the opaque disc covers the stars, the galaxy and the northern
        // lights behind it.
        return Color.Lerp(color, moon, Scalar.SmoothStep(radius, radius - 0.002f, sight.FromSun));
    }

    private Color WithGalaxy(Color color, in Sight sight)
    {
        var at = sight.Direction;
        // Zero along a great circle and growing to either side, so the glow falls to 37% about 8
        // degrees from the middle of the band.
        float off = Vector3.Dot(at, new(0.62f, -0.78f, 0.06f)) * 7, dust = NoiseTile.At(at.X * 2.2f, at.Y * 2.2f + at.Z);
        float rift = Scalar.SmoothStep(0, 0.4f, MathF.Abs(off + (dust - 0.5f) * 2.4f));
        float glow = MathF.Exp(-off * off) * dust * (0.35f + 0.65f * rift) * (0.6f + MathF.Pow(sight.Chance, 14));
        return Lighten(color, Color.Hex(0xC0B4E8), glow * look.Galaxy * 0.8f * Scalar.SmoothStep(0, 10, sight.Elevation));
    }

    // Two curtains, each with a sharp, winding hem and rays that fade upwards from green to violet.
    private Color WithAurora(Color color, in Sight sight)
    {
        // Runs from 0 to 1 as the azimuth goes from -180 to 180. The whole factors 13 and 14 below
        // let a noise that repeats over whole units meet itself behind the viewer.
        float turn = sight.Azimuth / 360 + 0.5f;
        for (int curtain = 0; curtain < 2; curtain++)
        {
            float above = sight.Elevation - 4 - curtain * 5 - 14 * Noise.Layered(turn * 13, 0, 2, curtain, 13);
            float rays = NoiseTile.At(turn * 14 + sight.Elevation * 0.002f, curtain * 0.4f);
            float glow = Scalar.SmoothStep(-1.2f, 0.6f, above) * MathF.Exp(-MathF.Max(above, 0) / (rays * 11)) * rays;
            color = Lighten(color, Color.Mix(0x38F0A0, 0x7058E0, above / 11), glow * look.Aurora * 0.8f);
        }

        return color;
    }

    // High streaks and a mackerel sheet, on a layer one unit up that curves down to the horizon. Under rain the sheet is closed.
    private Color WithVeils(Color color, in Sight sight, Color lit, Color shade)
    {
        // The 0.09 keeps the division finite at the horizon, where the layer ends about 11 units
        // away.
        var at = new Vector2(sight.Direction.X, sight.Direction.Z) / (MathF.Max(sight.Direction.Y, 0) + 0.09f);
        float patches = NoiseTile.At(at.X * 0.06f + drift.Y, at.Y * 0.06f + drift.X);
        float high = Scalar.SmoothStep(1, 10, sight.Elevation);
        if (look.IsOvercast)
        {
            float folds = NoiseTile.At(at.X * 0.17f + patches * 0.3f, at.Y * 0.17f) * 0.6f
                + NoiseTile.Billows(at.X * 0.13f, at.Y * 0.13f) * 0.3f;
            return Color.Lerp(color, Color.Lerp(lit, shade, (folds + patches * 0.6f - 0.42f) * 1.6f), high * high);
        }

        float streaks = NoiseTile.At(at.X * 0.06f + at.Y * 0.04f + drift.X, at.Y * 0.3f - at.X * 0.16f + patches * 0.5f);
        float flecks = NoiseTile.At(at.X * 0.9f, at.Y * 1.1f) + streaks * 0.4f;
        // Streaks need high patches and flecks low ones, so the two kinds of veil mostly keep to
        // different parts of the sky.
        float veil = Scalar.SmoothStep(0.36f, 0.85f, streaks) * Scalar.SmoothStep(0.42f, 0.66f, patches)
            + Scalar.SmoothStep(0.62f, 1.05f, flecks) * Scalar.SmoothStep(0.47f, 0.3f, patches);
        return Color.Lerp(color, lit, veil * look.Veils * high);
    }

    /// <param name="FromSun">In radians, nearly.</param>
    /// <param name="Chance">A random number of this pixel's own.</param>
    private readonly record struct Sight(float Azimuth, float Elevation, Vector3 Direction, float FromSun, float Chance)
    {
        /// <summary>
        /// Worked out when the Sight is constructed: 1.1 at the sun and about 0.71 at 0.1 radians.
        /// A copy made with another FromSun would keep the old glare.
        /// </summary>
        public float Glare { get; } = 0.4f / (1 + FromSun * FromSun * 7) + 0.7f / (1 + FromSun * FromSun * 110);
    }
}
