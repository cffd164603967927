using Pallowen.Engine.Input;
using Pallowen.Game.Core;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Race.Traffic;
using Pallowen.Game.RaceUi;

namespace Pallowen.Playtest.Riding;

/// <summary>
/// A rider with nothing but the keyboard: it picks a line through the traffic and taps the arrows to stay on it.
/// </summary>
internal sealed class Autopilot
{
    private const int FramesPerPlan = (int)(RoadAhead.SliceSeconds * Player.FramesPerSecond + 0.5f);

    /// <summary>Further from its line than this, the rider gives it up and starts a new one.</summary>
    private const float MostStray = 0.35f;

    private const int FramesToReadAHint = Player.FramesPerSecond;

    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.R, Key.F];
    private static Autopilot? current;

    private readonly Steering steering = new();
    private readonly RoadAhead road = new();
    private readonly RacingLine line = new();
    private bool isRiding;
    private int framesIntoPlan, framesIntoHint;
    private float speedAtLastPlan;

    public static void Engage(Player player)
    {
        if (current is not null) return;

        current = new Autopilot();
        player.BeforeFrame += current.Ride;
    }

    public static void Disengage(Player player)
    {
        if (current is null) return;

        player.BeforeFrame -= current.Ride;
        current.LetGo();
        current = null;
    }

    /// <summary>Rides until the continue offer or the results are up, but no longer than that many seconds.</summary>
    public static void RideUntilItEnds(Player player, float seconds, Func<bool>? orUntil = null)
    {
        var hud = InGameHUDManager.Instance;
        Engage(player);
        player.WaitUntil(() => hud.isPanelContinueActive || hud.isPanelGameOverActive || orUntil?.Invoke() == true, seconds);
        Disengage(player);
    }

    /// <summary>Takes every vehicle off the road and lets no more come in this ride.</summary>
    public static void EmptyTheRoad(Player player)
    {
        var traffic = World.Find<TrafficManager>() ?? throw new LineFailed($"Expected a ride, found the scene {Scenes.Current}.");
        traffic.targetTrafficVehicleCount = traffic.minNumberOfTrafficVehicles = traffic.maxNumberOfTrafficVehicles = 0;
        foreach (var vehicle in traffic.trafficVehicles.Where(vehicle => vehicle.trafficMover.isActive))
        {
            vehicle.trafficMover.Deactivate(true);
        }
    }

    private void Ride()
    {
        AnswerHint();
        if (GameManager.IsDestroyed || GameStateManager.gameState != GameState.Running || Utility.IsGamePaused())
        {
            LetGo();
            return;
        }

        var bike = GameManager.Instance.motorMover;
        if (!isRiding || ++framesIntoPlan == FramesPerPlan) Plan(bike);
        isRiding = true;

        int direction = steering.ChooseArrow(bike, line, (float)framesIntoPlan / Player.FramesPerSecond);
        Hold(Key.Left, direction < 0);
        Hold(Key.Right, direction > 0);
        Hold(Key.Up, !line.IsBlocked);
        Hold(Key.Down, line.IsBlocked);
        if (ControllerStates.gearType == GearType.Manual) ChangeGear(bike);
    }

    // Two hints hold the ride until they are answered, and Escape answers them.
    private void AnswerHint()
    {
        bool isHeld = !InGameHUDManager.IsDestroyed
            && InGameHUDManager.Instance is { isPanelTutorialHighSpeedActive: true } or { isPanelTutorialOvertakeActive: true };
        framesIntoHint = isHeld ? framesIntoHint + 1 : 0;
        if (framesIntoHint != FramesToReadAHint) return;

        Devices.Keyboard.Report(Key.Escape, down: true);
        Devices.Keyboard.Report(Key.Escape, down: false);
        framesIntoHint = 0;
    }

    private void Plan(MotorMover bike)
    {
        float acceleration = isRiding ? MathF.Max(0, bike.curSpeed - speedAtLastPlan) / RoadAhead.SliceSeconds : 0;
        road.Survey(bike, acceleration);

        bool isOnLine = isRiding && MathF.Abs(bike.GetPosX() - line.XAt(RoadAhead.SliceSeconds)) < MostStray;
        if (isOnLine) line.Continue(road);
        else line.Begin(road, bike.GetPosX(), bike.SidewaysSpeed);
        (framesIntoPlan, speedAtLastPlan) = (0, bike.curSpeed);
    }

    // Each shift is one tap, and the next waits until the revs have settled in the new gear.
    private static void ChangeGear(MotorMover bike)
    {
        float RevsIn(int gear) => bike.GearRatio[gear] / bike.RatioFor(bike.MaxEngineRPM, bike.GetSpeedKmh());
        bool isFree = !Devices.Keyboard.IsHeld(Key.R) && !Devices.Keyboard.IsHeld(Key.F) && !bike.changingGear;

        Hold(Key.R, isFree && bike.curGear < bike.GearRatio.Length - 1 && RevsIn(bike.curGear) > 0.96f);
        Hold(Key.F, isFree && bike.curGear > MotorMover.FirstGear && RevsIn(bike.curGear - 1) < 0.8f);
    }

    private void LetGo()
    {
        if (isRiding) Array.ForEach(Keys, key => Hold(key, false));
        isRiding = false;
    }

    private static void Hold(Key key, bool down)
    {
        if (Devices.Keyboard.IsHeld(key) != down) Devices.Keyboard.Report(key, down);
    }
}
