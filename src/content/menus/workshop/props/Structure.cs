using Pallowen.Content.Modelling;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;

namespace Pallowen.Content.Menus.Workshop.Props;

/// <summary>What belongs to the building: girders, pipes and lamps.</summary>
internal static class Structure
{
    private const float PendantHeight = 2.24f;

    /// <summary>
    /// A side's share of the frame: the post in its left corner, the beam along its top, and the ceiling before it.
    /// </summary>
    public static void Steelwork(Furnishing f)
    {
        const float half = RoomSide.Length / 2, beam = RoomSide.Height - 0.3f;
        f.Box(Girder, 0.16f - half, 0, 0, 0.32f, RoomSide.Height, 0.32f);
        f.Box(Girder, 0, beam, 0, RoomSide.Length, 0.3f, 0.16f);
        f.Pipe(Red, 0.035f, new(-half, beam - 0.1f, -0.1f), new(half, beam - 0.1f, -0.1f));
        f.Add(Girder, Shapes.Patch(6, 2, (u, v) => new((u - 0.5f) * RoomSide.Length * v, RoomSide.Height, (v - 1) * half)));
        for (float x = -3.9f; x < half; x += 2.6f) f.Box(Girder, x, beam + 0.1f, 0.16f, 0.12f, 0.2f, 1.6f);
    }

    /// <summary>An enamel shade on a cord, with a warm bulb.</summary>
    public static void Pendant(this Furnishing f, float x, float off = 0.7f) => f.At(x, PendantHeight, off, () =>
    {
        f.Round(Graphite with { Glow = 0.1f }, 14, new(0.22f, 0), new(0.19f, 0.08f), new(0.07f, 0.16f), new(0.045f, 0.25f),
            new(0, 0.26f));
        f.Add(Surface.Lamp(0xFFE0B0, 0.7f), Shapes.Disc(0.21f, 14).Turned(-90, 0, 0).At(0, 0.004f, 0));
        f.Add(Surface.Lamp(0xFFF4E0), Shapes.Ellipsoid(0.06f, 0.055f, 0.06f, 8));
        f.Pipe(Black, 0.008f, new(0, 0.25f, 0), new(0, RoomSide.Height - PendantHeight, 0));
        f.Add(new RoomLamp(new(0, -0.04f, 0), -Vector3.UnitY, RoomLamp.Warm,
            Power: 3.8f, Focus: 1.2f, new(0.12f, 0, 0), Halo: 1.2f));
    });

    /// <summary>A fluorescent tube that shines downwards.</summary>
    public static void StripLight(this Furnishing f, float x, float y, float off, float length, float power)
    {
        f.Box(Black, x, y, off - 0.05f, length + 0.06f, 0.035f, 0.1f);
        f.Box(Surface.Lamp(0xE8F2FF), x, y - 0.028f, off - 0.02f, length, 0.028f, 0.05f);
        f.Add(new RoomLamp(new(x, y - 0.05f, -off), -Vector3.UnitY, RoomLamp.Cold, power, Focus: 0.5f, new(length / 2, 0, 0)));
    }

    /// <summary>The coloured light that a sign or a window throws about it.</summary>
    public static void Spill(this Furnishing f, float x, float y, float off, Color color, float power, float length) =>
        f.Add(new RoomLamp(new(x, y, -off), -Vector3.UnitZ, color, power, Focus: 0, new(length / 2, 0, 0)));
}
