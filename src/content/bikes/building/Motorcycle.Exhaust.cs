/*
 * Draws the exhaust, from the cylinders' ports to the mouths of the silencers. AddExhaust works
 * out the port and the collector from the chassis, then picks a layout by exhaust style. Its local
 * functions share those points and the pipe finish: DownPipes leads the front pipes to an end that
 * the layout names, Link carries on from the collector, and Trumpet or AddCan closes the run.
 * Silencers start a little inside the pipe that feeds them, so that no gap opens at the joint.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// Down pipes and silencers.
internal abstract partial class Motorcycle
{
    /// <summary>A modern silencer: a sleeve between two dark caps.</summary>
    protected void AddCan(Vector3 from, Vector3 to, float radius, Surface sleeve)
    {
        // Left unnormalised: it gives the direction, while the profile's distances are real
        // lengths along it. A can must be longer than 12.5, or the point at 60% of its length
        // passes the one 5 short of the end.
        var along = to - from;
        float length = along.Length();
        Add(Spun(from, along, 14, (0, 0), (2.3f, 0), (radius * 0.8f, 5), (radius * 0.86f, 7), (radius, length * 0.6f),
            (radius, length - 5), (0, length - 5)), sleeve);
        Add(Spun(from, along, 14, (0, length - 6), (radius + 0.15f, length - 6), (radius + 0.1f, length - 3),
            (radius * 0.6f, length), (0, length)), Carbon);
        Add(Spun(from, along, 14, (0, length * 0.5f), (radius + 0.1f, length * 0.5f), (radius + 0.2f, length * 0.5f + 2),
            (0, length * 0.5f + 2)), Iron);
        AddMouth(to, along, radius * 0.46f, Alloy);
    }

    private void AddMouth(Vector3 at, Vector3 along, float radius, Surface lip)
    {
        Add(Spun(at, along, 12, (0, -1), (radius, -1), (radius, 1), (0, 1)), lip);
        // No hole is cut. A Hollow plug of 80% of the radius stands 0.1 proud of the lip, so that
        // it is seen in front of it and reads as an opening.
        Add(Spun(at, along, 12, (0, 0), (radius * 0.8f, 0), (radius * 0.8f, 1.1f), (0, 1.1f)), Hollow);
    }

    private void AddExhaust(Vector3 seatEnd)
    {
        var (crank, axle) = (Chassis.Crank, Chassis.Rear.Axle);
        var pipes = HasBrightwork ? Chrome : Titanium;
        var sleeve = IsPremium ? design.Id % 2 == 0 ? Titanium : Carbon : Alloy;
        // The port is 25 up and 8 ahead of the crank before the turn, and leans with the
        // cylinders, so a change to CylinderLean moves the pipes too.
        var port = crank + Vector3.Transform(P(0, 25, 8), Euler.Rotation(CylinderLean, 0, 0));
        Vector3 collector = P(9, crank.Y - 16, Chassis.Pivot.Z + 2);
        float wide = ArmSpread + 7;

        void DownPipes(Func<float, Vector3> endFor)
        {
            for (int i = 0; i < CylindersAbreast; i++)
            {
                // Spreads the pipes evenly about the centre line: four lie at -11.1, -3.7, 3.7 and
                // 11.1, two at -6 and 6. A lone pipe goes to 4, beside the centre.
                float x = CylindersAbreast == 1 ? 4 : (i - (CylindersAbreast - 1) / 2f) * (CylindersAbreast == 2 ? 12 : 7.4f);
                var end = endFor(x);
                // The two lower corners trade the pipe's own x for that of its end. With an end at
                // 9, the pipe at -11.1 passes -7.3 and then 4.8.
                Add(Pipe(1.95f, 9, port with { X = x * 0.9f }, port + P(x, -3, IsAirCooled ? 13 : 7),
                    crank + P(x * 0.9f + end.X * 0.3f, -16, 20),
                    crank + P(x * 0.3f + end.X * 0.9f, -16.5f, -6), end), pipes);
            }
        }

        void Trumpet(Vector3 from, Vector3 to, float belly, float tip)
        {
            float length = Vector3.Distance(from, to);
            Add(Spun(from, to - from, 16, (0, 0), (2.2f, 0), (2.3f, 4), (belly * 0.85f, length * 0.25f), (belly, length * 0.45f),
                (belly, length * 0.75f), (tip, length), (0, length)), pipes);
            AddMouth(to, to - from, tip, pipes);
        }

        void Link(Vector3 to) => Add(Pipe(2.4f, 6, collector + P(0, 0, 3), collector + P(4, 0, -7), to), pipes);

        switch (design.Exhaust)
        {
            case ExhaustStyle.Megaphone:
                var start = P(wide - 2, crank.Y - 13, Chassis.Pivot.Z);
                DownPipes(_ => start);
                Trumpet(start + P(0, 0, 1), P(wide + 1, axle.Y - 2, axle.Z - 20), 4.4f, 3.6f);
                break;
            case ExhaustStyle.Peashooters:
                var inlet = P(wide - 2, crank.Y - 13, Chassis.Pivot.Z);
                // Pipes go to the side that their port is on. The middle one of three has x = 0,
                // which counts as positive, so it joins the right.
                DownPipes(x => inlet with { X = MathF.CopySign(inlet.X, x) });
                // A lone port has x = 4 and would feed only the right-hand silencer.
                if (CylindersAbreast == 1) OnTheLeft(() => DownPipes(_ => inlet));
                OnBothSides(() => Trumpet(inlet + P(0, 0, 1),
                    P(wide + 1, axle.Y + (design.Engine == EngineStyle.AirFour ? 9 : -5), axle.Z - 24), 4.7f, 2.8f));
                break;
            case ExhaustStyle.Shotgun:
                Vector3 low = P(wide, crank.Y - 9, crank.Z - 26), high = P(wide, crank.Y + 2, crank.Z - 36);
                Add(Pipe(2.5f, 11, port with { X = 4 }, port + P(15, -6, 8), crank + P(wide, -9, 16), low), pipes);
                Add(Pipe(2.5f, 9, crank + P(4, 21, -20), crank + P(17, 16, -22), high + P(0, 0, 9), high), pipes);
                // Both silencers have the same length, the upper one set 10 further back.
                Trumpet(low + P(0, 0, 1), low with { Z = axle.Z - 6 }, 3.9f, 3.7f);
                Trumpet(high + P(0, 0, 1), high with { Z = axle.Z - 16 }, 3.9f, 3.7f);
                break;
            case ExhaustStyle.High:
                var hip = P(wide - 3, axle.Y + 26, Chassis.Pivot.Z - 18);
                Add(Pipe(2, 9, port with { X = 2 }, port + P(7, -3, 11), crank + P(17, 10, 14), crank + P(17, 14, -18), hip),
                    pipes);
                AddCan(hip + P(0, -0.4f, 1), P(wide - 1, axle.Y + 41, axle.Z - 12), 5.4f, Alloy);
                break;
            case ExhaustStyle.UnderSeat:
                DownPipes(_ => collector);
                var under = P(6, seatEnd.Y - 12, axle.Z + 14);
                Add(Pipe(2.4f, 9, collector + P(0, 0, 3), collector + P(-2, 1, -7), P(6, under.Y - 6, Chassis.Pivot.Z - 9),
                    under), pipes);
                OnBothSides(() => AddCan(under + P(0, 0, 2), P(7, seatEnd.Y + 1, axle.Z - 22), 5, sleeve));
                break;
            case ExhaustStyle.Stubby:
                DownPipes(_ => collector);
                Add(Block(24, 11, 22, 3).At(collector + P(-7, 2, -3)), Iron);
                AddCan(collector + P(5, 1, -3), collector + P(13, 11, -29), 5.8f, sleeve);
                break;
            case ExhaustStyle.Stacked:
                DownPipes(_ => collector);
                foreach (float level in new[] { 0, 1 })
                {
                    var inletAt = P(wide - 1, crank.Y - 7 + level * 8, Chassis.Pivot.Z - 17 + level * 3);
                    Link(inletAt);
                    AddCan(inletAt + P(0, -0.5f, 1), inletAt + P(3, 13, -32), 4.3f, sleeve);
                }

                break;
            default:
                DownPipes(_ => collector);
                // Link and can are drawn together, so that running the function again on the left
                // repeats both.
                void Can()
                {
                    var inletAt = P(wide - 1, crank.Y - 8, Chassis.Pivot.Z - 14);
                    Link(inletAt);
                    AddCan(inletAt + P(0, -0.5f, 1), P(wide + 3, axle.Y + 19, axle.Z - 8), 6.6f, sleeve);
                }

                Can();
                if (design.Exhaust == ExhaustStyle.TwinCans) OnTheLeft(Can);
                break;
        }
    }
}
