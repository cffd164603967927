/*
 * Fits a car's optional extras, each chosen by a flag, and opens the load bed of a pickup.
 * FitExtras runs last in Build and places most roof fittings from the cabin's eave slice, while
 * OpenLoadBed must run before the lower body is added, because it returns the skin to add in its
 * place. Bulky items are built at every detail, and the slighter ones are left out far away.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;

namespace Pallowen.Content.Traffic.Bodies;

internal sealed partial record CarBody
{
    private void FitExtras(Workshop shop, Skin cabin)
    {
        var eave = CabinLevel(WindowTop);
        float middle = (eave.Rear + eave.Front) / 2;
        if (Has(Extras.SpareWheel)) FitSpareWheel(shop);
        if (Has(Extras.RoofBox))
        {
            // Heights here count from the box's own base, and HeightAt lifts them so that it spans
            // Height + 0.06 to Height + 0.35. The crossbars below reach Height + 0.065, so the box
            // beds slightly into them. Its first and last rows have no width, which closes it
            // below and above.
            var box = new Shell([new(0, 0, -0.7f, 0.6f), new(0, 0.3f, -0.8f, 0.7f), new(0.1f, 0.4f, -0.9f, 0.9f, Detail.Middle),
                new(0.24f, 0.34f, -0.86f, 0.6f), new(0.29f, 0, -0.7f, 0.2f)])
            {
                Nose = (0.24f, 0.6f),
                HeightAt = p => p.Y + Height + 0.06f,
            };
            shop.Add(box.Moved(middle - 0.1f).Skin(shop.Detail), Surface.Plastic with { Gloss = 0.8f });
        }

        if (Has(Extras.TaxiSign))
        {
            // Only the upper corners are drawn in, so the top measures about 0.37 by 0.07 on a
            // base of 0.42 by 0.14.
            var sign = Shapes.Box(0.42f, 0.15f, 0.14f).Warped(p => p.Y > 0 ? p * new Vector3(0.88f, 1, 0.5f) : p);
            shop.Add(sign.At(0, Height + 0.065f, middle), Workshop.Print with { Glow = 0.7f }, TrimPictures.TaxiSign);
        }

        if (shop.IsFar) return;

        if (Has(Extras.RoofSpoiler))
        {
            // The wing's rear edge lies 0.05 - 0.16 = 0.11 behind the eave. MiddleStop sets its
            // lamp at 0.115 behind when this flag is on, so the two must move together.
            shop.Add(Wing(eave.HalfWidth * 0.84f, 0.32f, 0.26f).At(0, Height - RoofArch - 0.045f, eave.Rear + 0.05f), shop.Paint);
        }

        if (Has(Extras.BootWing))
        {
            shop.Add(Wing(HalfWidth - 0.22f, 0.22f, 0.14f).At(0, Deck.Tail + 0.13f, TailZ + 0.2f), shop.Paint);
            shop.Add(Shapes.Box(0.025f, 0.13f, 0.1f).At(0.48f, Deck.Tail + 0.06f, TailZ + 0.26f).BothSides(), Workshop.Trim);
        }

        // PointAt can find no roof at a given spot, and the plain Height then stands in.
        Vector3 OnRoof(float x, float z, float above) =>
            (cabin.PointAt(Facing.Top, new(x, z)) ?? new(x, Height, z)) + Vector3.UnitY * above;

        if (Has(Extras.RoofRails))
        {
            float x = eave.HalfWidth * 0.78f, rear = eave.Rear + 0.3f, front = eave.Front - 0.5f;
            // The end points lie 0.01 under the roof, so the rail grows out of the panel instead
            // of hovering.
            Vector3[] rail = [OnRoof(x, rear, -0.01f), OnRoof(x, rear + 0.12f, 0.05f), OnRoof(x, middle, 0.055f),
                OnRoof(x, front - 0.15f, 0.05f), OnRoof(x, front, -0.01f)];
            shop.Add(Shapes.Tube(rail, 0.018f, shop.IsNear ? 5 : 3, steps: 1).BothSides(),
                Has(Extras.Cladding) ? Workshop.Trim : Surface.Aluminium);
        }

        // Box and ladder share this one pair of crossbars, so a car with both doesn't get them
        // twice.
        if (Has(Extras.RoofBox) || Has(Extras.Ladder))
        {
            foreach (float z in (float[])[-0.6f, 0.4f])
            {
                shop.Add(Shapes.Box(eave.HalfWidth * 1.6f, 0.08f, 0.05f).At(0, Height + 0.025f, middle + z), Workshop.Trim);
            }
        }

        if (Has(Extras.Ladder))
        {
            // A t of 0 or 1 puts a rung 1.4 from the centre, inside the side rails' half length of
            // 1.55.
            var rungs = Shapes.Steps(shop.IsNear ? 9 : 1)
                .Select(t => Shapes.Box(0.4f, 0.025f, 0.03f).At(0, 0, (t - 0.5f) * 2.8f));
            var ladder = Shape.Join([Shapes.Box(0.025f, 0.07f, 3.1f).At(0.2f, 0, 0).BothSides(), .. rungs]);
            shop.Add(ladder.At(0.2f, Height + 0.1f, middle - 0.2f), Surface.Aluminium);
        }

        if (shop.IsNear && !IsVan)
        {
            shop.Add(Shapes.Rod(OnRoof(0, eave.Rear + 0.3f, 0), OnRoof(0, eave.Rear + 0.3f, 0.13f) - Vector3.UnitZ * 0.12f,
                0.008f, 0.003f, 4), Workshop.Trim);
        }
    }

    /// <summary>An aerofoil across the car, its tips swept forward.</summary>
    private static Shape Wing(float halfSpan, float chord, float sweep)
    {
        // Only the first coordinate is scaled by the chord; the second is already a height.
        Vector2[] section = [new(-0.5f, 0.012f), new(0, 0.022f), new(0.5f, 0.01f), new(0, -0.05f), new(-0.47f, -0.012f)];
        // Drop and sweep grow with the square of x: at 0.6 from the centre, a sweep of 0.26 brings
        // the section 0.094 forward and 0.022 down.
        return Shapes.Loft([.. Shapes.Steps(4).Select(t => (t * 2 - 1) * halfSpan)
            .Select(x => section.Select(p => new Vector3(x, p.Y - 0.06f * x * x, p.X * chord + sweep * x * x)).ToArray())]);
    }

    private void FitSpareWheel(Workshop shop)
    {
        int sides = shop.IsNear ? 18 : 8;
        // Parts are modelled lying flat, with their height as thickness; the turn points that
        // height backwards from the tail.
        Shape Hung(Shape part) => part.Turned(-90, 0, 0).At(0.08f, Deck.Tail - 0.1f, TailZ + 0.08f);

        shop.Add(Hung(Shapes.Lathe([new(0.34f, 0), new(0.34f, 0.15f), new(0.3f, 0.2f), new(0.21f, 0.19f)], sides)),
            Surface.Rubber);
        shop.Add(Hung(Shapes.Disc(0.225f, sides).Turned(90, 0, 0).At(0, 0.195f, 0)), Workshop.Print, Wheel);
    }

    /// <summary>Lines the load bed, and gives back the lower body with its deck cut open.</summary>
    private Skin OpenLoadBed(Workshop shop, Skin lower)
    {
        float half = HalfWidth - 0.16f, rear = TailZ + 0.2f, front = TailZ + Cabin.Rear - 0.04f, depth = 0.3f;
        var opening = Figures.Box(-half, rear, half, front);
        // Lining and opening go together: the far model gets neither, so its deck stays closed.
        if (shop.IsFar) return lower;

        // The threshold drops the box's lid, and flipping makes the remaining faces visible from
        // inside.
        var tub = Shapes.Box(half * 2, depth, front - rear).Where(p => p.Y < depth * 0.4f).Flipped();
        shop.Add(tub.At(0, Deck.Tail + 0.03f - depth / 2, (rear + front) / 2), Workshop.Trim);
        shop.Add(Shapes.Box(0.07f, 0.035f, front - rear).At(half + 0.02f, Deck.Tail + 0.015f, (rear + front) / 2)
            .BothSides(), Workshop.Trim);
        foreach (float z in (float[])[rear - 0.02f, front + 0.02f])
        {
            shop.Add(Shapes.Box(half * 2, 0.05f, 0.08f).At(0, Deck.Tail + 0.02f, z), Workshop.Trim);
        }

        // Half a hoop, ending at x = 0, where its mirror image meets it.
        Vector3[] hoop = [new(half, Deck.Tail, front - 0.6f), new(half - 0.1f, Height - 0.22f, front - 0.15f),
            new(half - 0.25f, Height - 0.12f, front - 0.08f), new(0, Height - 0.11f, front - 0.08f)];
        shop.Add(Shapes.Tube(hoop, 0.033f, shop.IsNear ? 6 : 3, steps: 1).BothSides(), Surface.Chrome);
        shop.Add(Shapes.Box(0.62f, 0.56f, 0.6f).Turned(0, 8, 0).At(-0.3f, Deck.Tail + 0.01f, rear + 0.5f),
            new(Color.White), TrimPictures.Crate);

        var deck = new Plane(Vector3.UnitY, 0.03f - Deck.Tail);
        // The body is split 0.03 below the deck, and only the upper part loses its top faces, so
        // nothing lower down is holed. Negating both normal and distance gives the exact other
        // half, which leaves no gap at the seam.
        return lower.Cut(new Plane(-deck.Normal, -deck.D)) + lower.Cut(deck).Without(Facing.Top, opening);
    }
}
