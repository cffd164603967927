/*
 * Builds and sends the analytics events of a ride: start, restart, continue and finish. Each of
 * these methods picks the parameters that suit the mode and hands them to Report, which puts the
 * mode into the event's name and appends the bike. Career events carry the mission number and
 * status; a start elsewhere carries the place, and a ranked finish the score. ReportStart also
 * sends the player's settings, once for as long as the flag in Globals stays set.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Services;
using static Pallowen.Game.Race.Controls.ControllerStates;
using Parameter = (string Name, object? Value);

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    /// <summary>
    /// Packs world and mission into one number: world 2 with mission 7 gives 207. Numbers stay
    /// unique only while mission indexes are below 100.
    /// </summary>
    private const int MissionsPerWorldNumber = 100;

    private static Parameter BikeParameter => ("bike", MotorManager.Selected.nickName);

    private static Parameter[] MissionNumber
    {
        get
        {
            var career = MissionManager.Instance;
            int number = career.selectedWorldIndex * MissionsPerWorldNumber + career.selectedMissionIndex;
            return [("missionIndex", number), ("missionIndex_str", number.ToString())];
        }
    }

    /// <summary>
    /// Reads the mission's state at the moment of the call. CompleteMission changes that state, so
    /// whether ReportFinish runs before or after SettleRide decides what a first success reports.
    /// </summary>
    private Parameter MissionStatus => ("missionStatus", currentMission.IsCompleted() ? "alreadyFinished" : "notFinishedBefore");

    private Parameter[] MissionParameters => IsCareer ? [.. MissionNumber, MissionStatus] : [];

    private void ReportStart()
    {
        Parameter[] place =
        [
            ("location", GameStateManager.location), ("timeOfDay", GameStateManager.timeOfDay),
            ("difficultyMode", GameStateManager.difficultyMode),
        ];
        Report("start", IsCareer ? MissionParameters : place);
        // The flag goes up only after a send, so while analytics is closed the settings wait for a
        // later start.
        if (Globals.hasSentGameSettingsAnalytics || !Analytics.IsOpen) return;

        Analytics.Send(
            "qh_gameSettings",
            ("steeringType", steeringType), ("throttleType", throttleType), ("gearType", gearType),
            ("detachBrakes", detachBrakes), ("invertControls", invertControls), ("language", JxLocalization.language),
            ("graphicsQuality", Globals.graphicsQuality), ("isMusicOn", !Audio.musicMute), ("isSfxOn", !Audio.sfxMute),
            ("driveOnLeft", Globals.driveOnLeft), ("showWeatherEffects", Globals.showWeatherEffects),
            ("speedUnit", Globals.speedUnit));
        Globals.hasSentGameSettingsAnalytics = true;
    }

    private void ReportRestart()
    {
        // Outside the career MissionParameters is empty, and the event carries the bike alone.
        if (Mode != GameMode.Relax) Report("restart", MissionParameters);
    }

    private void ReportContinue(int price) => Report("continue", [.. MissionParameters, ("continuePrice_str", price.ToString())]);

    private void ReportFinish(int score)
    {
        Parameter[] feats =
        [
            ("duration", Ride.gamePlayTime), ("distanceInMeters", Ride.distanceInMeters), ("maxCombo", Ride.maxCombo),
            ("overtakeCount", Ride.overtakeCount), ("maxSpeedAchieved", Ride.maxSpeedAchieved),
            ("totalWheelieTimer", Ride.totalWheelieTimer),
        ];
        // A mode that is neither career nor ranked sends no finish event.
        if (IsCareer) Report(Ride.isMissionCompleted ? "success" : "fail", [.. MissionNumber, .. feats, MissionStatus]);
        else if (IsRanked) Report("finish", [("score", score), .. feats]);
    }

    /// <summary>Sends an event of the current mode, such as "qh_timetrial_start". The bike comes last in all of them.</summary>
    private static void Report(string what, Parameter[] parameters) =>
        Analytics.Send($"qh_{Mode.ToString().ToLowerInvariant()}_{what}", [.. parameters, BikeParameter]);
}
