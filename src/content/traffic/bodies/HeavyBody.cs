/*
 * Supplies the lamps, tyre widths and fittings that heavy vehicles share. While building, a
 * subclass hands FitFace the skin of its front and FitMarkers the run of its sides, and both add
 * parts to the given Workshop. Positions follow HalfWidth, Height, NoseZ and TailZ, so they move
 * with the vehicle's size.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>What buses and lorries have in common: a flat face, twin rear tyres and marker lamps.</summary>
internal abstract record HeavyBody : VehicleBody
{
    public override LampCluster HeadLamp =>
        LampCluster.Swept(LampPictures.Head, NoseZ, 0.6f, (HalfWidth - 0.56f, HalfWidth - 0.1f), (0.64f, 0.66f), (0.82f, 0.88f));

    public override Vector3[] Markers => [new(HalfWidth - 0.22f, Height - 0.2f, TailZ - 0.03f)];

    /// <summary>
    /// Axles run from tail to nose, so the last one steers on single tyres: a 0.28 m tyre gives
    /// 0.532 m on the others.
    /// </summary>
    public override float TreadOf(int axle) => axle < Axles.Length - 1 ? TyreWidth * 1.9f : TyreWidth;

    /// <summary>Windscreen, wipers, plate and tall mirrors.</summary>
    protected void FitFace(Workshop shop, Skin face, float screenBottom, float screenTop)
    {
        shop.Window(face, Facing.Front, Figures.Centred(HalfWidth - 0.13f, screenBottom, HalfWidth - 0.19f, screenTop),
            GlassPictures.Windscreen);
        shop.Plate(face, Facing.Front, 0.56f);
        shop.Mirrors(new(HalfWidth - 0.04f, screenTop - 0.55f, NoseZ - 0.35f), new(0.17f, 0.42f), Workshop.Trim);
        if (!shop.IsNear) return;

        foreach (float x in (float[])[-0.85f, 0.05f])
        {
            shop.Wiper(face, Facing.Front, new(x, screenBottom + 0.02f), new(x + 0.75f, screenBottom + 0.12f));
        }
    }

    /// <summary>Amber lamps along both sides, and red ones high on the tail.</summary>
    protected void FitMarkers(Workshop shop, float y, float rear, float front)
    {
        if (shop.IsFar) return;

        foreach (float along in Shapes.Steps(3))
        {
            shop.Add(Shapes.Card(0.12f, 0.045f).Turned(0, -90, 0).At(HalfWidth + 0.012f, y, float.Lerp(rear, front, along))
                .BothSides(), Workshop.Amber);
        }

        foreach (var marker in Markers)
        {
            // The box reaches from 2 cm behind TailZ to 12 cm ahead of it, leaving the marker
            // point 1 cm clear of its rear face.
            shop.Add(Shapes.Box(0.1f, 0.05f, 0.14f).At(marker + Vector3.UnitZ * 0.08f).BothSides(), Workshop.Reflector);
        }
    }
}
