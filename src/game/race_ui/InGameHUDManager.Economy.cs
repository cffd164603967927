/*
 * Turns a finished ride into cash, gold, mission progress, experience and lifetime statistics, and
 * saves them. SettleRide runs the steps in an order that matters: AddUpCash fixes the amounts,
 * CompleteMission changes the mission's state, GainExperience may raise the level, and the best
 * score and the saving come last. The results stay in fields, such as the targetGameOver amounts
 * and the levels before and after, from which the results screen counts up. Each call of
 * SettleRide pays again, so a ride must be settled once.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Services;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    /// <summary>A mission pays its own reward, so the riding itself pays only a third.</summary>
    private const int CareerCashDivisor = 3;

    private const float EveningBonus = 1.15f, NightBonus = 1.3f;
    private const float ExperiencePerPoint = 0.6f;

    /// <summary>The most of the next level's need that a level-up carries over.</summary>
    private const float MostCarriedOver = 0.8f;

    /// <summary>Cash for a kilometre, whatever the speed unit.</summary>
    public float moneyEarnedPerMiles = 105;

    public float moneyEarnedPerOvetake = 14;

    /// <summary>Cash for a second at high speed, and for one on the opposite lane.</summary>
    public float moneyEarnedPerSpeed = 7, moneyEarnedPerOpposite = 12;

    public int targetGameOverDistanceMoney, targetGameOverOvertakeMoney, targetGameOverHighSpeedMoney;
    public int targetGameOverOppositeMoney, targetGameOverMissionMoney, targetGameOverTotalMoney;
    /// <summary>
    /// The amounts with evening and night are written only when their flag is set and otherwise
    /// keep an older value, so read them only together with the flag.
    /// </summary>
    public int targetGameOverTotalMoneyWithEvening, targetGameOverTotalMoneyWithNight, targetGameOverTotalMoneyWithDouble;
    public int targetGameOverTotalMoneyFinal;
    public bool hasEveningBonusMoney, hasNightBonusMoney, hasDoubleMoney;

    public int levelBefore, expBefore, levelAfter, expAfter;
    public int expAnimateTo, expToNextLevel, expToNextNextLevel;
    public bool isLevelUp;

    private static bool IsTwoWay => GameStateManager.difficultyMode == DifficultyMode.TwoWay;
    private static bool IsRanked => Mode is GameMode.Endless or GameMode.TimeTrial;
    private static float KmRidden => Ride.distanceInMeters * KmPerMeter;

    /// <summary>
    /// Returns a reference, so the same choice of mode and direction serves both reading and
    /// writing. Whatever isn't Endless falls through to the time trial, so check IsRanked first.
    /// </summary>
    private static ref int BestScore
    {
        get
        {
            if (Mode == GameMode.Endless)
            {
                return ref IsTwoWay ? ref PlayerStats.localMaxScoreEndlessTwoWay : ref PlayerStats.localMaxScoreEndlessOneWay;
            }

            return ref IsTwoWay ? ref PlayerStats.localMaxScoreTimeTrialTwoWay : ref PlayerStats.localMaxScoreTimeTrialOneWay;
        }
    }

    /// <summary>Books what the ride has earned, puts it on the disk, and tells whether it set a new best score.</summary>
    private bool SettleRide(int score)
    {
        // The mission's cash goes by its state before this ride.
        AddUpCash();
        if (IsCareer && Ride.isMissionCompleted) CompleteMission(score);
        GainExperience();
        // The gold of a mission and the awards for a new level are paid separately, in
        // CompleteMission and GainExperience, and are not part of this total.
        PlayerStats.Earn(cash: targetGameOverTotalMoneyFinal);
        AddToLifetime();

        // IsRanked guards BestScore, which would take any other mode for a time trial. Equalling
        // the best is not a new best.
        bool isNewBest = IsRanked && score > BestScore;
        if (isNewBest) BestScore = score;
        // Saved after the last change, so cash, level, statistics and best score reach the disk
        // together.
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
        return isNewBest;
    }

    private void AddUpCash()
    {
        int divisor = IsCareer ? CareerCashDivisor : 1;
        // The fraction is cut first and the whole number then divided, which cuts again: 2.5 km at
        // 105 gives 262, and in the career 262 / 3 = 87.
        targetGameOverDistanceMoney = (int)(KmRidden * moneyEarnedPerMiles) / divisor;
        targetGameOverOvertakeMoney = (int)(moneyEarnedPerOvetake * Ride.overtakeCount) / divisor;
        targetGameOverHighSpeedMoney = (int)(Ride.totalHighSpeedTimer * moneyEarnedPerSpeed) / divisor;
        targetGameOverOppositeMoney = IsTwoWay ? (int)(Ride.totalOpposingLaneTimer * moneyEarnedPerOpposite) / divisor : 0;
        // The mission's own reward is not divided.
        targetGameOverMissionMoney = IsCareer && Ride.isMissionCompleted ? currentMission.GetCashReward() : 0;
        int total = targetGameOverTotalMoney = targetGameOverDistanceMoney + targetGameOverOvertakeMoney
            + targetGameOverHighSpeedMoney + targetGameOverOppositeMoney + targetGameOverMissionMoney;

        hasEveningBonusMoney = IsRanked && GameStateManager.timeOfDay == TimeOfDay.Evening;
        hasNightBonusMoney = IsRanked && GameStateManager.timeOfDay == TimeOfDay.Night;
        // At most one of the two applies, and the doubling builds on it: 1000 becomes 1150 in the
        // evening and 2300 in the end, or 1300 and 2600 at night.
        if (hasEveningBonusMoney) total = targetGameOverTotalMoneyWithEvening = (int)(total * EveningBonus);
        if (hasNightBonusMoney) total = targetGameOverTotalMoneyWithNight = (int)(total * NightBonus);
        hasDoubleMoney = true;
        targetGameOverTotalMoneyFinal = targetGameOverTotalMoneyWithDouble = total * 2;
    }

    private void CompleteMission(int score)
    {
        // The gold is paid only on the first finish with a star, which may come after an earlier
        // finish without one. Repeating a starred mission pays no more gold.
        if (Ride.isMissionCompletedWithStar && currentMission.missionState != MissionState.CompletedWithStar)
        {
            currentMission.missionState = MissionState.CompletedWithStar;
            PlayerStats.Earn(gold: currentMission.goldReward);
            lblMissionRewardPriceGold.Text = currentMission.goldReward.ToString();
            missionRewardPanelToBeShown = true;
        }
        else if (!currentMission.IsCompleted())
        {
            currentMission.missionState = MissionState.Completed;
        }

        OpenNextMission();
        currentMission.highestScore = Math.Max(currentMission.highestScore, score);
        SaveManager.SaveMissions();
    }

    private static void OpenNextMission()
    {
        var career = MissionManager.Instance;
        // The last mission has no next one, so that is tested before GetNextMission is asked. A
        // next mission that is completed already keeps its state; otherwise replaying an earlier
        // one would put it back to ReadyNormal.
        if (career.IsSelectedMissionLastMission() || career.GetNextMission().IsCompleted()) return;

        career.GetNextMission().missionState = MissionState.ReadyNormal;
    }

    /// <summary>A ride gains one level at most.</summary>
    private void GainExperience()
    {
        var career = MissionManager.Instance;
        // Only the first completion of a mission earns its fixed experience. All else, a failed or
        // repeated mission included, earns by score: 1000 points give 600.
        int gain = IsCareer && Ride.isMissionCompleted && !Ride.isMissionAlreadyCompletedBefore
            ? Utility.CalculateExpRewardForMission(career.selectedWorldIndex, career.selectedMissionIndex)
            : (int)(Ride.GetScore() * ExperiencePerPoint);

        (levelBefore, expBefore) = (PlayerStats.level, PlayerStats.experience);
        expToNextLevel = Utility.CalculateExpToNextLevel(levelBefore);
        (levelAfter, expAfter) = (levelBefore, expBefore + gain);
        // Worked out before expAfter is reduced below. It stops the first fill of the bar at the
        // old level's need, where it is full.
        expAnimateTo = Math.Min(expAfter, expToNextLevel);
        isLevelUp = expAfter >= expToNextLevel;
        if (isLevelUp)
        {
            levelAfter++;
            expToNextNextLevel = Utility.CalculateExpToNextLevel(levelAfter);
            // The need of the old level is taken off and the rest capped: with 900 points, a need
            // of 500 and a next need of 400, the rest of 400 becomes 320. The cap keeps the player
            // short of another level.
            expAfter = Math.Min(expAfter - expToNextLevel, (int)(expToNextNextLevel * MostCarriedOver));
            PlayerStats.Earn(Utility.CalculateLevelAwardCash(levelAfter), Utility.CalculateLevelAwardGold(levelAfter));
            AdjustFeatureUnlockPanel();
            Analytics.Send("qh_playerLevel_str", ("level", levelAfter.ToString()));
        }

        (PlayerStats.level, PlayerStats.experience) = (levelAfter, expAfter);
    }

    private static void AddToLifetime()
    {
        PlayerStats.lifetimePlayCount++;
        // Each ride adds whole seconds only, so 59.9 counts as 59.
        PlayerStats.lifetimePlayTime += (int)Ride.gamePlayTime;
        PlayerStats.lifetimeDistanceTraveled += KmRidden;
        PlayerStats.lifetimeOpposingLaneTimer += Ride.totalOpposingLaneTimer;
        PlayerStats.lifetimeWheelieTimer += Ride.totalWheelieTimer;
        PlayerStats.lifetimeOvertakes += Ride.overtakeCount;
        PlayerStats.lifetimeMaxSpeed = MathF.Max(PlayerStats.lifetimeMaxSpeed, Ride.maxSpeedAchieved);
        // Goes by the order of the bikes, and the one at indexMultistrada counts as well.
        if (GameStateManager.selectedMotorIndex >= MotorManager.indexMultistrada) PlayerStats.lifetimePlayCountAboveMultistrada++;
    }
}
