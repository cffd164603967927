/*
 * Builds what stands on the lorry's bed: a box body, a tank or a stack of logs. Build in the other
 * half of the record calls one of the three methods, after the cab and chassis. Each fills the
 * room from TailZ to LoadFront and from Bed up towards Height, adding parts to the Workshop. The
 * main volume comes first, since pictures are traced on its skin, and finer parts follow behind
 * the IsFar and IsNear checks.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;
using static Pallowen.Content.Traffic.Bodies.Figures;

namespace Pallowen.Content.Traffic.Bodies;

internal sealed partial record LorryBody
{
    /// <summary>
    /// Needs a vehicle with a Livery, whose tone, pictures and colours dress the whole box.
    /// </summary>
    private void BuildBox(Workshop shop)
    {
        var livery = shop.Vehicle.Livery!;
        float length = LoadFront - TailZ, middle = (LoadFront + TailZ) / 2, centerY = (Height + Bed) / 2, height = Height - Bed;
        var box = Skin.Of(Shapes.Box(Width - 0.02f, height, length - 0.02f).At(0, centerY, middle));
        shop.Add(box, Workshop.Print with { Color = Color.Hex(livery.Side.Tone) });
        // The sign keeps its picture's proportions and is held in by the length or the height. A
        // box 5.55 m long and 2.31 m high gives min(2.675, 3.234) = 2.675 m each way from the
        // middle. The height limit keeps a picture at least 2.8 times as wide as it is high within
        // the wall.
        float signHalf = MathF.Min(length / 2 - 0.1f, height * 1.4f),
            signRise = signHalf * livery.Side.Height / livery.Side.Width;
        shop.LaySides(box, Box(middle - signHalf, centerY - signRise, middle + signHalf, centerY + signRise),
            Workshop.Print, livery.Side);
        shop.Lay(box.Under(Facing.Rear, Box(0.08f - HalfWidth, Bed + 0.08f, HalfWidth - 0.08f, Height - 0.08f)),
            Workshop.Print, livery.Rear);
        if (shop.IsFar) return;

        // A rider alongside sees only the lowest metre of the box, so the firm's colours run there.
        foreach (var (rgb, from, to) in new[] { (livery.Accent, 0.08f, 0.34f), (livery.Ink, 0.38f, 0.44f) })
        {
            // The seams added later cross these bands on layer 2, so the bands take a layer of
            // their own.
            shop.LaySides(box, Box(TailZ, Bed + from, LoadFront, Bed + to), Workshop.Print with { Color = Color.Hex(rgb) },
                layer: 3);
        }

        foreach (float z in (float[])[TailZ + 0.04f, LoadFront - 0.04f])
        {
            shop.Add(Shapes.Box(0.1f, height, 0.11f).At(HalfWidth - 0.04f, centerY, z).BothSides(), Surface.Aluminium);
        }

        // The rails stand 5 mm less proud than the corner posts, both sideways and endways, so
        // their faces never share a plane.
        foreach (float y in (float[])[Bed + 0.045f, Height - 0.04f])
        {
            shop.Add(Shapes.Box(Width + 0.01f, 0.1f, length + 0.02f).At(0, y, middle), Surface.Aluminium);
        }

        shop.Add(Shapes.Card(0.03f, height - 0.1f).At(0, centerY, TailZ - 0.005f), Workshop.Trim);
        shop.Add(Shapes.Card(Width - 0.2f, 0.05f).At(0, Bed + 0.045f, TailZ - 0.02f), Workshop.Reflector);
        foreach (float x in (float[])[0.17f, 0.72f])
        {
            shop.Add(Shapes.Rod(new(x, Bed + 0.02f, TailZ - 0.02f), new(x, Height - 0.03f, TailZ - 0.02f), 0.016f,
                sides: shop.IsNear ? 6 : 3).BothSides(), Surface.Aluminium);
            if (shop.IsNear)
            {
                shop.Add(Shapes.Box(0.3f, 0.035f, 0.03f).At(x + 0.14f, Bed + 0.36f, TailZ - 0.025f)
                    .BothSides(), Surface.Aluminium);
            }
        }

        if (!shop.IsNear) return;

        foreach (float t in Shapes.Steps(3))
        {
            shop.Add(Shapes.Box(0.22f, 0.07f, 0.04f)
                .At(HalfWidth - 0.14f, float.Lerp(Bed + 0.3f, Height - 0.4f, t), TailZ - 0.01f).BothSides(), Surface.Aluminium);
        }

        shop.Add(Shapes.Box(0.14f, 0.14f, 0.08f).At(HalfWidth - 0.2f, Bed - 0.1f, TailZ - 0.02f).BothSides(), Surface.Rubber);
        shop.Lay(box.Under(Facing.Rear, Oval(-0.92f, Bed + 0.6f, 0.11f, 0.11f)), Workshop.Print,
            TrimPictures.SpeedDisc, layer: 2);
        // Panel seams every 1.2 m, none within half a metre of the front: a 5.55 m box gets them
        // at 1.2, 2.4, 3.6 and 4.8 m.
        for (float z = TailZ + 1.2f; z < LoadFront - 0.5f; z += 1.2f)
        {
            shop.LaySides(box, Box(z, Bed, z + 0.012f, Height),
                Workshop.Print with { Color = Color.Hex(livery.Side.Tone) * 0.8f }, layer: 2);
        }
    }

    /// <summary>
    /// Livery is optional here: without one, the signs are laid with a null picture.
    /// </summary>
    private void BuildTank(Workshop shop)
    {
        // The tank rests on the bed and stops 15 cm below Height, leaving room for the walkway.
        // With Height 3.35 and Bed 1.24, rise is 0.98 and the axis lies at 2.22 m.
        float rise = (Height - 0.15f - Bed) / 2, axis = Bed + rise, middle = (LoadFront + TailZ) / 2;
        var section = Outline.Oval(HalfWidth, rise,
            shop.Detail switch { Detail.Near => 28, Detail.Middle => 14, _ => 8 }, squareness: 2.3f);
        // Scales the one section about the tank's axis, so all rings have equally many points for
        // the loft to join.
        Vector3[] Ring(float scale, float z) => [.. section.Select(p => new Vector3(p.X * scale, axis + p.Y * scale, z))];

        // Rings run from tail to nose and widen to full size at 0.48 m, which rounds the rear end;
        // from afar one ring does.
        Vector3[][] dome = shop.IsFar
            ? [Ring(0.6f, TailZ + 0.1f)]
            : [Ring(0.35f, TailZ + 0.08f), Ring(0.72f, TailZ + 0.17f), Ring(0.95f, TailZ + 0.32f)];
        var tank = Skin.Of(Shapes.Loft([.. dome, Ring(1, TailZ + 0.48f), Ring(1, LoadFront - 0.35f), Ring(0.7f, LoadFront)]));
        shop.Add(tank, new Surface(Color.Hex(0xD5D9DD), Gloss: 0.85f, Metal: 0.6f));
        shop.LaySides(tank, Box(TailZ + 0.5f, axis - 0.2f, LoadFront - 0.4f, axis + 0.2f), shop.Paint);
        shop.LaySides(tank, Box(middle - 1.4f, axis - 0.52f, middle + 1.4f, axis + 0.52f), Workshop.Print,
            shop.Vehicle.Livery?.Side, layer: 2);
        // The sign sits left of centre to clear the ladder, whose nearer rail stands at about x =
        // 0.49.
        shop.Lay(tank.Under(Facing.Rear, Box(-0.95f, axis - 0.1f, 0.35f, axis + 0.39f)), Workshop.Print,
            shop.Vehicle.Livery?.Side);
        shop.Lay(tank.Under(Facing.Rear, Box(-0.7f, axis - 0.6f, -0.3f, axis - 0.3f)), Workshop.Print, TrimPictures.HazardPlate);
        if (shop.IsFar) return;

        shop.Add(Shapes.Box(0.8f, 0.2f, LoadFront - TailZ - 1).At(0, Height - 0.14f, middle), Surface.Aluminium);
        shop.Add(Shapes.Box(0.9f, 0.34f, 0.4f).At(0, Bed + 0.17f, TailZ + 0.22f), Workshop.Print, TrimPictures.Locker);
        var rungs = Shapes.Steps(shop.IsNear ? 6 : 1)
            .Select(t => Shapes.Box(0.34f, 0.025f, 0.025f).At(0, (t - 0.5f) * rise * 1.7f, 0));
        // The ladder is mirrored about its own centre line before it moves to x = 0.66. Moved
        // first, its second rail would land on the far side of the tank.
        shop.Add(Shape.Join([Shapes.Box(0.03f, rise * 2, 0.04f).At(0.17f, 0, 0).BothSides(), .. rungs])
            .At(0.66f, axis, TailZ + 0.04f), Workshop.Trim);
        foreach (float z in Shapes.Steps(3).Select(t => float.Lerp(TailZ + 0.9f, LoadFront - 0.8f, t)))
        {
            shop.Add(Shapes.Box(Width - 0.5f, 0.45f, 0.16f).At(0, Bed + 0.22f, z), Surface.Plastic);
            if (shop.IsNear)
            {
                // Each hoop is 1.2% larger than the section, about 14 mm proud at a half width of
                // 1.2 m. The cradles keep to the straight part of the tank, where the full-size
                // ring applies.
                shop.Add(Shapes.Loft([Ring(1.012f, z - 0.04f), Ring(1.012f, z + 0.04f)], capped: false), Surface.Aluminium);
            }
        }
    }

    private void BuildLogs(Workshop shop)
    {
        const int across = 4, tiers = 4;
        // A fixed seed gives the same stack on each build. Every log draws four numbers whatever
        // the detail, so logs keep their size and place as the model changes; a draw made only for
        // near models would shift all later logs.
        var random = new Random(7);
        float pitch = (Width - 0.2f) / across;
        int sides = shop.Detail switch { Detail.Near => 10, Detail.Middle => 6, _ => 4 };
        for (int tier = 0; tier < tiers; tier++)
        {
            // Tiers alternate between four logs and three, 14 in all, and the odd tiers lie in the
            // gaps of those below.
            int count = across - tier % 2;
            for (int i = 0; i < count; i++)
            {
                float radius = pitch * (0.47f + 0.06f * random.NextSingle());
                // Tiers rise by 0.86 of the pitch, close to the 0.866 at which equal round logs
                // nest. A 2.4 m wide lorry has a pitch of 0.55 m, so the top centres lie 1.69 m
                // above the bed.
                var end = new Vector3((i - (count - 1) / 2f) * pitch, Bed + pitch * (0.5f + tier * 0.86f),
                    TailZ + 0.3f * random.NextSingle());
                // The trunk is left open: a disc closes its rear end, and its front end meets the
                // rear face of the bulkhead.
                var trunk = Shapes.Sweep(Outline.Oval(radius, radius, sides),
                    [end, end with { Z = LoadFront - 0.1f }], capped: false);
                shop.Add(trunk.Creased(80), new Surface(Color.Grey(0.75f + 0.25f * random.NextSingle())), TrimPictures.Bark);
                shop.Add(Shapes.Disc(radius, sides).At(end),
                    new Surface(Color.Grey(0.8f + 0.2f * random.NextSingle())), TrimPictures.LogEnd);
            }
        }

        shop.Add(Shapes.Box(Width - 0.1f, Height - Bed, 0.1f).At(0, (Height + Bed) / 2, LoadFront - 0.05f), Surface.Plastic);
        if (shop.IsFar) return;

        foreach (float z in Shapes.Steps(3).Select(t => float.Lerp(TailZ + 0.6f, LoadFront - 1, t)))
        {
            shop.Add(Shapes.Box(0.09f, Height - Bed, 0.12f).At(HalfWidth - 0.045f, (Height + Bed) / 2, z)
                .BothSides(), shop.Paint);
        }
    }
}
