/*
 * Draws the engine in coordinates centred on the crankshaft, with x across the bike, y up and z
 * ahead. AddEngine lays down the cases and round covers first, then the engine style decides how
 * AddCylinders is placed and whether intakes and a radiator follow. The small properties turn the
 * style into a count, a cooling type and a lean, and the exhaust reads them too, so a change to
 * them moves both.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// The engine, drawn about its crankshaft.
internal abstract partial class Motorcycle
{
    private const float VeeAngle = 25;

    /// <summary>Polished covers and bright fins, rather than dark castings.</summary>
    protected virtual bool HasBrightwork => false;

    /// <summary>
    /// Compares by order, so it relies on how EngineStyle is declared: a style placed up to and
    /// including VTwin counts as air-cooled. The boxer is tested by name where its fins are drawn.
    /// </summary>
    private bool IsAirCooled => design.Engine <= EngineStyle.VTwin;

    /// <summary>
    /// Counts cylinders side by side across the frame, not in total. A V-twin gives 1, since its
    /// two stand one behind the other and AddEngine draws both.
    /// </summary>
    private int CylindersAbreast => design.Engine switch
    {
        EngineStyle.Single or EngineStyle.VTwin => 1,
        EngineStyle.AirTwin or EngineStyle.Twin or EngineStyle.Boxer => 2,
        EngineStyle.Triple => 3,
        _ => 4,
    };

    private float CylinderLean => design.Engine == EngineStyle.VTwin ? VeeAngle : IsAirCooled ? 12 : 24;

    private void AddEngine() => Within(Chassis.Crank, 0, () =>
    {
        float half = 9 + 1.9f * CylindersAbreast, blockWidth = 11 + 5.6f * CylindersAbreast;
        var cases = HasBrightwork && design.Engine != EngineStyle.VTwin ? Cast : Iron;
        var covers = HasBrightwork ? Chrome with { Gloss = 0.9f } : IsPremium && design.Id % 3 != 0 ? Bronze : Cast;
        Add(Slab(2 * half, 4.5f, (13, 8), (15, -4), (10, -13), (-6, -15), (-20, -13), (-26, -4), (-25, 9), (-12, 13), (0, 10)),
            cases);
        Add(Slab(2 * half - 6, 1.5f, (8, -12), (5, -18), (-12, -18), (-17, -12)), Iron);
        AddFlanks(Slab(3, 4, (10, 5), (11, -6), (5, -11), (-17, -10), (-22, -2), (-20, 8), (-10, 10)).At(half, 0, 0),
            HasBrightwork ? Alloy : Steel);
        AddCover(P(half + 1, 0, -11), 8.6f, covers);
        AddCover(P(half + 1, -3, 4), 4.8f, covers);
        OnTheLeft(() =>
        {
            AddCover(P(half + 1, -2, 2), 7.6f, covers);
            Add(Slab(3, 2, (-10, 9), (-9, -5), (-19, -6), (-24, 3), (-22, 10)).At(half + 2, 0, 0),
                HasBrightwork ? covers : Plastic);
        });
        Add(Axial(12, Symmetric((0, 8), (3, 8), (3.4f, 7))).At(0, 15, -12), Steel);

        switch (design.Engine)
        {
            case EngineStyle.VTwin:
                Within(P(0, 0, 1), VeeAngle, () => AddCylinders(17, 1.12f, covers));
                Within(P(0, 0, -3), -VeeAngle, () => AddCylinders(17, 1.12f, covers));
                Add(Axial(24, (0, 0), (7.4f, 0), (8.4f, 1.5f), (8.4f, 4), (7, 5.6f), (3, 6.4f), (0, 6.5f)).Scaled(1, 0.85f, 1.15f)
                    .At(9, 26, -1), covers);
                foreach (float side in new[] { 1, -1 })
                {
                    Add(Shape.Join(Rod(P(9.5f, 6, 3 * side), P(9.5f, 32, 12 * side), 0.8f),
                        Rod(P(9.5f, 6, 5.5f * side), P(9.5f, 29, 17 * side), 0.8f)), Chrome);
                }

                break;
            case EngineStyle.Boxer:
                Add(Slab(22, 4, (16, 6), (14, 30), (-16, 28), (-20, 8)), cases);
                // A quarter turn about z lays the cylinder's upward axis along +x, so the upright
                // drawing also serves for one that points sideways.
                OnBothSides(() => Within(Matrix4x4.CreateRotationZ(-MathF.PI / 2) with { Translation = P(0, 6, 7) }, () =>
                    AddCylinders(14, 0.95f, covers)));
                AddRadiator(30);
                break;
            default:
                Within(P(0, 0, 1), CylinderLean, () => AddCylinders(blockWidth, 1, covers));
                AddIntakes(blockWidth);
                if (!IsAirCooled) AddRadiator(blockWidth + 4);
                break;
        }
    });

    private void AddCover(Vector3 at, float radius, Surface surface)
    {
        // The profile starts and ends at radius 0, which closes the solid, and its middle is sunk
        // by 0.4. Radii must stay above 4, where radius - 2.6 meets radius * 0.35 and the outline
        // would begin to double back.
        Add(Axial(20, (0, 0), (radius, 0), (radius, 1.2f), (radius - 1, 1.5f), (radius - 1.6f, 3.4f), (radius - 2.6f, 4),
            (radius * 0.35f, 4.2f), (radius * 0.3f, 3.8f), (0, 3.8f)).At(at), surface);
        Trim(() => Add(Around((int)radius + 1, Bolt(P(1.2f, radius - 0.4f, 0), Vector3.UnitX)).At(at), Alloy));
    }

    private void AddCylinders(float width, float height, Surface cover)
    {
        // Only the position is scaled by height; a caller that wants a thicker layer scales y
        // itself, as the core does.
        Shape Layer(float x, float y, float z, float round, float at) =>
            Shapes.Extrude(Outline.Rounded(Outline.Rectangle(x, z), round, isCoarse ? 1 : 2), y).Turned(90, 0, 0)
                .At(0, at * height, 0);

        bool hasFins = IsAirCooled || design.Engine == EngineStyle.Boxer;
        Add(Layer(width - 3.5f, 24 * height, 13, 3, 19), hasFins ? Hollow : Iron);
        if (hasFins)
        {
            for (float y = 11; y < 30; y += isCoarse ? 2.6f : 1.55f)
            {
                // Fins widen slowly up the barrel, from nothing extra at 11 to about 1.8 just
                // below 22, then jump to 3 for the head.
                float swell = y < 22 ? (y - 11) / 6 : 3;
                Add(Layer(width - 1 + swell, isCoarse ? 1.1f : 0.6f, 15 + swell, 4, y), HasBrightwork ? Alloy : Cast);
            }
        }
        else
        {
            // Only the upright block of the default case gets here, with a height of 1, so these
            // fixed heights need no scaling.
            Add(Block(width + 1, 9, 18, 1.5f).At(0, 26, 0), Steel);
            for (float y = 12; y < 21; y += 3) Add(Layer(width - 2, 0.9f, 14.5f, 3, y), Steel);
            Trim(() => AddFlanks(Shape.Join(Bolt(P(width / 2 + 0.4f, 27, 4.5f), Vector3.UnitX, 2),
                Bolt(P(width / 2 + 0.4f, 27, -4.5f), Vector3.UnitX, 2)), Cast));
        }

        Add(Block(width, 5.5f, 16, 2.4f).At(0, 32.2f * height, 0), cover);
    }

    private void AddIntakes(float width)
    {
        float x = CylindersAbreast == 1 ? 4 : width / 2 - 4;
        AddFlanks(Spun(P(x, 25, 2), P(0, 0.1f, -1), 10, (0, 0), (2.2f, 0), (2.2f, 6), (3.1f, 6), (3.1f, 13), (2.4f, 13),
            (3.4f, 22), (0, 22)), HasBrightwork ? Alloy : Steel);
        AddFlanks(Block(5, 11, 5, 1.2f).At(x + 0.6f, 25.5f, -7.5f), Cast);
        Trim(() => AddFlanks(Cable(0.4f, P(x + 3, 22, -7), P(x + 5, 26, -11), P(x + 2, 36, -8)), Rubber));
    }

    private void AddRadiator(float width) => Within(P(0, 24, 29), 14, () =>
    {
        Add(Block(width, 25, 3.5f), Hollow);
        AddFlanks(Block(2.4f, 26, 5, 1).At(width / 2, 0, 0), Steel);
        AddFlanks(Pipe(1.3f, 5, P(width / 2, -9, -1), P(width / 2 + 1, -12, -10), P(width / 2 - 3, -26, -17)), Rubber);
        // Eleven slats run from -10.5 to 10.5, set at 1.9 so that they stand out of the core,
        // whose front face is at 1.75.
        Trim(() => Add(Shape.Join([.. Enumerable.Range(-5, 11).Select(i => Shapes.Box(width, 0.4f, 0.4f).At(0, i * 2.1f, 1.9f))]),
            Steel));
    });
}
