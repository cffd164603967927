using Pallowen.Content.Catalogue;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Content.Race;

/// <summary>Every bike's engine and gearbox.</summary>
public static class Drivetrains
{
    /// <summary>How far short of its limit the engine stays at the bike's fully upgraded top speed.</summary>
    private const float RpmInHand = 400;

    private const float IdleVolume = 0.5f;

    // Bike id: rpm limit, torque, gears, and the share of the top speed at which first gear ends.
    // The engine's inertia can take back up to 300 of the torque, so with less a bike would stutter in its low gears.
    private static readonly Dictionary<int, (int Rpm, int Torque, int Gears, float FirstGear)> Specs = new()
    {
        // Scooters: few, long gears.
        [1] = (8000, 440, 4, 0.42f),
        [3] = (8500, 450, 4, 0.42f),

        // Commuters.
        [2] = (9500, 380, 5, 0.36f),
        [5] = (10000, 370, 5, 0.36f),

        // Trail bikes: a short first gear, and they leap off the line.
        [4] = (8500, 430, 5, 0.3f),
        [7] = (9000, 420, 5, 0.3f),
        [13] = (9000, 410, 6, 0.3f),

        // Classics.
        [6] = (7500, 440, 4, 0.38f),
        [9] = (8000, 430, 5, 0.35f),
        [15] = (8000, 440, 5, 0.36f),

        // Cruisers: low revs, tall gears and a great deal of torque.
        [10] = (7000, 480, 5, 0.38f),
        [14] = (7000, 490, 5, 0.39f),
        [20] = (7000, 500, 5, 0.4f),
        [25] = (7000, 520, 6, 0.38f),

        // Naked bikes.
        [8] = (10500, 350, 6, 0.32f),
        [12] = (11000, 340, 6, 0.32f),
        [17] = (11500, 330, 6, 0.33f),
        [23] = (11500, 340, 6, 0.33f),
        [28] = (11000, 360, 6, 0.34f),

        // Tourers.
        [18] = (8500, 410, 5, 0.37f),
        [22] = (8500, 420, 6, 0.35f),
        [27] = (8000, 450, 6, 0.35f),

        // Sport bikes: close gears that keep the engine screaming.
        [11] = (13000, 300, 6, 0.38f),
        [16] = (14000, 300, 6, 0.38f),
        [21] = (14000, 305, 6, 0.39f),
        [26] = (13500, 310, 6, 0.4f),
        [30] = (14000, 315, 6, 0.4f),

        // Superbikes.
        [19] = (12500, 330, 6, 0.38f),
        [24] = (13000, 335, 6, 0.38f),
        [29] = (13500, 340, 6, 0.39f),
        [31] = (14000, 345, 6, 0.4f),
        [32] = (14000, 355, 6, 0.4f),
    };

    public static void Fit(MotorMover mover, int bikeId)
    {
        var bike = BikeCatalogue.Entries.First(entry => entry.Id == bikeId);
        var spec = Specs[bikeId];
        (mover.MaxEngineRPM, mover.MaxEngineTorque) = (spec.Rpm, spec.Torque);

        float topKmh = MotorMover.TopSpeedKmh(bike.Power + bike.UpgradeLevels * MotorProperties.perUpgradeIncrement);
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
