namespace Pallowen.Content.Sound.Engines;

/// <summary>What makes one family of bikes sound like itself.</summary>
/// <param name="Firings">The crank angles, out of the 720 degrees of a cycle, at which a cylinder fires.</param>
/// <param name="TopRpm">About where its revs end, and it is loudest.</param>
/// <param name="PipeMetres">The exhaust's length, which sets the spacing of its resonances.</param>
/// <param name="BoomHertz">The silencer's deepest resonance: the bigger the engine, the lower.</param>
/// <param name="BarkHertz">The resonance that gives the exhaust its vowel.</param>
/// <param name="MuffleHertz">Above this the silencer lets little out.</param>
/// <param name="IntakeHertz">The air box's resonance, heard on an open throttle.</param>
/// <param name="Rasp">How ragged and overdriven it is, 0 to 1; the rougher ones also pop when the throttle shuts.</param>
/// <param name="WhineTeeth">The whine of its gears or belt, in periods to a turn of the crank.</param>
/// <param name="Decibels">Its level against the other families.</param>
public sealed record EngineTone(
    string Family, float[] Firings, float TopRpm, float PipeMetres, float BoomHertz, float BarkHertz, float MuffleHertz,
    float IntakeHertz, float Rasp, float WhineTeeth, float Decibels)
{
    public static readonly EngineTone[] All =
    [
        // Family, firings, top rpm, pipe, boom, bark, muffle, intake, rasp, whine, level.
        new("Scooter", [0], 8500, 0.55f, 230, 880, 2700, 620, 0.25f, 17, -1.5f),
        new("Commuter", [0, 180], 10000, 0.95f, 175, 640, 2400, 480, 0.3f, 14, -1.5f),
        new("Trail", [0], 9000, 1.15f, 125, 480, 3400, 330, 0.8f, 11, 0),
        new("Classic", [0, 360], 8000, 1.45f, 115, 560, 2500, 350, 0.5f, 12, -0.5f),
        new("Cruiser", [0, 315], 7000, 1.75f, 82, 430, 2200, 270, 0.75f, 9, 1),
        new("Naked", [0, 240, 480], 11500, 1.1f, 165, 720, 3600, 520, 0.6f, 19, 0),
        new("Tourer", [0, 120, 240, 360, 480, 600], 8500, 1.6f, 125, 520, 2300, 390, 0.2f, 15, -1.5f),
        new("Sport", [0, 180, 360, 540], 14000, 0.85f, 240, 1250, 4400, 860, 0.6f, 16, 0),
        new("Superbike", [0, 270, 450, 540], 14000, 1, 170, 930, 4200, 640, 0.9f, 18, 1),
    ];
}
