/*
 * Shapes a town bus or coach as one lofted shell and then lays the glazing, trim and lamps on it
 * as flat outlines. Build makes the shell once through LampPanels and hands that skin to the
 * front, tail and side fittings, which only add to the workshop. VehicleLights cuts its lit lenses
 * from the same LampPanels, so a change of profile moves paint and lights together. Heights hang
 * on Waist and Eave, and distances along the bus are taken from TailZ or NoseZ.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;
using static Pallowen.Content.Traffic.Bodies.Figures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>A town bus, or a high-decked coach with luggage lockers.</summary>
internal sealed record BusBody : HeavyBody
{
    private const float Sill = 0.3f;

    public bool IsCoach { get; init; }

    public override LampCluster TailLamp =>
        new(Outline.Rounded(Box(HalfWidth - 0.33f, 0.85f, HalfWidth - 0.1f, 1.5f), 0.05f, 1), LampPictures.Stack, TailZ);

    /// <summary>
    /// FitTail lays the unlit red strip from Waist + 0.38 to Waist + 0.42, so its middle must stay
    /// at this height for the halo to sit on it.
    /// </summary>
    public override Vector3? MiddleStop => new(0, Waist + 0.4f, TailZ);

    public override Vector3[] Markers => [new(HalfWidth - 0.36f, Eave + 0.09f, TailZ + 0.07f)];

    /// <summary>
    /// A coach's higher waist leaves room below the windows for the side print, which ends at 1.58,
    /// under the stripe that starts at 1.85 - 0.2 = 1.65.
    /// </summary>
    private float Waist => IsCoach ? 1.85f : 1.35f;
    private float Eave => Height - 0.36f;

    public override Skin LampPanels(Detail detail)
    {
        float rake = IsCoach ? 0.4f : 0.18f;
        // Rows climb from sill to roof as height, half width, rear and front, and must stay in
        // rising order: Waist has to fall between 0.8 and Eave + 0.1. The last row has no width,
        // which closes the roof along its centre line.
        return new Shell(
        [
            new(Sill, HalfWidth - 0.03f, TailZ + 0.06f, NoseZ - 0.05f),
            new(Sill + 0.12f, HalfWidth, TailZ, NoseZ, Detail.Near),
            new(0.75f, HalfWidth, TailZ, NoseZ, Detail.Near),
            new(0.8f, HalfWidth, TailZ + 0.03f, NoseZ, Detail.Near),
            new(Waist, HalfWidth, TailZ + 0.02f, NoseZ - 0.03f),
            new(Eave + 0.1f, HalfWidth - 0.05f, TailZ + 0.07f, NoseZ - rake),
            new(Height - 0.12f, HalfWidth - 0.09f, TailZ + 0.1f, NoseZ - rake - 0.09f, Detail.Near),
            new(Height - 0.03f, HalfWidth - 0.24f, TailZ + 0.24f, NoseZ - rake - 0.3f, Detail.Middle),
            new(Height, 0, TailZ + 0.6f, NoseZ - rake - 0.7f),
        ])
        { Tail = (0.2f, 0.04f), Nose = (0.24f, 0.1f) }.Skin(detail);
    }

    public override void Build(Workshop shop)
    {
        var body = LampPanels(shop.Detail);
        shop.AddWithArches(body, Workshop.Trim, Sill, Axles);
        shop.Floor(Sill - 0.04f, TailZ + 0.3f, NoseZ - 0.4f);
        shop.Add(shop.Block(1.7f, 0.3f, 2.6f, 0.12f).At(0, Height + 0.05f, -1), Surface.Paint(Color.Grey(0.85f)));

        // The screen stops at Eave - 0.22, which leaves 0.05 below the destination panel that
        // starts at Eave - 0.17.
        FitFace(shop, body, screenBottom: 1.15f, screenTop: Eave - 0.22f);
        shop.Lay(body.Under(Facing.Front, Centred(0.85f, Eave - 0.17f, 0.85f, Eave + 0.09f)), Workshop.Lens with { Glow = 0.7f },
            TrimPictures.Destination);
        shop.Lay(body.Under(Facing.Front, Centred(0.55f, 0.7f, 0.6f, 0.86f)), Workshop.Print, TrimPictures.Slats);
        FitMarkers(shop, 0.62f, TailZ + Axles[0] + 0.9f, TailZ + Axles[^1] - 0.9f);
        FitTail(shop, body);
        FitSides(shop, body);
    }

    private void FitTail(Workshop shop, Skin body)
    {
        shop.Window(body, Facing.Rear, Centred(0.95f, Waist + 0.5f, 0.9f, Eave), GlassPictures.Aisle);
        // The outline is wider than the body, so the plane is what ends the strip: it keeps only
        // what lies within 0.5 of the tail.
        shop.Lay(body.Under(Facing.Rear, Centred(2, 0, 2, 0.6f)).Cut(new Plane(-Vector3.UnitZ, TailZ + 0.5f)), Workshop.Trim);
        shop.Plate(body, Facing.Rear, 0.69f);
        shop.Lay(body.Under(Facing.Rear, shop.Soft(Centred(0.76f, Waist - 0.25f, 0.76f, Waist + 0.32f), 0.04f)), Workshop.Print,
            shop.Vehicle.Livery?.Side);
        if (shop.IsFar) return;

        shop.Lay(body.Under(Facing.Rear, shop.Soft(Centred(0.7f, 0.88f, 0.72f, Waist - 0.32f), 0.04f)), shop.Paint,
            TrimPictures.Louvres);
        // It overlaps the top of the rear window, hence the raised layer.
        shop.Lay(body.Under(Facing.Rear, Box(0.36f, Eave - 0.3f, 0.8f, Eave - 0.06f)), Workshop.Lens with { Glow = 0.7f },
            TrimPictures.RouteNumber, layer: 3);
        shop.Lay(body.Under(Facing.Rear, Box(-0.2f, Waist + 0.38f, 0.2f, Waist + 0.42f)), Workshop.UnlitRed);
        shop.Lay(body.Under(Facing.Rear, Box(0.75f, 0.47f, 1, 0.52f)).BothSides(), Workshop.Reflector, layer: 2);
        shop.ShutLine(body, Facing.Rear, new(0, 0.83f), new(0.82f, 0.83f), new(0.82f, Waist + 0.36f));
        shop.Exhaust(new(-0.8f, Sill, TailZ + 0.05f));
    }

    private void FitSides(Workshop shop, Skin body)
    {
        // The glazed length is shared equally: 10.5 between rear and front gives a pitch of 1.5
        // and panes 1.4 long, after 0.05 is taken off each end.
        const int panes = 7;
        float rear = TailZ + 0.45f, front = NoseZ - (IsCoach ? 0.8f : 0.58f), pitch = (front - rear) / panes;
        var accent = Surface.Paint(Color.Hex(shop.Vehicle.Livery?.Side.Tone ?? 0xFFFFFF));
        // This dark band runs behind all the panes. Near to, it shows between them as pillars, and
        // far off it stands for the whole row.
        shop.LaySides(body, shop.Soft(Box(rear - 0.05f, Waist, front + 0.05f, Eave + 0.02f), 0.15f), Surface.DarkGlass);
        shop.LaySides(body, Box(rear, Waist - 0.2f, front, Waist - 0.06f), accent);
        if (shop.IsFar) return;

        for (int pane = 0; pane < panes; pane++)
        {
            float z = rear + pane * pitch;
            shop.LaySides(body, Box(z + 0.05f, Waist + 0.06f, z + pitch - 0.05f, Eave - 0.05f), Workshop.Glass,
                GlassPictures.Seats, layer: 2);
            // Panes 2 to 5 get a line, so the panels at both ends stay whole.
            if (pane is > 1 and < panes - 1) shop.ShutLine(body, Facing.Side, new(z, Sill), new(z, Waist - 0.2f));
        }

        float middle = TailZ + (Axles[0] + Axles[^1]) / 2;
        shop.LaySides(body, Box(TailZ + 0.5f, 0.6f, TailZ + 1.6f, 1.05f), shop.Paint, TrimPictures.Louvres);
        if (IsCoach)
        {
            shop.LaySides(body, Box(middle - 1.3f, 0.72f, middle + 1.3f, 1.58f), Workshop.Print,
                shop.Vehicle.Livery?.Side, layer: 2);
        }

        // A coach has the front door alone. Each door runs from near the sill to near the eave,
        // across stripe and panes, so it needs the highest layer here, and without BothSides it
        // appears on one flank only.
        foreach (float z in IsCoach ? [front - 0.5f] : (float[])[front - 0.55f, middle - 0.5f])
        {
            shop.Lay(body.Under(Facing.Side, Box(z - 0.55f, Sill + 0.08f, z + 0.55f, Eave - 0.1f)), Workshop.Glass,
                GlassPictures.FoldingDoor, layer: 7);
        }
    }
}
