/*
 * Dresses a car or van: Build makes the lower body and cabin skins at the workshop's detail, adds
 * them, and passes them on for glass, tail, nose, sides and extras. Each step cuts an outline out
 * of a skin as seen from one direction and lays it back as a thin panel, with higher layers over
 * lower ones. Outlines use x and height for front and rear, z and height for the sides, and x and
 * z from above. Early returns for far and middle detail split each step, so where a line stands
 * decides at which distances it is drawn.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;
using static Pallowen.Content.Traffic.Bodies.Figures;

namespace Pallowen.Content.Traffic.Bodies;

internal sealed partial record CarBody
{
    public override void Build(Workshop shop)
    {
        Skin lower = LowerShell.Skin(shop.Detail), cabin = CabinShell.Skin(shop.Detail);
        // Only the added skin has the bed cut out of it; the fittings below still work on the
        // whole lower body.
        shop.AddWithArches(Has(Extras.LoadBed) ? OpenLoadBed(shop, lower) : lower,
            Has(Extras.Cladding) ? Workshop.Trim : shop.Paint, Sill, Axles);
        shop.Add(cabin, shop.Paint);
        shop.Floor(Sill - 0.02f, TailZ + 0.35f, TailZ + Axles[^1] + WheelRadius * 0.5f);

        Glaze(shop, cabin);
        FitTail(shop, lower, cabin);
        FitNose(shop, lower);
        FitSides(shop, lower, cabin);
        FitExtras(shop, cabin);
    }

    private void Glaze(Workshop shop, Skin cabin)
    {
        // The property builds a new shell on each read, so one is kept for all the flank lookups.
        var shell = CabinShell;
        // A van's glass stops at 0.76 of the usual share, 0.86 * 0.76 = 0.65 of the cabin's
        // height, leaving blank panel under its high roof.
        Level foot = CabinLevel(0.1f), eave = CabinLevel(WindowTop * (IsVan ? 0.76f : 1));
        Vector2 Flank(Level level, float along) => Facing.Side.Flatten(shell.Flank(level, along));

        // Level heights are taken before the shell bends its roof down towards the ends, so the
        // arch has to come off here or the glass would run above the eave.
        float top = eave.Y - 0.015f - RoofArch;
        var windscreen = Centred(foot.HalfWidth - 0.09f, Deck.Cowl + 0.03f, eave.HalfWidth - 0.06f, top);
        shop.Window(cabin, Facing.Front, windscreen, GlassPictures.Windscreen);
        // A van's rear doors get their windows, or a livery sign, in FitTail.
        if (!IsVan)
        {
            shop.Window(cabin, Facing.Rear, Centred(foot.HalfWidth - 0.16f, Deck.Tail + 0.085f, eave.HalfWidth - 0.1f, top),
                GlassPictures.Backlight);
        }

        // The top of the side glass follows the arch of the roof, and its front edge the windscreen pillar.
        float glassFrom = Scalar.InverseLerp(Flank(eave, 0).X, Flank(eave, 1).X, TailZ + SideGlass.Top);
        float rear = TailZ + SideGlass.Foot, front = Flank(foot, 1).X - 0.04f;
        // The points run forward along the foot and back along the eave, so the loop never crosses
        // itself. glassFrom is where the glass begins as a share of the eave: with an eave from -1
        // to 1 and a glass top at -0.5 it is 0.25, and the upper points go from 0.97 back to that.
        Vector2[] glass =
        [
            new(rear, DeckAt(rear) + 0.03f), new(front, DeckAt(front) + 0.02f),
            .. Shapes.Steps(shop.IsNear ? 3 : 1)
                .Select(t => Flank(eave, float.Lerp(0.97f, glassFrom, t)) - new Vector2(0, 0.014f)),
        ];
        if (shop.IsNear)
        {
            var surround = Has(Extras.Cladding) ? Workshop.Trim : Surface.Aluminium;
            // The negative inset grows the outline by 0.014, and the glass on layer 2 covers all
            // but that rim. It must be made before glass is rounded, as it starts from the sharp
            // corners.
            shop.LaySides(cabin, Outline.Rounded(Outline.Inset(glass, -0.014f), 0.07f, 1), surround);
            glass = Outline.Rounded(glass, 0.06f, 1);
        }

        shop.Lay(cabin.Under(Facing.Side, glass).BothSides(), Workshop.Glass, GlassPictures.Side, layer: 2);
        if (shop.IsFar) return;

        // A door edge less than 0.2 ahead of the glass's rear corner gets no pillar, since the
        // glass all but ends there.
        foreach (float z in Doors.Select(door => TailZ + door).Where(z => z > rear + 0.2f))
        {
            // Cutting by the glass first keeps the leaning stroke from running on over the painted
            // frame.
            var pillar = cabin.Under(Facing.Side, glass)
                .Under(Facing.Side, Stroke(new(z + 0.01f, CabinFoot), new(z - 0.09f, Height), 0.085f));
            shop.Lay(pillar.BothSides(), Workshop.Trim with { Color = Color.Grey(0.05f) }, layer: 3);
        }
    }

    private void FitTail(Workshop shop, Skin lower, Skin cabin)
    {
        // The bumper line lies halfway up: a sill of 0.19 and a tail deck of 0.95 give (0.28 +
        // 0.95) / 2 = 0.615. Stacked lamps begin at HalfWidth - 0.24, so the lid stops at
        // HalfWidth - 0.28 to clear them.
        float bumper = float.Lerp(Sill + 0.09f, Deck.Tail, 0.5f), lid = TailStyle == TailStyle.Stack ? HalfWidth - 0.28f : 0.56f;
        // A spare wheel or load bed sends the plate below the bumper line; the shaded recess
        // further down is laid only when it is above.
        float plate = Has(Extras.SpareWheel) || Has(Extras.LoadBed) ? bumper - 0.15f : bumper + 0.11f;
        // Keeps what lies behind the rear wheel arch, so that outlines wider than the body wrap
        // its corners without reaching the wheel.
        var tail = lower.Cut(new Plane(-Vector3.UnitZ, TailZ + Axles[0] - WheelRadius - 0.07f));
        var valance = Has(Extras.Cladding)
            ? Centred(2, 0, 2, bumper - (IsVan ? 0.04f : 0.14f))
            : Centred(0.8f, Sill, 0.58f, Sill + 0.21f);
        shop.Lay(tail.Under(Facing.Rear, valance), Workshop.Trim);
        shop.Plate(tail, Facing.Rear, plate);
        if (IsVan && shop.Vehicle.Livery is { } livery)
        {
            var sign = shop.Soft(Centred(0.6f, Deck.Tail + 0.1f, 0.57f, Height - 0.2f), 0.06f);
            shop.Lay(cabin.Under(Facing.Rear, sign), Workshop.Print, livery.Rear);
        }
        else if (IsVan)
        {
            // One window, mirrored for the twin doors, with 0.14 left between the two.
            var window = shop.Soft(Box(0.07f, Deck.Tail + 0.16f, 0.66f, Height - 0.4f), 0.06f);
            shop.Lay(cabin.Under(Facing.Rear, window).BothSides(), Workshop.Glass, GlassPictures.Seats);
        }

        if (shop.IsFar) return;

        shop.Lay(tail.Under(Facing.Rear, Box(HalfWidth - 0.38f, Sill + 0.245f, HalfWidth - 0.19f, Sill + 0.275f)).BothSides(),
            Workshop.Reflector, layer: 2);
        // MiddleStop has a value in both its branches here, so it can't be null. The shift of half
        // the box's depth brings its rear face exactly to that point.
        shop.Add(Shapes.Box(0.28f, 0.022f, 0.05f).At(MiddleStop!.Value + Vector3.UnitZ * 0.025f), Workshop.UnlitRed);
        if (!shop.IsNear) return;

        if (plate > bumper)
        {
            shop.Lay(tail.Under(Facing.Rear, shop.Soft(Centred(0.3f, plate - 0.075f, 0.36f, plate + 0.08f), 0.03f)), shop.Shaded);
        }

        shop.Lay(tail.Under(Facing.Rear, Oval(0, Deck.Tail - 0.115f, 0.04f, 0.036f)), Workshop.Print,
            TrimPictures.Badge, layer: 3);
        shop.Lay(tail.Under(Facing.Rear, Box(-lid + 0.04f, bumper + 0.06f, -lid + 0.17f, bumper + 0.078f)), Surface.Aluminium);
        shop.ShutLine(tail, Facing.Rear, new(0, bumper + 0.015f), new(lid - 0.05f, bumper + 0.015f), new(lid, bumper + 0.07f),
            new(lid + 0.02f, Deck.Tail + 0.02f));
        shop.ShutLine(tail, Facing.Rear, new(lid, bumper + 0.07f), new(HalfWidth, bumper + 0.09f));
        // The line between the doors climbs from the lower body on to the cabin, so it needs both
        // skins joined. Other bodies get a rear wiper only if the cabin reaches to within 0.2 of
        // the tail.
        if (IsVan) shop.ShutLine(tail + cabin, Facing.Rear, new(0, bumper), new(0, Height - 0.14f));
        else if (Cabin.Rear < 0.2f) shop.Wiper(cabin, Facing.Rear, new(0, Deck.Tail + 0.1f), new(0.36f, Deck.Tail + 0.13f));

        if (Has(Extras.Cladding) && !IsVan)
        {
            shop.Lay(tail.Under(Facing.Rear, Centred(0.42f, Sill, 0.34f, Sill + 0.17f)), Surface.Aluminium, layer: 2);
        }

        shop.Exhaust(new(-0.5f, Sill + 0.1f, TailZ + 0.05f));
        if (Has(Extras.TwinExhausts)) shop.Exhaust(new(0.5f, Sill + 0.1f, TailZ + 0.05f));
    }

    private void FitNose(Workshop shop, Skin lower)
    {
        var nose = lower.Cut(new Plane(Vector3.UnitZ, -(TailZ + Axles[^1] + WheelRadius + 0.07f)));
        // With a sill of 0.19 and a nose deck of 0.75 the split is 0.47. A bold grille then spans
        // 0.33 to 0.70, across the split, and the others 0.52 to 0.69, above it.
        float split = float.Lerp(Sill, Deck.Nose, 0.5f);
        bool isBold = NoseStyle == NoseStyle.Bold;
        var grille = isBold
            ? Centred(0.36f, float.Lerp(Sill, split, 0.5f), 0.46f, Deck.Nose - 0.05f)
            : Centred(0.35f, split + 0.05f, NoseStyle == NoseStyle.Round ? 0.43f : 0.39f, Deck.Nose - 0.06f);
        shop.Lay(nose.Under(Facing.Front, shop.Soft(grille, 0.04f)), Workshop.Print, Grille, layer: 3);
        if (shop.IsFar) return;

        if (Has(Extras.Cladding))
        {
            shop.Lay(nose.Under(Facing.Front, Centred(2, 0, 2, split - (IsVan ? 0.02f : 0.1f))), Workshop.Trim);
        }

        // Under a bold grille the intake shrinks to a slot ending at Sill + 0.1, so that it stays
        // below the grille's foot.
        var intake = shop.Soft(Centred(0.5f, Sill + 0.045f, 0.42f, isBold ? Sill + 0.1f : split - 0.08f), 0.04f);
        shop.Lay(nose.Under(Facing.Front, intake), Workshop.Print, TrimPictures.Mesh, layer: 2);
        shop.Plate(nose, Facing.Front, split - (isBold ? 0.06f : 0.03f));
        if (!shop.IsNear) return;

        // Slightly larger than the grille and one layer below it, so only a chrome rim shows.
        shop.Lay(nose.Under(Facing.Front, shop.Soft(Outline.Inset(grille, -0.013f), 0.05f)), Surface.Chrome, layer: 2);
        shop.Lay(nose.Under(Facing.Front, Oval(0, Deck.Nose - 0.14f, 0.045f, 0.045f)), Workshop.Print,
            TrimPictures.Badge, layer: 4);
        shop.Lay(nose.Under(Facing.Front, [new(0.57f, Sill + 0.06f), new(0.76f, Sill + 0.07f), new(0.77f, split - 0.05f),
            new(0.53f, split - 0.11f)]).BothSides(), Workshop.Trim);
        shop.Lay(nose.Under(Facing.Front, Oval(0.67f, Sill + 0.125f, 0.036f, 0.032f)).BothSides(), Workshop.Lens,
            LampPictures.RoundHead, layer: 2);
        // Drawn on the whole lower body, because the bonnet's edge runs back beyond the nose cut
        // to the windscreen.
        shop.ShutLine(lower, Facing.Top, new(HalfWidth - 0.15f, TailZ + Cabin.Front - 0.2f),
            new(0.5f, NoseZ - 0.24f * Roundness), new(0, NoseZ - 0.17f * Roundness));
    }

    private void FitSides(Workshop shop, Skin lower, Skin cabin)
    {
        if (IsVan)
        {
            // The blind side ends 0.2 short of the front side glass. It is laid before the far
            // return, so a livery can be read at any distance.
            var panel = shop.Soft(Box(TailZ + 0.5f, Deck.Tail + 0.12f, TailZ + SideGlass.Foot - 0.2f, Height - 0.24f), 0.08f);
            shop.LaySides(cabin, panel, shop.Vehicle.Livery is null ? shop.Shaded : Workshop.Print, shop.Vehicle.Livery?.Side);
        }

        if (shop.IsFar) return;

        // rear and front bound the flank between the arches: axles at 0.8 and 3.4 with a wheel
        // radius of 0.32 give 1.24 to 2.96 from the tail.
        float arch = WheelRadius + 0.12f, rear = TailZ + Axles[0] + arch, front = TailZ + Axles[^1] - arch;
        // The front door's leading edge follows the windscreen's foot, but stays 0.03 clear of the
        // front arch.
        float hinge = MathF.Min(front - 0.03f, TailZ + Cabin.Front - 0.28f);
        shop.LaySides(lower, Box(rear - 0.05f, 0, front + 0.05f, Sill + (Has(Extras.Cladding) ? 0.15f : 0.045f)), Workshop.Trim);
        shop.Mirrors(new(HalfWidth - 0.07f, Deck.Cowl + 0.05f, TailZ + Cabin.Front - 0.58f),
            IsVan ? new(0.15f, 0.25f) : new(0.18f, 0.115f),
            Has(Extras.Cladding) ? Workshop.Trim : shop.Paint);
        if (Has(Extras.TaxiSign))
        {
            shop.LaySides(lower, Box(rear, Deck.Cowl - 0.36f, front, Deck.Cowl - 0.24f), Workshop.Print, TrimPictures.Chequers);
        }

        if (!shop.IsNear) return;

        foreach (float z in Doors.Select(door => TailZ + door))
        {
            // A rear door's edge has to dodge the wheel arch.
            float foot = MathF.Max(z + 0.03f, rear + 0.03f), knee = WheelRadius + arch + 0.03f;
            // The knee lies just above the arch's top. For a rear of 1.24, an edge at 1.0 bends
            // below it to 1.21 and then 1.27, while an edge at 2.0 only drifts to 2.03.
            shop.ShutLine(lower, Facing.Side, new(z, DeckAt(z)), new(z + 0.02f, knee),
                new(float.Lerp(z + 0.02f, foot, 0.75f), knee - 0.17f), new(foot, Sill + 0.08f));
            shop.Handle(lower, z + 0.2f, DeckAt(z) - 0.17f);
        }

        // Doors[0] is the rearmost door, so this line runs down the front edge and back along the
        // sill to that door or to the arch, whichever comes first.
        shop.ShutLine(lower, Facing.Side, new(hinge - 0.04f, Deck.Cowl), new(hinge, Deck.Cowl - 0.2f), new(hinge, Sill + 0.08f),
            new(MathF.Max(rear, TailZ + Doors[0]), Sill + 0.08f));
        shop.LaySides(lower, Oval(TailZ + Axles[0] - 0.3f, Deck.Tail - 0.19f, 0.065f, 0.06f),
            shop.Paint with { Color = shop.Paint.Color * 0.88f });
        foreach (float x in (float[])[-0.55f, 0])
        {
            shop.Wiper(cabin, Facing.Front, new(x, Deck.Cowl + 0.05f), new(x + 0.5f, Deck.Cowl + 0.08f));
        }
    }
}
