/*
 * Finishes a building above the line of its walls. AddRoof picks one shape by design.Roof, then
 * sets the tank and hoarding at the height of the walls' head, whatever that shape is. Stepped and
 * slanted roofs add real storeys on top, which Design.Height does not count. The flat roof draws
 * its clutter from the shared random, and the stepped one does so through AddWalls, so the order
 * of those draws decides how a building looks.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using static Pallowen.Content.Places.City.Pictures.Facades;

namespace Pallowen.Content.Places.City.Architecture;

/// <summary>The roofs, and the clutter that breaks their line against the sky.</summary>
internal sealed partial class Mason
{
    private static readonly Surface Slate = Surface.Matt(0x58606E).In(TrimSlot), Brick = Surface.Matt(0x945844).In(TrimSlot);

    /// <summary>
    /// Drops the top and bottom faces and keeps the four sides, then lifts the box so that its foot
    /// is at 0.
    /// </summary>
    private static Shape Standing(float width, float height, float depth) =>
        Shapes.Box(width, height, depth).Where(p => MathF.Abs(p.Y) < height * 0.49f).At(0, height / 2, 0);

    private void AddRoof()
    {
        switch (design.Roof)
        {
            case Roof.Mansard: AddMansard(); break;
            case Roof.Gabled: AddGables(); break;
            case Roof.Stepped: AddSteps(); break;
            case Roof.Slanted: AddSlant(); break;
            default: AddFlatRoof(); break;
        }

        if (design.Has(Features.WaterTank)) AddWaterTank();
        if (design.Has(Features.Hoarding)) AddHoarding();
    }

    private void AddFlatRoof()
    {
        AddMoulding(top, 0.8f, design.Roof == Roof.Cornice ? 0.85f : 0.15f);
        var plant = Surface.Matt(0x9CA0A2).In(TrimSlot);
        // The box is 0.4 of the width and shifts by at most 0.2, so it ends no further than 0.4
        // from the middle, inside the walls.
        model.Add(Standing(width * 0.4f, 3.6f, 5).At(random.Range(-0.2f, 0.2f) * width, top, 5.5f), plant);
        model.Add(Standing(1.6f, 2, 1.4f).At(width / 2 - 1.6f, top, 1.6f), plant with { Color = plant.Color * 0.8f });
        AddMast(new(random.Range(-0.4f, 0.4f) * width, top, 2), random.Range(4, 7));
    }

    private void AddMansard()
    {
        const float rise = 3.8f;
        AddMoulding(top, 0.35f, 0.7f);
        model.Add(Band(Plan(-1.4f), top + rise, Plan(0.1f), top), Slate);
        for (float x = (Bay - width) / 2; x < width / 2; x += isOrnate ? Bay : 2 * Bay)
        {
            // Jutting builds outwards from the wall, so the dormer is pushed back until its face
            // is only 0.05 in front. The dark pane below stands at 0.08, clear of that face.
            model.Add(Jutting(x, top + 0.4f, 1.4f, 2.1f, 1.1f).At(0, 0, 1.05f), trim);
            model.Add(Shapes.Card(0.9f, 1.4f).At(x, top + 1.5f, -0.08f), Slate with { Color = Color.Hex(0x28323E) });
        }

        AddChimney(0.5f - width / 2, 3.4f, rise + 1.6f);
        AddChimney(width / 2 - 0.5f, 7, rise + 1.6f);
    }

    // Each front has its gable to the street.
    private void AddGables()
    {
        const float half = Shop.Width / 2, rise = 3.4f;
        AddMoulding(top, 0.25f, 0.35f);
        for (int i = 0; i < design.FrontCount; i++)
        {
            var at = new Vector3(design.FrontX(i), top + 0.2f, 0);
            // Only the right-hand slope is given, about x = 0. BothSides supplies the left one, so
            // it has to come before the move to the front's own place.
            var slope = Shapes.Quad(new(0, rise, -0.4f), new(0, rise, depth), new(half, 0, depth), new(half, 0, -0.4f));
            model.Add(slope.BothSides().Creased(10).At(at), Slate);
            model.Add(Shapes.Quad(new(0, rise, -0.4f), new(half, 0, -0.4f), new(half - 0.5f, 0, 0), new(0, rise - 0.55f, 0))
                .BothSides().At(at), trim);

            // The gable is faced with the blank wall between two windows.
            model.Add(Shapes.Polygon([new(-half, 0), new(half, 0), new(0, rise)]).Mapped(_ => new(0.01f, 0.1f)).At(at),
                new(design.Tint));
            model.Add(Shapes.Disc(0.5f, 8).At(at + new Vector3(0, 1.2f, -0.05f)), Slate with { Color = Color.Hex(0x28323E) });
            // Every other front has a chimney, near its right edge: three fronts have them on the
            // first and third.
            if (i % 2 == 0) AddChimney(at.X + half - 0.5f, 2.6f, rise + 0.8f);
        }
    }

    private void AddSteps()
    {
        float foot = top, inset = 0;
        foreach (int storeys in (int[])[3, 2, 1])
        {
            // The moulding caps the tier below, so it must use the inset before it grows. With
            // width and depth both 24, the insets are 3, 6 and 9, which leaves a last tier 6 wide.
            AddMoulding(foot, 0.9f, 0.25f, inset);
            inset += MathF.Min(width, depth) / 8;
            AddWalls(Plan(-inset), foot, foot + storeys * Storey);
            foot += storeys * Storey;
        }

        // Drawing in by half the shorter side closes the spire: a square plan ends in a point, and
        // one 30 by 24 in a ridge 6 long.
        model.Add(Band(Plan(-MathF.Min(width, depth) / 2), foot + 7, Plan(0.3f - inset), foot),
            new(Color.Hex(0x6CA894), Glow: 0.2f, Slot: TrimSlot));
        // The mast starts 1 below the tip, so that its foot is hidden in the spire.
        AddMast(new(0, foot + 6, depth / 2), 9);
    }

    private void AddSlant()
    {
        const float rise = 3 * Storey;
        Vector2[] plan = Plan(0);
        // The low side keeps a sliver of height, so that no quad collapses to nothing.
        float RiseAt(Vector2 corner) => corner.X > 0 ? rise : 0.01f;
        for (int i = 0; i < plan.Length; i++)
        {
            Vector2 left = plan[i], right = plan[(i + 1) % plan.Length];
            Vector3 from = On(left, top + RiseAt(left)), to = On(right, top + RiseAt(right)), rim = Vector3.UnitY * 0.7f;
            // On any one wall either x or z is constant, so their sum advances the picture by one
            // bay for each bay of wall.
            model.Add(Shapes.Quad(from, to, On(right, top), On(left, top))
                .Mapped(p => new((p.X + p.Z) / Bay / Bays, (top - p.Y) / Storey / Storeys)), new(design.Tint));
            model.Add(Shapes.Quad(from + rim, to + rim, to, from), new(Color.Hex(0xB8DCF8), Glow: 0.5f, Slot: TrimSlot));
        }
    }

    private void AddChimney(float x, float z, float height)
    {
        model.Add(Standing(0.8f, height, 2.4f).At(x, top, z), Brick);
        if (!isOrnate) return;

        foreach (float along in (float[])[-0.7f, 0, 0.7f])
        {
            model.Add(Roadside.Bar(new(x, top + height, z + along), new(x, top + height + 0.7f, z + along), 0.2f), Brick);
        }
    }

    private void AddMast(Vector3 foot, float height)
    {
        var tip = foot + Vector3.UnitY * height;
        model.Add(Roadside.Bar(foot, tip, 0.012f * height + 0.02f), Steel);
        if (tip.Y > 36) model.Add(Shapes.Card(3, 3).Turned(0, 90, 0).At(tip), new Surface(Color.Hex(0xFF3020), Slot: HaloSlot));
    }

    private void AddWaterTank()
    {
        var at = new Vector3(2.6f - width / 2, top, 3);
        model.Add(Shapes.Lathe([new(0, 2.6f), new(1.6f, 2.6f), new(1.55f, 5.8f), new(0, 7)], 8).At(at),
            Surface.Matt(0x86664C).In(TrimSlot));
        // One side of the stand, turned four times; its height of 2.6 meets the floor of the tank.
        for (int side = 0; side < 4; side++)
        {
            model.Add(Ironwork.Fence(Ironwork.Pattern.Lattice, new(-1.1f, 0, -1.1f), new(1.1f, 0, -1.1f), 2.6f)
                .Turned(0, side * 90, 0).At(at), Iron);
        }
    }

    private void AddHoarding()
    {
        const float length = 11, legs = 2.2f;
        var poster = Shapes.Card(length, length / 2).Mapped(Adverts.Posters[design.Seed % Adverts.Posters.Length]);
        // The centre is a quarter of the length above the legs because the card is half as high as
        // it is long. It reaches 0.5 out past the facade.
        AddCrosswise(poster, new(0, top + legs + length / 4, length / 2 - 0.5f), 0.2f, Print);
        model.Add(Ironwork.Fence(Ironwork.Pattern.Lattice, new(0, top, 0), new(0, top, length - 1), legs), Iron);
    }
}
