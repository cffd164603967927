/*
 * Adds the optional relief of the upper storeys, one method for each feature that Build finds in
 * the design. Heights come from FloorOf, and z runs negative towards the street, with the facade
 * at 0. Balconies and fire escapes share AddBalcony, while neon signs and roof hoardings share
 * AddCrosswise. Only the fire escape draws from the shared random here directly, and oriels do so
 * through AddWalls.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using static Pallowen.Content.Places.City.Pictures.Facades;

namespace Pallowen.Content.Places.City.Architecture;

/// <summary>What stands out from the upper walls. Seen along the street, this is most of what a rider sees of them.</summary>
internal sealed partial class Mason
{
    /// <summary>
    /// Storey 0 is the first above the shops, so FloorOf(design.Storeys) is the roof line.
    /// </summary>
    private static float FloorOf(int storey) => Shop.Height + storey * Storey;

    private void AddLedges()
    {
        int every = design.Storeys > 8 ? 4 : 2;
        for (int storey = 1; storey < design.Storeys; storey += every) AddMoulding(FloorOf(storey), 0.2f, 0.25f);
    }

    private void AddPilasters()
    {
        for (int i = 0; i <= design.FrontCount; i++)
        {
            float x = float.Lerp(0.28f - width / 2, width / 2 - 0.28f, (float)i / design.FrontCount);
            model.Add(Jutting(x, Shop.Height, 0.6f, top - Shop.Height, 0.4f), trim);
        }
    }

    private void AddBalconies()
    {
        for (int storey = 1; storey < Math.Min(design.Storeys, 7); storey += isOrnate ? 1 : 2)
        {
            // In full detail the top storey has one long balcony and those below have pairs: with
            // 4 storeys, pairs at 1 and 2 and a long one at 3. Above 7 storeys the loop ends
            // before the top, leaving pairs only. Without ornament, each storey visited gets the
            // long one.
            if (storey == design.Storeys - 1 || !isOrnate)
            {
                AddBalcony(0, storey, width - 1, Ironwork.Pattern.Scrolls);
                continue;
            }

            for (float x = Bay * 1.5f; x < width / 2; x += 2 * Bay)
            {
                AddBalcony(x, storey, 2.4f, Ironwork.Pattern.Scrolls);
                AddBalcony(-x, storey, 2.4f, Ironwork.Pattern.Scrolls);
            }
        }
    }

    private void AddBalcony(float x, int storey, float length, Ironwork.Pattern pattern, Surface? slab = null)
    {
        const float reach = 1.05f, thickness = 0.2f;
        float y = FloorOf(storey) + thickness;
        model.Add(Jutting(x, y - thickness, length, thickness, reach), slab ?? trim);
        Vector3[] rail = [new(x - length / 2, y, 0), new(x - length / 2, y, -reach), new(x + length / 2, y, -reach),
            new(x + length / 2, y, 0)];
        for (int i = 1; i < rail.Length; i++) model.Add(Ironwork.Fence(pattern, rail[i - 1], rail[i], 0.95f), Iron);
    }

    private void AddOriels()
    {
        for (int i = 0; i < design.FrontCount; i += design.Has(Features.Stoops) ? 1 : 2)
        {
            // The bay stops one storey short of the roof, so it needs at least two storeys to have
            // any height.
            float x = design.FrontX(i) + Bay / 2, foot = FloorOf(0), head = FloorOf(design.Storeys - 1);
            Vector2[] Outline(float reach) =>
                [new(x - 2.1f, 0), new(x - 0.95f, -reach), new(x + 0.95f, -reach), new(x + 2.1f, 0)];
            // Left open, since the fourth side would lie against the facade.
            AddWalls(Outline(1.25f), foot, head, isClosed: false);
            model.Add(Band(Outline(1.25f), foot, Outline(0), foot - 0.5f), trim);
            model.Add(Band(Outline(1.45f), head + 0.35f, Outline(1.25f), head), trim);
        }
    }

    private void AddFireEscape()
    {
        float x = design.FrontX(random.Next(design.FrontCount));
        for (int storey = 0; storey < design.Storeys; storey++)
        {
            // The slab takes iron's colour but stays in the trim slot, because the iron slot holds
            // the material of the railings.
            AddBalcony(x, storey, 5, Ironwork.Pattern.Railing, Steel with { Color = Iron.Color });
            if (storey == 0) continue;

            Vector3 foot = new(x - 1.7f, FloorOf(storey - 1), -1), head = new(x + 1.7f, FloorOf(storey), -1);
            model.Add(Ironwork.Band(Ironwork.Pattern.Sleepers, foot, head, Vector3.UnitZ * 0.7f), Iron);
            model.Add(Ironwork.Fence(Ironwork.Pattern.Lattice, foot, head, 0.9f), Iron);
        }
    }

    private void AddNeon()
    {
        var ((picture, neon), at) = (design.Blade, design.BladePosition);
        model.Add(Jutting(at.X, at.Y - 2, 0.08f, 0.08f, 2), Steel);
        model.Add(Jutting(at.X, at.Y + 2, 0.08f, 0.08f, 2), Steel);
        AddCrosswise(Shapes.Card(Adverts.BladeWidth, Adverts.BladeHeight).Mapped(picture), at, 0.12f, Print);
        // This strip closes the sign's outer edge; its width is twice the 0.12 by which each face
        // stands off the middle.
        model.Add(Shapes.Card(0.24f, Adverts.BladeHeight).At(at - Vector3.UnitZ * Adverts.BladeWidth / 2), Steel);
        model.Add(Shapes.Card(6, 11).Turned(0, 90, 0).At(at), new Surface(neon * 0.6f, Slot: HaloSlot));
    }

    // Two posters on a wedge, so that one of them faces the rider on either side of the street.
    private void AddScreens()
    {
        const float length = 9, angle = 28;
        // Each poster runs from the facade to a shared edge above x = 0. At 28 degrees that edge
        // stands about 4.2 out, and the wedge spans about 15.9 of the wall.
        float half = length / 2 * MathF.Cos(angle * Scalar.DegreesToRadians),
            reach = length * MathF.Sin(angle * Scalar.DegreesToRadians);
        float foot = FloorOf(1 + design.Seed % 2);
        foreach (int side in (int[])[-1, 1])
        {
            // Side can be -1, so the seed must be at least 1 to keep the index from going
            // negative.
            var poster = Shapes.Card(length, length * 0.6f)
                .Mapped(Adverts.Posters[(design.Seed + side) % Adverts.Posters.Length]);
            model.Add(poster.Turned(0, -side * angle, 0).At(side * half, foot + length * 0.3f, -reach / 2), Print);
        }

        model.Add(Shapes.Polygon([new(-2 * half, 0), new(0, reach), new(2 * half, 0)]).Turned(-90, 0, 0).At(0, foot, 0), Steel);
    }

    /// <summary>Shows a card both up and down the street.</summary>
    private void AddCrosswise(Shape card, Vector3 at, float apart, Surface surface)
    {
        foreach (float yaw in (float[])[-90, 90]) model.Add(card.At(0, 0, -apart).Turned(0, yaw, 0).At(at), surface);
    }
}
