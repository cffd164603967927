/*
 * Defines the surfaces that the modelling code gives to parts, each a colour with its gloss, metal
 * and glow. A Slot number picks the material from the array that BikeMaterials.Slots returns, so
 * the two must change together. The surfaces with a slot of their own are white, except for the
 * glass, and leave the colour to that material.
 */
using Pallowen.Content.Modelling;

namespace Pallowen.Content.Bikes.Finishes;

/// <summary>The surfaces that bikes are made of. Their slots are those of <see cref="BikeMaterials"/>.</summary>
internal static class Finish
{
    /// <summary>The tint of an ordinary windscreen.</summary>
    public const uint Smoke = 0x27313B;

    /// <summary>Takes the colour that the player chose.</summary>
    public static readonly Surface Paint = new(Color.White, Gloss: 0.93f, Metal: 0.3f, Slot: 1);

    public static readonly Surface DialFace = new(Color.White, Glow: 1, Slot: 2);
    public static readonly Surface Looking = new(Color.White, Slot: 3);
    /// <summary>
    /// The 0.24 makes it see-through, which works because the material in slot 4 blends by alpha.
    /// </summary>
    public static readonly Surface Glass = new(Color.Hex(0x7C9CB8, 0.24f), Gloss: 1, Slot: 4);
    /// <summary>
    /// Its slot holds the badge material, whose texture carries the make's name in white.
    /// </summary>
    public static readonly Surface Lettering = new(Color.White, Gloss: 0.8f, Slot: 5);

    public static readonly Surface Chrome = Surface.Chrome;
    public static readonly Surface Alloy = new(Color.Hex(0xC2C6CB), Gloss: 0.68f, Metal: 0.7f);
    public static readonly Surface Cast = new(Color.Hex(0x9A9DA2), Gloss: 0.5f, Metal: 0.5f);
    public static readonly Surface Steel = new(Color.Hex(0x666A72), Gloss: 0.62f, Metal: 0.55f);
    public static readonly Surface Iron = new(Color.Hex(0x3A3C41), Gloss: 0.55f, Metal: 0.3f);
    public static readonly Surface Gold = new(Color.Hex(0xDDB04E), Gloss: 0.78f, Metal: 0.75f);
    public static readonly Surface Bronze = new(Color.Hex(0x8A7254), Gloss: 0.62f, Metal: 0.6f);
    public static readonly Surface Titanium = new(Color.Hex(0xB5A896), Gloss: 0.78f, Metal: 0.85f);

    public static readonly Surface Black = new(Color.Hex(0x1D1E22), Gloss: 0.78f);
    public static readonly Surface Red = Surface.Paint(Color.Hex(0xCC1D22));
    public static readonly Surface Orange = Surface.Paint(Color.Hex(0xF07814));
    public static readonly Surface Blue = Surface.Paint(Color.Hex(0x1E4FC0));
    public static readonly Surface Cyan = Surface.Paint(Color.Hex(0x2CC2DA));
    public static readonly Surface White = Surface.Paint(Color.Hex(0xEEEFF1));
    public static readonly Surface Yellow = Surface.Paint(Color.Hex(0xF0C020));

    public static readonly Surface Plastic = new(Color.Hex(0x2E3035), Gloss: 0.5f);
    public static readonly Surface PalePlastic = new(Color.Hex(0x8B8F96), Gloss: 0.45f);
    /// <summary>
    /// Sheen.Bake leaves out reflections where the gloss, as a byte, is below 215. At 0.85, about
    /// 216, this just passes, while Titanium's 0.78, about 199, does not.
    /// </summary>
    public static readonly Surface Carbon = new(Color.Hex(0x26282D), Gloss: 0.85f, Metal: 0.2f);
    public static readonly Surface Rubber = new(Color.Hex(0x29292B), Gloss: 0.36f);
    public static readonly Surface Hollow = new(Color.Hex(0x0E0F11), Gloss: 0.15f);
    /// <summary>
    /// Trail tints a copy of this for some seats and keeps the gloss, so a new gloss here reaches
    /// those too.
    /// </summary>
    public static readonly Surface Vinyl = new(Color.Hex(0x2A2A2D), Gloss: 0.48f);
    public static readonly Surface Tan = new(Color.Hex(0x7C4C2A), Gloss: 0.48f);

    public static readonly Surface Lens = new(Color.Hex(0xDCE6F0), Gloss: 1, Metal: 0.75f, Glow: 0.17f);
    public static readonly Surface Led = Surface.Lamp(0xE8F4FF);
    public static readonly Surface TailLamp = Surface.Lamp(0xE0141A, 0.45f);
    public static readonly Surface Indicator = Surface.Lamp(0xF08A10, 0.12f);
}
