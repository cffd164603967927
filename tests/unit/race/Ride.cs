/*
 * Sets up and steers a race for the tests of this namespace, hiding scene loading, the countdown
 * and the game's static state behind a few calls. A test calls On to choose a bike, then Start or
 * StartMission, which load the scene and return once the countdown is over; both steps return the
 * ride, so they can be chained. After that the helpers that set speed, move the bike or place a
 * vehicle act on the managers of the loaded scene, and the game advances only as frames are run.
 * Dispose must come last, as it ends the game run.
 */
using Pallowen.Engine.Input;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Race.Traffic;

namespace Pallowen.Tests.Race;

/// <summary>Rides in the real race scenes, on a road that is empty until a test puts something on it.</summary>
public sealed class Ride : IDisposable
{
    public const int FastestBike = 31;

    public Ride()
    {
        Run = new GameRun().StartSystems();
        PlayerStats.everShownTutorialHighSpeed = PlayerStats.everShownTutorialOvertake = true;
    }

    public GameRun Run { get; }
    /// <summary>
    /// Looked up anew at each use, like the properties below, because a further Start loads another
    /// scene and a stored reference could outlive its own.
    /// </summary>
    public GameManager Rules => GameManager.Instance;
    public MotorMover Bike => Rules.motorMover;
    public InputController Input => InputController.Instance;
    public TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>Chooses a bike, with that many power upgrades or else all of them.</summary>
    public Ride On(int bikeIndex, int? upgrades = null)
    {
        // The index goes first, since the upgrades are written to whichever bike is selected by
        // then.
        GameStateManager.selectedMotorIndex = bikeIndex;
        MotorManager.Selected.powerUpgradeCur = upgrades ?? MotorManager.Selected.powerUpgradeMax;
        return this;
    }

    public Ride Start(
        GameMode mode = GameMode.Endless, DifficultyMode road = DifficultyMode.OneWay,
        Location place = Location.Highway, TimeOfDay time = TimeOfDay.Noon, bool withTraffic = false)
    {
        (GameStateManager.gameMode, GameStateManager.difficultyMode) = (mode, road);
        (GameStateManager.location, GameStateManager.timeOfDay) = (place, time);
        Utility.ResumeGame(doNotFadeInSfx: false);
        // Clears a tilt left by an earlier ride, which would otherwise carry into this one.
        Steer(0);
        Scenes.Load(Utility.GetRaceSceneName(place, time));
        // One frame runs before the new scene's traffic is touched. The road is then emptied ahead
        // of the countdown's end, so the ride begins without vehicles.
        Run.Frames(1);
        if (!withTraffic) EmptyTheRoad();
        Run.Until(() => !Rules.isOnFirstCountdown);
        return this;
    }

    public Ride StartMission(int world, int index)
    {
        (MissionManager.Instance.selectedWorldIndex, MissionManager.Instance.selectedMissionIndex) = (world, index);
        // Reads the mission through the two indices just set, then starts with its own road, place
        // and time of day.
        var mission = MissionManager.Instance.GetSelectedMission();
        return Start(GameMode.Career, mission.difficultyMode, mission.location, mission.timeOfDay);
    }

    public void Steer(float tilt) => Devices.AccelerationX = tilt / InputController.TiltGain;

    public void SetSpeed(float kmh) => Bike.curSpeed = RaceMath.Kmh(kmh);

    /// <summary>Plays on with the bike held at one speed.</summary>
    public void Cruise(float kmh, float seconds)
    {
        // Counts whole frames at 60 a second: 0.42 s is 25.2 and becomes 25. Speed is set again
        // before each frame, so what drag or throttle changes within one frame never adds up.
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            SetSpeed(kmh);
            Run.Frames(1);
        }
    }

    public void MoveBike(double? x = null, double? z = null)
    {
        // An axis left null keeps its last value. Position and last position are set together, so
        // the jump is not left as a gap between the two, and two frames then let the game follow.
        Bike.trans.LocalPosition = Bike.lastLocalPos = new Double3(x ?? Bike.lastLocalPos.X, 0, z ?? Bike.lastLocalPos.Z);
        Run.Frames(2);
    }

    /// <summary>Puts the shortest free vehicle of its kind on a lane, that far ahead of the bike.</summary>
    public TrafficMover Vehicle(int lane, float ahead, float kmh, bool oncoming = false, HornType kind = HornType.Car)
    {
        // Needs an inactive vehicle of that kind; with none left there is nothing to place and the
        // call fails.
        var vehicle = Traffic.trafficVehicles.Select(entry => entry.trafficMover)
            .Where(mover => !mover.isActive && mover.hornType == kind).MinBy(mover => mover.frontLength)!;
        float x = Traffic.activeTrafficSegment.LanesFor(oncoming)[lane];
        vehicle.Activate(lane, oncoming, x, 0, Bike.GetPosition().Z + ahead, canChangeLane: false);
        // Target and current speed are set alike, so the vehicle does not begin by speeding up or
        // slowing down.
        vehicle.targetSpeed = vehicle.curSpeed = RaceMath.Kmh(kmh);
        return vehicle;
    }

    public void EmptyTheRoad()
    {
        // The limits and the target drop to zero before the vehicles are removed, so that the
        // count does not call for new ones.
        Traffic.targetTrafficVehicleCount = Traffic.minNumberOfTrafficVehicles = Traffic.maxNumberOfTrafficVehicles = 0;
        foreach (var entry in Traffic.trafficVehicles.Where(entry => entry.trafficMover.isActive))
        {
            entry.trafficMover.Deactivate(true);
        }
    }

    public void Dispose()
    {
        // The tilt belongs to the static device state and would otherwise reach the next test.
        Devices.AccelerationX = 0;
        Run.Dispose();
    }
}
