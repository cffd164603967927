/*
 * Adds the parts that are fixed to the bodywork and fork: filler cap, lamps, indicators, number
 * plate, grab rail and rack. The methods stand alone and take positions from their caller, except
 * that AddForkLamp builds on AddRoundLamp, and both it and AddPlate finish with AddIndicators.
 * Paired parts are described for positive x only and AddPair supplies the twin, so a tube that
 * ends at x = 0 meets its other half there.
 */
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// Lamps, the tank's furniture, the number plate and luggage.
internal abstract partial class Motorcycle
{
    private static readonly Vector3 Ahead = Vector3.UnitZ;

    /// <summary>Adds a tank with its filler and the decals that the rider sees.</summary>
    /// <param name="fillerZ">Where along the tank the filler lies.</param>
    protected Shape AddTank(Shape shape, float fillerZ)
    {
        // Stripes come first because the height, the slope and the rider's decal are taken from
        // the striped shape that is returned.
        var tank = Striped(shape);
        if (purpose == Purpose.Portrait) return tank;

        // The slope compares heights 3 behind and 3 ahead of the filler. If the back is 1 higher,
        // atan2(1, 6) tips the cap by about 9.5 degrees, in line with the skin.
        float top = TopOf(tank, fillerZ),
            slope = MathF.Atan2(TopOf(tank, fillerZ - 3) - TopOf(tank, fillerZ + 3), 6) * Scalar.RadiansToDegrees;
        Within(P(0, top, fillerZ), slope, () =>
        {
            var up = Vector3.UnitY;
            if (HasBrightwork)
            {
                Add(Spun(default, up, DialSides, (4.3f, -1), (4.3f, 0.3f), (0, 0.3f)), Rubber);
                Add(Spun(default, up, DialSides, (3.7f, 0), (3.8f, 1.1f), (3.3f, 1.8f), (2.6f, 1.8f), (2.3f, 1.3f)).Creased(60),
                    Chrome);
                Add(Spun(default, up, DialSides / 2, (2.4f, 1.3f), (1.4f, 1.9f), (0, 2.1f)), Steel);
                Trim(() => Add(Block(0.4f, 0.4f, 1.5f).At(0, 2, 0), Hollow));
                // Leaves the lambda only: the decal is still added and the tank still returned.
                return;
            }

            Add(Spun(default, up, DialSides, (0, -1), (4.5f, -1), (4.4f, 0.25f), (4.1f, 0.45f), (0, 0.45f)), Alloy);
            Add(Spun(default, up, DialSides, (0, 0), (3.1f, 0), (3, 0.65f), (0, 0.7f)), Iron);
            Trim(() =>
            {
                Add(Block(1.8f, 0.5f, 3, 0.3f).At(0, 0.75f, -0.6f), Steel);
                // The ring of bolts is built about x, then turned so that x points up: 0.4 becomes
                // their height and 3.7 their distance from the centre.
                Add(Around(6, Bolt(P(0.4f, 3.7f, 0), Vector3.UnitX, 0.3f)).Turned(0, 0, 90), Hollow);
            });
        });
        RidersDecal(tank, P(9.8f, top - 2.6f, fillerZ + 1), 10, pitch: 55);
        return tank;
    }

    /// <summary>
    /// The given point is the centre of the glass's back: the bowl reaches 1.25 radii behind it,
    /// while the rim and the glass stand in front.
    /// </summary>
    protected void AddRoundLamp(Vector3 at, float radius, Surface shell)
    {
        Add(Spun(at, Ahead, 22, (0, -radius * 1.25f), (radius * 0.55f, -radius * 1.05f), (radius * 0.92f, -radius * 0.5f),
            (radius, 0), (0, 0)), shell);
        Add(Spun(at, Ahead, 22, (radius - 0.9f, 0), (radius + 0.3f, -0.3f), (radius + 0.3f, 1.3f), (radius - 0.9f, 1.8f),
            (radius - 0.9f, 0)), HasBrightwork ? Chrome : shell);
        Add(Spun(at, Ahead, 22, (0, 0), (radius - 0.8f, 0), (radius - 0.8f, 1.3f), (radius * 0.55f, 2.3f), (0, 2.7f)), Lens);
        Add(Ball(radius * 0.26f, radius * 0.26f, 0.8f).At(at + P(0, 0, 2.3f)), Led);
        Trim(() => Add(Shapes.Torus(radius * 0.7f, 0.28f, 20, 4).Turned(90, 0, 0).At(at + P(0, 0, 2)), Led));
    }

    /// <summary>A round headlamp held between the fork's legs, with its indicators.</summary>
    protected void AddForkLamp(float height, float radius, Surface shell) => Steered(() =>
    {
        var at = Chassis.OnFork(height) + P(0, 0, radius + 10);
        AddRoundLamp(at, radius, shell);
        // Brackets follow a small lamp inwards but go no wider than the legs: radius 8 puts them
        // at 8.4, radius 12 at 10.
        AddPair(Slab(1, 1, (0, 5), (0, -5), (radius + 7, -1.5f), (radius + 7, 1.5f))
            .At(Chassis.OnFork(height, MathF.Min(ForkSpread, radius + 0.4f))), shell);
        AddIndicators(Chassis.OnFork(height - 3, ForkSpread) + P(0, 0, 3), facing: 1);
    });

    /// <param name="facing">1 for ahead, -1 for behind.</param>
    protected void AddIndicators(Vector3 foot, float facing)
    {
        var at = foot + P(8, 0, 0);
        AddPair(Rod(foot, at, 0.6f), HasBrightwork ? Chrome : Plastic);
        if (HasBrightwork)
        {
            AddPair(Spun(at, Ahead * facing, 10, (0, -3.5f), (1.9f, -2), (2.5f, 0.6f), (0, 0.6f)), Chrome);
            AddPair(Ball(2.3f, 2.3f, 1.8f).At(at + Ahead * facing * 0.7f), Indicator);
            return;
        }

        AddPair(Ball(3, 1.4f, 1.6f).At(at), Plastic);
        AddPair(Ball(2.6f, 1.15f, 1.4f).At(at + P(0.5f, 0, facing * 0.6f)), Indicator);
    }

    /// <summary>A number plate on an arm from under the tail, with the rear indicators.</summary>
    protected void AddPlate(Vector3 root, Vector3 at)
    {
        Add(Shapes.Sweep(Outline.Oval(3.6f, 1.1f, 6, 4), [root, at + P(0, 6, 3)], t => 1.3f - 0.5f * t), Plastic);
        Within(at, 24, () =>
        {
            Add(Block(17, 12, 0.8f, 0.35f), Plastic);
            Add(Shapes.Card(15.6f, 10.6f).At(0, 0, -0.5f), White with { Gloss = 0.4f });
            // The card at -0.5 clears the plate's face at -0.4, and the marks at -0.56 clear the
            // card, since surfaces at one depth would flicker. Whole-number division splits the
            // eight into two rows of four, at -2.3 and 2.3.
            Trim(() => Add(Shape.Join([.. Enumerable.Range(0, 8)
                .Select(i => Shapes.Card(1.9f, 3.2f).At(i % 4 * 3.1f - 4.6f, i / 4 * 4.6f - 2.3f, -0.56f))]), Iron));
        });
        AddIndicators(at + P(2, 7, 5), facing: -1);
    }

    protected void AddTailLamp(Vector3 at, float width, float height) => Add(Block(width, height, 5, 1.4f).At(at), TailLamp);

    /// <summary>A hoop round the back of the seat.</summary>
    protected void AddGrabRail(Vector3 foot, Vector3 back, Surface surface) =>
        AddPair(Pipe(1, 5, foot, P(foot.X + 1.5f, back.Y, foot.Z - 9), back with { X = foot.X }, back with { X = 0 }), surface);

    /// <summary>A carrier whose front lies at a point.</summary>
    protected void AddRack(Vector3 front, float length, Surface surface)
    {
        // Rails run back and then in to the centre line, so front.X is half the rack's width. With
        // a length of 40, the bars between them lie 10, 20 and 30 behind the front.
        AddPair(Pipe(0.8f, 4, front + P(0, -8, 4), front, front + P(0, 0, -length), P(0, front.Y, front.Z - length)), surface);
        foreach (float share in new[] { 0.25f, 0.5f, 0.75f })
        {
            AddPair(Rod(front + P(0, 0, -length * share), P(0, front.Y, front.Z - length * share), 0.55f), surface);
        }

        AddPair(Rod(front + P(0, 0, -length * 0.7f), front + P(0, -12, -length * 0.3f), 0.6f), surface);
    }
}
