/*
 * Supplies the materials for a bike's mesh slots: parts and glass are single instances, paint is
 * made anew on each call, and badges go through Shared.Of with the design as key.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;

namespace Pallowen.Content.Bikes.Finishes;

/// <summary>The materials of a bike's meshes, in the order of the slots that <see cref="Finish"/> names.</summary>
internal static class BikeMaterials
{
    public static Material Parts { get; } = new("Bike parts");

    private static Material Glass { get; } = new("Bike glass") { Blend = Blend.Alpha, IsTwoSided = true };

    public static Material NewPaint(BikeDesign design) => new("Bike paint") { Color = PaintSpectrum.ColorAt(design.Paint) };

    /// <summary>
    /// The place in the array must equal the Slot of a surface in Finish, such as 1 for Paint and 4
    /// for Glass. Omitted materials fall back on parts, so no slot is left empty.
    /// </summary>
    public static Material[] Slots(Material parts, Material paint, Material? dials = null, Material? mirror = null,
        Material? badge = null) =>
        [parts, paint, dials ?? parts, mirror ?? parts, Glass, badge ?? parts];

    public static Material Badge(BikeDesign design) => Shared.Of(design, () => new Material("Bike badge")
    {
        Blend = Blend.Alpha,
        IsDecal = true,
        Texture = Texture.Painted(256, 64, canvas =>
            new Brush(canvas).Text(design.Make, 124, 54, 60, 236, 0xFFFFFF, Typeface.Heading)),
    });
}
