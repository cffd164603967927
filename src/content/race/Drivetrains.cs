using Pallowen.Content.Catalogue;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Content.Race;

/// <summary>Every bike's engine and gearbox.</summary>
public static class Drivetrains
{
    /// <summary>How far short of its limit the engine stays at the bike's fully upgraded top speed.</summary>
    private const float RpmInHand = 400;

    private const float IdleVolume = 0.5f;

    // Bike id: rpm limit, torque, how much of it reaches the road, gears, and the share of the top speed at which first ends.
    // The engine's inertia can take back up to 300 of the torque, so with less a bike would stutter in its low gears.
    // Each is tuned to reach its top speed in 8 to 9.5 s, which costs some 3 s of a mission; the tightest can spare 6.
    private static readonly Dictionary<int, (int Rpm, int Torque, int Pull, int Gears, float FirstGear)> Specs = new()
    {
        // Scooters: few, long gears.
        [1] = (8000, 300, 25, 4, 0.42f),
        [3] = (8500, 300, 26, 4, 0.42f),

        // Commuters.
        [2] = (9500, 300, 22, 5, 0.36f),
        [5] = (10000, 300, 25, 5, 0.36f),

        // Trail bikes: a short first gear, and they leap off the line.
        [4] = (8500, 360, 25, 5, 0.3f),
        [7] = (9000, 370, 27, 5, 0.3f),
        [13] = (9000, 370, 34, 6, 0.3f),

        // Classics.
        [6] = (7500, 330, 31, 4, 0.38f),
        [9] = (8000, 340, 31, 5, 0.35f),
        [15] = (8000, 350, 38, 5, 0.36f),

        // Cruisers: low revs, tall gears and a great deal of torque.
        [10] = (7000, 410, 31, 5, 0.38f),
        [14] = (7000, 410, 37, 5, 0.39f),
        [20] = (7000, 420, 45, 5, 0.4f),
        [25] = (7000, 430, 49, 6, 0.38f),

        // Naked bikes.
        [8] = (10500, 350, 26, 6, 0.32f),
        [12] = (11000, 350, 30, 6, 0.32f),
        [17] = (11500, 360, 34, 6, 0.33f),
        [23] = (11500, 370, 41, 6, 0.33f),
        [28] = (11000, 370, 47, 6, 0.34f),

        // Tourers.
        [18] = (8500, 390, 37, 5, 0.37f),
        [22] = (8500, 400, 40, 6, 0.35f),
        [27] = (8000, 400, 48, 6, 0.35f),

        // Sport bikes: close gears that keep the engine screaming.
        [11] = (13000, 340, 26, 6, 0.38f),
        [16] = (14000, 350, 29, 6, 0.38f),
        [21] = (14000, 350, 35, 6, 0.39f),
        [26] = (13500, 360, 40, 6, 0.4f),
        [30] = (14000, 370, 41, 6, 0.4f),

        // Superbikes.
        [19] = (12500, 400, 32, 6, 0.38f),
        [24] = (13000, 410, 35, 6, 0.38f),
        [29] = (13500, 410, 39, 6, 0.39f),
        [31] = (14000, 420, 38, 6, 0.4f),
        [32] = (14000, 420, 39, 6, 0.4f),
    };

    public static int RpmLimit(int bikeId) => Specs[bikeId].Rpm;

    /// <summary>The top speed with every upgrade.</summary>
    public static float TopKmh(int bikeId)
    {
        var bike = BikeCatalogue.Entries.First(entry => entry.Id == bikeId);
        return MotorMover.TopSpeedKmh(bike.Power + bike.UpgradeLevels * MotorProperties.perUpgradeIncrement);
    }

    public static void Fit(MotorMover mover, int bikeId)
    {
        var bike = BikeCatalogue.Entries.First(entry => entry.Id == bikeId);
        var spec = Specs[bikeId];
        (mover.MaxEngineRPM, mover.MaxEngineTorque, mover.EngineTorqueConstant) = (spec.Rpm, spec.Torque, spec.Pull);

        float topKmh = TopKmh(bikeId);
        mover.GearRatio = new float[MotorMover.FirstGear + spec.Gears];
        for (int gear = 0; gear < spec.Gears; gear++)
        {
            // Even steps in speed, so that the ratios close up towards the top as in a real gearbox.
            float endKmh = topKmh * float.Lerp(spec.FirstGear, 1, gear / (spec.Gears - 1f));
            mover.GearRatio[MotorMover.FirstGear + gear] = mover.RatioFor(spec.Rpm - RpmInHand, endKmh);
        }

        mover.soundBankName = bike.Family;
        mover.soundEventName = $"event:/Bikes/{char.ToUpperInvariant(bike.Family[0])}{bike.Family[1..]}";
        mover.minEngineVolume = IdleVolume;
    }
}
