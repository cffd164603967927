using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// Paint, and what lies on it: stripes, graphics, badges and the places of the decals.
internal abstract partial class Motorcycle
{
    // Each layer lies a little higher than the one below, so that none flickers through another.
    private const float Coat = 0.05f;
    private const int BadgeLayer = 4, DecalLayer = 5;

    private static readonly Quaternion FromAbove = Euler.Rotation(90, 0, 0), FromTheRight = Euler.Rotation(0, -90, 0);
    private static readonly Quaternion FromTheLeft = Euler.Rotation(0, 90, 0), FromAhead = Euler.Rotation(0, 180, 0);

    /// <summary>Adds bodywork, and gives it back ready for graphics.</summary>
    protected Shape Skin(Shape shape, Surface surface)
    {
        shape = shape.Settled();
        Add(shape, surface);
        return shape;
    }

    /// <summary>Adds painted bodywork with the design's stripes along its top.</summary>
    protected Shape Striped(Shape shape)
    {
        const float wholeLength = 200;
        shape = Skin(shape, Paint);
        (float From, float To)[] stripes = design.Stripes switch
        {
            StripeStyle.Stripes => [(-4, -0.9f), (0.9f, 4)],
            StripeStyle.Band => [(-4.6f, 4.6f)],
            StripeStyle.Lined => [(-5.4f, -4.9f), (-4, 4), (4.9f, 5.4f)],
            StripeStyle.Offset => [(-6.4f, -2.4f), (-1.6f, -0.8f)],
            _ => [],
        };
        foreach (var (from, to) in stripes)
        {
            Add(Sticker.Cut(shape, FromAbove,
                Flat((from, -wholeLength), (to, -wholeLength), (to, wholeLength), (from, wholeLength)), Coat), Accent);
        }

        return shape;
    }

    /// <summary>Lays a side view on both flanks.</summary>
    protected void Graphic(Shape skin, Surface surface, Vector2[] outline, int layer = 2) =>
        AddFlanks(Sticker.Cut(skin, FromTheRight, outline, layer * Coat, facing: 0.005f), surface);

    protected void Graphic(Shape skin, Surface surface, params (float Z, float Y)[] outline) =>
        Graphic(skin, surface, Flat(outline));

    /// <summary>Lays an (x, y) outline and its mirror image on the front.</summary>
    protected void Face(Shape skin, Surface surface, int layer, params (float X, float Y)[] outline) =>
        AddPair(Sticker.Cut(skin, FromAhead, Flat(outline), layer * Coat), surface);

    /// <summary>Stitches seams across a seat.</summary>
    protected void AddPleats(Shape seat, float fromZ, float toZ, Surface hide) => Trim(() =>
    {
        for (float z = fromZ; z < toZ; z += 5)
        {
            Add(Cut(seat, FromAbove, P(0, 0, z), Outline.Rectangle(26, 0.6f), layer: 2),
                hide with { Color = hide.Color * 0.55f });
        }
    });

    /// <summary>Lays an outline about a point, as the rider sees it when looking down by a pitch.</summary>
    protected void Plaque(Shape skin, Surface surface, Vector3 centre, float pitch, Vector2[] outline, int layer = 2) =>
        Add(Cut(skin, Euler.Rotation(pitch, 0, 0), centre, outline, layer), surface);

    /// <summary>Writes the make on both flanks.</summary>
    protected void Badge(Shape skin, float z, float y, float length, uint ink = 0xF4F4F4, float slope = 0)
    {
        if (purpose == Purpose.Stand)
        {
            Add(OnFlanks(skin, z, y, new(length, length / 4), slope, BadgeLayer), Lettering with { Color = Color.Hex(ink) });
        }
    }

    /// <summary>Writes the make where the rider sees it.</summary>
    protected void Emblem(Shape skin, Vector3 centre, float pitch, float length, uint ink)
    {
        if (purpose == Purpose.Portrait) return;

        Plaque(skin, Lettering with { Color = Color.Hex(ink) }, centre, pitch, Outline.Rectangle(length, length / 4), BadgeLayer);
    }

    /// <summary>Makes a square on both flanks the place of a decal slot, counted from 1.</summary>
    protected void SideDecal(int slot, Shape skin, float z, float y, float size) =>
        AddDecal(slot, () => OnFlanks(skin, z, y, new(size), slope: 0, DecalLayer));

    /// <summary>
    /// Makes two squares, seen from a pitch, the place of the first decal slot: the one that the rider looks at.
    /// </summary>
    protected void RidersDecal(Shape skin, Vector3 right, float size, float pitch)
    {
        foreach (var centre in new[] { right, right with { X = -right.X } })
        {
            AddDecal(1, () => Cut(skin, Euler.Rotation(pitch, 0, 0), centre, Outline.Rectangle(size, size), DecalLayer));
        }
    }

    private static Shape OnFlanks(Shape skin, float z, float y, Vector2 size, float slope, int layer) => Shape.Join(
        Cut(skin, FromTheRight * Euler.Rotation(0, 0, slope), P(0, y, z), Outline.Rectangle(size.X, size.Y), layer),
        Cut(skin, FromTheLeft * Euler.Rotation(0, 0, -slope), P(0, y, z), Outline.Rectangle(size.X, size.Y), layer));

    private static Shape Cut(Shape skin, Quaternion view, Vector3 centre, Vector2[] outline, int layer)
    {
        var middle = Vector3.Transform(centre, Quaternion.Inverse(view)).AsVector2();
        return Sticker.Cut(skin, view, Array.ConvertAll(outline, corner => corner + middle), layer * Coat, facing: 0.12f);
    }

    private void AddDecal(int slot, Func<Shape> cut)
    {
        if (purpose != Purpose.Portrait) decals[slot - 1].Add(cut(), Lettering.In(0));
    }
}
