/*
 * Lists the player's progress as pairs of key and field, so that the same calls write a snapshot,
 * check one or apply one. Walk makes a SnapshotPass for the purpose and hands it to a method for
 * each group of values; the pass decides which way data moves between the table and the shared
 * game state. Limits count only when reading, where an unreadable or out-of-range value throws a
 * FormatException. An Apply walk sets values as it goes, so only a Check walk beforehand keeps a
 * bad table from being half applied.
 */
using System.Runtime.InteropServices;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Game.Services.Cloud;

// What a snapshot holds, said once for writing, checking and applying.
public sealed partial class MenuCloudManager
{
    /// <summary>Not far beyond this, the experience that a level needs no longer fits an integer.</summary>
    private const int HighestLevel = 2000;

    /// <summary>
    /// Renaming a key makes older snapshots lack that value. Lacking one is no error: the field
    /// then keeps its local value or takes the ifMissing one.
    /// </summary>
    private static void Walk(Dictionary<string, string> table, SnapshotPass.Purpose purpose)
    {
        var pass = new SnapshotPass(table, purpose);

        // The date only tells the player when the snapshot was made. A load never applies it, so one that cannot be read
        // refuses nothing.
        var written = Clock.Now;
        if (pass.Writes) pass.Date(DATE, ref written);
        Player(pass);
        QuestsAndBank(pass);
        foreach (var bike in MotorManager.Instance.motorProperties) Bike(pass, bike);
        Gloves(pass);
        Missions(pass);
        Unlocks(pass);
    }

    private static void Player(SnapshotPass pass)
    {
        int missionCount = MissionManager.Instance.missionList.Sum(world => world.Count);
        pass.Int(TOTAL_CASH, ref PlayerStats.totalCash);
        pass.Int(TOTAL_GOLD, ref PlayerStats.totalGold);
        pass.Int(TOTAL_KEY, ref PlayerStats.totalKeys);
        pass.Int(EXPERIENCE, ref PlayerStats.experience);
        pass.Int(LEVEL, ref PlayerStats.level, min: 1, max: HighestLevel);
        pass.Int(MAX_SCORE_ENDLESS_ONE_WAY, ref PlayerStats.localMaxScoreEndlessOneWay);
        pass.Int(MAX_SCORE_ENDLESS_TWO_WAY, ref PlayerStats.localMaxScoreEndlessTwoWay);
        pass.Int(MAX_SCORE_TIME_TRIAL_ONE_WAY, ref PlayerStats.localMaxScoreTimeTrialOneWay);
        pass.Int(MAX_SCORE_TIME_TRIAL_TWO_WAY, ref PlayerStats.localMaxScoreTimeTrialTwoWay);
        pass.Int(LIFETIME_CASH, ref PlayerStats.lifetimeCash);
        pass.Int(LIFETIME_GOLD, ref PlayerStats.lifetimeGold);
        pass.Int(LIFETIME_PLAY_COUNT, ref PlayerStats.lifetimePlayCount);
        pass.Int(LIFETIME_PLAY_TIME, ref PlayerStats.lifetimePlayTime);
        pass.Int(LIFETIME_CONTINUED, ref PlayerStats.lifetimeContinued);
        // Fractions travel as whole hundredths, which no regional decimal sign can spoil. The cut
        // is towards zero: 12.345 is written as 1234 and comes back as 12.34.
        pass.Hundredths(LIFETIME_DISTANCE_TRAVELED, ref PlayerStats.lifetimeDistanceTraveled);
        pass.Hundredths(LIFETIME_OPPOSING_LANE_TIMER, ref PlayerStats.lifetimeOpposingLaneTimer);
        pass.Hundredths(LIFETIME_WHEELIE_TIMER, ref PlayerStats.lifetimeWheelieTimer);
        pass.Hundredths(LIFETIME_MAX_SPEED, ref PlayerStats.lifetimeMaxSpeed);
        pass.Int(LIFETIME_CRASHES, ref PlayerStats.lifetimeCrashes);
        pass.Int(LIFETIME_OVERTAKES, ref PlayerStats.lifetimeOvertakes);
        pass.Bool(EVER_SUBSCRIBED_YOUTUBE, ref PlayerStats.everSubscribedYoutube);
        pass.Date(FIRST_TIME_GAME_OPENED, ref PlayerStats.firstTimeTheGameOpened);
        pass.Bool(EVER_FOLLOWED_INSTAGRAM, ref PlayerStats.everFollowedInstagram);
        pass.Int(TOTAL_SKIP_VIDEO, ref PlayerStats.totalSkipVideo);
        // The limit is inclusive and counts the missions of all worlds together. With worlds of
        // 10, 12 and 8 missions, 0 to 30 are accepted and 31 refuses the snapshot.
        pass.Int(LAST_CLAIMED_FREE_MISSION_INDEX, ref PlayerStats.lastClaimedFreeMissionIndex, max: missionCount);
        pass.Int(LAST_CLAIMED_SECOND_MISSION_INDEX, ref PlayerStats.lastClaimedSecondMissionIndex, max: missionCount);
    }

    private static void QuestsAndBank(SnapshotPass pass)
    {
        // The highest index allowed is one less than the number of rows: 20 rows allow 0 to 19.
        pass.Int(ACTIVE_QUEST_INDEX_1, ref PlayerStats.activeQuestIndex1, max: QuestManager.RowCount - 1);
        pass.Int(ACTIVE_QUEST_INDEX_2, ref PlayerStats.activeQuestIndex2, max: QuestManager.RowCount - 1);
        pass.Int(ACTIVE_QUEST_INDEX_3, ref PlayerStats.activeQuestIndex3, max: QuestManager.RowCount - 1);
        pass.Bool(HAS_CLAIMED_TODAYS_QUEST_1, ref PlayerStats.hasClaimedTodaysQuest1);
        pass.Bool(HAS_CLAIMED_TODAYS_QUEST_2, ref PlayerStats.hasClaimedTodaysQuest2);
        pass.Bool(HAS_CLAIMED_TODAYS_QUEST_3, ref PlayerStats.hasClaimedTodaysQuest3);
        pass.Int(QUEST_COUNT_1, ref PlayerStats.quest1Count);
        pass.Int(QUEST_COUNT_2, ref PlayerStats.quest2Count);
        pass.Int(QUEST_COUNT_3, ref PlayerStats.quest3Count);
        pass.Hundredths(QUEST_COUNT_METERS_1, ref PlayerStats.quest1CountMeters);
        pass.Hundredths(QUEST_COUNT_METERS_2, ref PlayerStats.quest2CountMeters);
        pass.Hundredths(QUEST_COUNT_METERS_3, ref PlayerStats.quest3CountMeters);
        pass.Int(BANK_LEVEL, ref PlayerStats.bankLevel, min: 1, max: SaveManager.HighestBankLevel);
        pass.Int(BANK_CASH, ref PlayerStats.bankCash);
        pass.Int(BANK_GOLD, ref PlayerStats.bankGold);
    }

    /// <summary>Only owned bikes are written; any other goes back to how it left the factory.</summary>
    private static void Bike(SnapshotPass pass, MotorProperties bike)
    {
        int id = bike.uniqueId;
        // With no key written, a later load finds the bike missing and takes it for not owned.
        if (pass.Writes && !bike.isOwned) return;

        // The answer is the snapshot's, not the field's, so a Check walk leaves isOwned alone yet
        // still examines a bike that the table calls owned. If bike 3 is owned here but has no key
        // in the table, the result is false and an Apply walk takes it away.
        if (pass.Bool(MOTOR_IS_OWNED + id, ref bike.isOwned, ifMissing: false))
        {
            pass.Int(MOTOR_POWER_UPGRADE_CUR + id, ref bike.powerUpgradeCur, max: bike.powerUpgradeMax);
            pass.Int(MOTOR_HANDLING_UPGRADE_CUR + id, ref bike.handlingUpgradeCur, max: bike.handlingUpgradeMax);
            pass.Int(MOTOR_BRAKING_UPGRADE_CUR + id, ref bike.brakingUpgradeCur, max: bike.brakingUpgradeMax);
            pass.Int(MOTOR_DECAL1 + id, ref bike.decal1Index, max: MotorProperties.LastDecalIndex);
            pass.Int(MOTOR_DECAL2 + id, ref bike.decal2Index, max: MotorProperties.LastDecalIndex);
            pass.Int(MOTOR_DECAL3 + id, ref bike.decal3Index, max: MotorProperties.LastDecalIndex);
            pass.Int(MOTOR_DECAL4 + id, ref bike.decal4Index, max: MotorProperties.LastDecalIndex);
            // The position may lie on either side of zero, hence the sign: -0.257 is written as
            // -25 and read as -0.25.
            pass.Hundredths($"{MOTOR_COLOR_THUMB_POS}x{id}", ref bike.selectedColorThumbPosition.X, isSigned: true, ifMissing: 0);
            pass.Hundredths($"{MOTOR_COLOR_THUMB_POS}y{id}", ref bike.selectedColorThumbPosition.Y, isSigned: true, ifMissing: 0);
            // Z is not in the table, and a Check walk must leave the bike untouched.
            if (pass.Applies) bike.selectedColorThumbPosition.Z = 0;
        }
        else if (pass.Applies)
        {
            // Without these resets, a bike lost by the load would keep its local upgrades and
            // decals.
            bike.powerUpgradeCur = bike.handlingUpgradeCur = bike.brakingUpgradeCur = 0;
            bike.decal1Index = bike.decal2Index = bike.decal3Index = bike.decal4Index = 0;
            bike.selectedColorThumbPosition = bike.defaultColorThumbPosition;
        }
    }

    private static void Gloves(SnapshotPass pass)
    {
        // A list element cannot be passed by reference, but an element of the span over its
        // storage can. The list must hold at least gloveCount entries and must not change size
        // meanwhile.
        var owned = CollectionsMarshal.AsSpan(Globals.gloveOwningList);
        for (int i = 0; i < Globals.gloveCount; i++) pass.Bool(GLOVE_IS_OWNED + i, ref owned[i], ifMissing: false);
    }

    private static void Missions(SnapshotPass pass)
    {
        // Keys are built from positions counted from 0, so the fourth mission of the first world
        // ends in _0_3. Moving a mission within the lists would give it another's progress from
        // existing snapshots.
        foreach (var (world, missions) in MissionManager.Instance.missionList.Index())
        {
            foreach (var (index, mission) in missions.Index())
            {
                // A mission that the snapshot does not know, such as one added since, becomes
                // LockedHard with score 0 instead of keeping its local state.
                pass.State($"{MISSION}_{world}_{index}", ref mission.missionState, ifMissing: MissionState.LockedHard);
                pass.Int($"{MISSION_SCORE}_{world}_{index}", ref mission.highestScore, ifMissing: 0);
            }
        }
    }

    private static void Unlocks(SnapshotPass pass)
    {
        // No ifMissing here: an unlock whose key is absent stays as the player has it, while a
        // stored False takes it back.
        pass.Bool(ENDLESS_ONE_WAY_LEVEL_OWNED, ref LockInfo.endlessOneWayLevelOwned);
        pass.Bool(ENDLESS_TWO_WAY_LEVEL_OWNED, ref LockInfo.endlessTwoWayLevelOwned);
        pass.Bool(TIME_TRIAL_ONE_WAY_LEVEL_OWNED, ref LockInfo.timeTrialOneWayLevelOwned);
        pass.Bool(TIME_TRIAL_TWO_WAY_LEVEL_OWNED, ref LockInfo.timeTrialTwoWayLevelOwned);
        pass.Bool(RELAX_ONE_WAY_LEVEL_OWNED, ref LockInfo.relaxOneWayLevelOwned);
        pass.Bool(RELAX_TWO_WAY_LEVEL_OWNED, ref LockInfo.relaxTwoWayLevelOwned);
        pass.Bool(HIGHWAY_EVENING_OWNED, ref LockInfo.highwayEveningOwned);
        pass.Bool(HIGHWAY_NIGHT_OWNED, ref LockInfo.highwayNightOwned);
        pass.Bool(DESERT_NOON_OWNED, ref LockInfo.desertNoonOwned);
        pass.Bool(DESERT_EVENING_OWNED, ref LockInfo.desertEveningOwned);
        pass.Bool(DESERT_NIGHT_OWNED, ref LockInfo.desertNightOwned);
        pass.Bool(CITY_NOON_OWNED, ref LockInfo.cityNoonOwned);
        pass.Bool(CITY_EVENING_OWNED, ref LockInfo.cityEveningOwned);
        pass.Bool(CITY_NIGHT_OWNED, ref LockInfo.cityNightOwned);
        pass.Bool(WINTER_NOON_OWNED, ref LockInfo.winterNoonOwned);
        pass.Bool(WINTER_EVENING_OWNED, ref LockInfo.winterEveningOwned);
        pass.Bool(WINTER_NIGHT_OWNED, ref LockInfo.winterNightOwned);
    }
}
