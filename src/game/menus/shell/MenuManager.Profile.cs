/*
 * Shows the profile panel: the player's name, lifetime statistics, riding grade and level. An
 * accepted click records that the profile was visited, lays out the header, and has FillProfile
 * write the labels before the panel opens. The figures come from PlayerStats in kilometres, km/h
 * and seconds, and turn into the player's chosen unit only as text.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Services.Account;
using static Pallowen.Game.Core.PlayerStats;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// The player's lifetime statistics and riding grade.
public sealed partial class MenuManager
{
    private const float HeaderAloneY = 170, HeaderOverNameY = 180;
    private const float MetresPerKm = 1000;
    /// <summary>
    /// Together with oneOverMsToKmhFactor this scales the play time that is shown; a game factor
    /// equal to 3.6 leaves the time as it is.
    /// </summary>
    private const float TrueKmhPerMs = 3.6f;
    /// <summary>
    /// In seconds. Up to and including this much play the average stays 0, which also keeps a play
    /// time of zero out of the division.
    /// </summary>
    private const float LeastPlayTimeForAverage = 10;
    private const int LeastRidesForGrade = 3;

    /// <summary>
    /// Must run from fastest to slowest, because the first bound below the average wins. Bounds are
    /// exclusive: 241 km/h gives A, but exactly 240 gives A-.
    /// </summary>
    private static readonly (float Above, string Grade)[] GradesByKmh =
    [
        (260, "A+"), (240, "A"), (220, "A-"), (200, "B+"), (180, "B"), (160, "B-"),
        (140, "C+"), (125, "C"), (110, "C-"), (90, "D+"), (75, "D"), (60, "D-"),
    ];

    public void OnProfileButtonClicked()
    {
        if (!AcceptClick()) return;

        // The start screen checks this flag and stops offering the profile tutorial once it is
        // set, so it is saved at once.
        everOpenedProfileMenu = true;
        SaveManager.SavePlayerActions();

        bool isGuest = WkGameServicesManager.isAvatarGuest;
        lblProfileName.Object.SetActive(!isGuest);
        if (!isGuest) lblProfileName.Text = $"- {WkGameServicesManager.avatarName} -";
        lblProfileHeaderTrans.LocalPosition = new(0, isGuest ? HeaderAloneY : HeaderOverNameY, 0);
        FillProfile();
        panelProfileTweener.Open(out isProfileActive);
    }

    public void OnProfileCloseClicked()
    {
        if (AcceptClick()) panelProfileTweener.Close(out isProfileActive);
    }

    private static string SpeedText(float kmh) =>
        Globals.speedUnit == SpeedUnit.Kmh ? $"{kmh:F2} KMH" : $"{Utility.KmhToMph(kmh):F2} MPH";

    private static string DistanceText(float km) =>
        Globals.speedUnit == SpeedUnit.Kmh ? $"{km:F2} KM" : $"{Utility.KmToMiles(km):F2} MI.";

    private void FillProfile()
    {
        // Kilometres times 1000 over seconds is metres per second, which the game's factor turns
        // into km/h. With a factor of 3.6, 40 km in 1000 s is 40 m/s, or 144 km/h and a C+.
        float averageKmh = lifetimePlayTime > LeastPlayTimeForAverage
            ? GameStateManager.msToKmhFactor * MetresPerKm * lifetimeDistanceTraveled / lifetimePlayTime
            : 0;
        // With no bound passed, at 60 km/h or less, Find returns a default tuple whose Grade is
        // null, and that becomes F.
        lblProfileGradeValue.Text = lifetimePlayCount < LeastRidesForGrade
            ? "-"
            : Array.Find(GradesByKmh, step => averageKmh > step.Above).Grade ?? "F";

        // Scaled so that the distance, the time and the average speed agree with each other.
        int playTime = (int)(lifetimePlayTime * TrueKmhPerMs * GameStateManager.oneOverMsToKmhFactor);
        lblProfilePlayCountValue.Text = Utility.IntToStr(lifetimePlayCount);
        lblProfilePlayTimeValue.Text = Utility.SecondsToStr(playTime);
        lblProfileTotalDistanceValue.Text = DistanceText(lifetimeDistanceTraveled);
        lblProfileMaxSpeedValue.Text = SpeedText(lifetimeMaxSpeed);
        lblProfileAverageSpeedValue.Text = SpeedText(averageKmh);
        lblProfileTotalOvertakesValue.Text = Utility.IntToStr(lifetimeOvertakes);
        lblProfileOpposingLaneValue.Text = Utility.SecondsToStr((int)lifetimeOpposingLaneTimer);
        lblProfileWheelieValue.Text = Utility.SecondsToStr((int)lifetimeWheelieTimer);
        lblProfileTotalCrashesValue.Text = Utility.IntToStr(lifetimeCrashes);
        lblProfileTotalContinueValue.Text = Utility.IntToStr(lifetimeContinued);
        lblProfileCashCollectedValue.Text = Utility.IntToStr(lifetimeCash);
        lblProfileGoldCollectedValue.Text = Utility.IntToStr(lifetimeGold);
        lblProfileLevelValue.Text = $"{level}";
        sldProfileLevelLeft.Value = sldProfileLevelRight.Value = LevelProgress;
    }
}
