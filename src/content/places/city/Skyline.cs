/*
 * Paints a distant row of towers by direction alone, with nothing stored between calls. TopAt
 * gives the height of the roofs and ColorAt the colour below them. Both ask TowerAt which tower
 * lies there and how far across it the direction falls, then draw that tower's traits from Chance.
 * Each trait has its own number there, since two that shared one would always vary together.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Sky;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.City;

/// <summary>
/// A row of towers round the horizon, tallest about the road ahead, each with a sunny side, a crown and windows.
/// </summary>
/// <param name="Height">The elevation of its tallest roofs, in degrees.</param>
/// <param name="Width">That of an average tower, in degrees.</param>
internal sealed record Skyline(float Height, float Width, int Seed) : Backdrop
{
    private static readonly Color[] Walls =
    [
        Color.Hex(0x5C8CB8), Color.Hex(0xD8CCB8), Color.Hex(0x48647C),
        Color.Hex(0xC4C8CC), Color.Hex(0x6CA0AC), Color.Hex(0xB08C74),
    ];

    /// <summary>The height of a storey, in degrees.</summary>
    private float Storey => Width / 9;

    public override float TopAt(float azimuth)
    {
        var (tower, across) = TowerAt(azimuth);
        float downtown = 0.45f + 0.55f * Scalar.SmoothStep(70, 5, MathF.Abs(tower * Width));
        // The power makes low towers commoner: a draw of 0.5 gives about 0.46 of the height
        // allowed here. Aside runs from 0 mid-tower to 1 at either edge.
        float height = Height * downtown * (0.22f + 0.78f * MathF.Pow(Chance(tower, 1), 1.7f)), aside = MathF.Abs(2 * across - 1);
        if (aside > 0.92f) return Height * 0.12f;

        // The switch binds tighter than the product, so each crown is an offset in tower widths. A
        // draw of 2 on a tower too low for it falls to the last case.
        return height + Width * (int)(Chance(tower, 2) * 7) switch
        {
            0 => aside < 0.05f ? 0.9f : aside < 0.3f ? 0.2f : aside < 0.62f ? 0 : -0.3f,
            1 => across * 0.4f,
            2 when height > Height * 0.4f => MathF.Max(0.5f - aside * 0.8f, aside < 0.04f ? 0.9f : -0.05f),
            3 => MathF.Abs(across - 0.3f) < 0.02f ? 0.5f : 0,
            _ => aside < 0.5f ? 0.08f : 0,
        };
    }

    public override Color ColorAt(float azimuth, float elevation, float top, SkyLook sky)
    {
        var (tower, across) = TowerAt(azimuth);
        float corner = 0.25f + 0.3f * Chance(tower, 3), row = elevation / Storey, column = across * 7;
        bool isGlazed = row % 1 > 0.35f, isBetweenPiers = column % 1 > 0.3f, isBelowRoof = top - elevation > Storey * 0.6f;
        bool isWindow = isBelowRoof
            && (int)(Chance(tower, 4) * 3) switch { 0 => isGlazed, 1 => isBetweenPiers, _ => isGlazed && isBetweenPiers };

        var wall = Walls[(int)(Chance(tower, 5) * (Walls.Length - 0.01f))] * (0.85f + 0.25f * elevation / Height);
        var sunny = sky.Hour == TimeOfDay.Evening ? new(2.3f, 1.6f, 0.9f) : Color.Grey(1.15f);
        var side = across > corner ? Color.Hex(0xA4B0CC) : sunny;
        var color = wall * (isWindow ? Color.Hex(0xA0B0C4) : Color.White) * side * sky.LandLight;
        if (sky.Hour == TimeOfDay.Noon || !isBelowRoof || !isGlazed || !isBetweenPiers) return color;

        float busy = (sky.Hour == TimeOfDay.Night ? 0.5f : 0.16f) * (0.3f + Noise.Hash(tower, (int)row, Seed));
        // Eight numbers to a tower leave room for its seven columns, so neighbours do not share
        // draws.
        float chance = Noise.Hash(tower * 8 + (int)column, (int)row, Seed + 9);
        return chance > busy ? color
            : (Chance(tower, 6) < 0.65f ? Color.Hex(0xFFD488) : Color.Hex(0xC4E0FF)) * (0.6f + chance / busy * 0.7f);
    }

    private float Chance(int tower, int what) => Noise.Hash(tower, what, Seed);

    // The edges between towers are shifted, so that no two are equally wide.
    private (int Tower, float Across) TowerAt(float azimuth)
    {
        float Edge(int index) => index + Chance(index, 0) * 0.6f;
        float place = azimuth / Width;
        int tower = (int)MathF.Floor(place);
        // An edge lies up to 0.6 past its index, so a place just beyond a whole number can belong
        // to the tower before: with Edge(3) at 3.42, place 3.2 is in tower 2.
        if (place < Edge(tower)) tower--;
        return (tower, Scalar.InverseLerp(Edge(tower), Edge(tower + 1), place));
    }
}
