/*
 * Checks the balance and the rules of the career against the real catalogue, mission list and
 * quest list. One test plays through all missions on paper, with its own cash, experience and
 * bikes; the others pin single rules such as rewards, grading, unlocking and quest progress. The
 * managers are reached through their static instances, which the run in the constructor sets up,
 * and tests change their bikes and missions in place.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using static Pallowen.Game.Core.Progress.MissionState;

namespace Pallowen.Tests.Core;

public sealed class CareerTests : IDisposable
{
    private readonly GameRun run = new GameRun().StartSystems();

    private static MissionManager Career => MissionManager.Instance;
    private static List<MotorProperties> Bikes => MotorManager.Instance.motorProperties;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_careers_own_pay_buys_every_cash_bike_by_the_time_it_is_needed()
    {
        var (level, experience, cash, earned) = (1, 0, 0, 0);
        // Cash bikes queue in catalogue order. The first is taken without paying, as the player
        // owns it from the start.
        var showroom = new Queue<MotorProperties>(Bikes.Where(bike => !bike.isGold));
        var bike = showroom.Dequeue();
        List<(int Level, int Thousands)> beforeMission = [];
        foreach (var (world, missions) in Career.missionList.Index())
        {
            foreach (var (index, mission) in missions.Index())
            {
                // Noted before anything is bought for this mission. The second number is all the
                // cash ever earned, in thousands, not what is left.
                beforeMission.Add((level, (int)Math.Round(earned / 1000.0)));
                while (bike.Power < mission.missionDifficulty) BuyPower();
                Assert.True(cash >= 0 && level >= bike.requiredLevel,
                    $"{bike.nickName} is out of reach before mission {world}-{index}.");

                // The results double what a ride earns.
                Earn(2 * mission.GetCashReward());
                experience += Utility.CalculateExpRewardForMission(world, index);
                while (experience >= Utility.CalculateExpToNextLevel(level))
                {
                    // The price is that of the level being left, while the award on the next line
                    // is that of the level just reached, because the increment comes after the
                    // read.
                    experience -= Utility.CalculateExpToNextLevel(level++);
                    Earn(Utility.CalculateLevelAwardCash(level));
                }
            }
        }

        // An empty queue means that the missions called for every cash bike, so none is left over
        // as useless.
        Assert.Empty(showroom);
        Assert.Equal([42, 36, 15], Career.missionList.Select(world => world.Count));
        // Mission numbers run on through the worlds: 42 + 36 + 15 = 93, so 93 is the last. Its
        // entry reads level 49 with about 19.4 million earned.
        Assert.Equal(
            [(4, 15), (8, 51), (14, 201), (20, 544), (26, 1468), (38, 4366), (48, 10045), (49, 19395)],
            new[] { 5, 11, 21, 31, 42, 61, 78, 93 }.Select(number => beforeMission[number - 1]));

        void Earn(int amount) => (cash, earned) = (cash + amount, earned + amount);

        void BuyPower()
        {
            // Upgrades of the current bike come first, each priced by the level before the
            // increment. Once they are used up, the next bike is taken from the queue and paid for
            // in the same statement; an empty queue would throw.
            if (bike.powerUpgradeCur < bike.powerUpgradeMax) cash -= bike.GetUpgradePrice(bike.powerUpgradeCur++);
            else cash -= (bike = showroom.Dequeue()).price;
        }
    }

    [Fact]
    public void The_catalogue_rises_in_strength_and_price_and_fits_the_garage_bars()
    {
        static float Upgraded(float strength, int levels) => strength + levels * MotorProperties.perUpgradeIncrement;
        float[] powers = [.. Bikes.Select(bike => Upgraded(bike.powerBase, bike.powerUpgradeMax))];

        Assert.Equal((32, 20f, 360f), (Bikes.Count, Bikes[0].powerBase, powers[^1]));
        // Equal to its own distinct and sorted values, so the fully upgraded power rises strictly
        // from bike to bike.
        Assert.Equal(powers.Distinct().Order(), powers);
        Assert.Equal([Bikes[0]], Bikes.Where(bike => bike.isOwned));
        // Gold and cash prices cannot be compared, so each currency is checked by itself. Equal
        // neighbours pass, because the sort is stable.
        Assert.All(Bikes.GroupBy(bike => bike.isGold),
            sameCurrency => Assert.Equal(sameCurrency.OrderBy(b => b.price), sameCurrency));
        Assert.All(Bikes, bike => Assert.True(bike.requiredLevel % 2 == 1 || bike.requiredLevel > 40));
        Assert.All(Bikes,
            bike => Assert.InRange(Upgraded(bike.handlingBase, bike.handlingUpgradeMax), 0, MotorProperties.maxUpgrade));
        Assert.All(Bikes,
            bike => Assert.InRange(Upgraded(bike.brakingBase, bike.brakingUpgradeMax), 0, MotorProperties.maxUpgrade));
    }

    [Theory]
    [InlineData(0, 1, 1, 500, 1500)]
    [InlineData(13, 5, 3, 2000, 3000)]
    [InlineData(14, 5, 3, 2500, 3500)]
    [InlineData(23, 8, 4, 3000, 5000)]
    [InlineData(30, 10, 5, 3000, 6000)]
    public void Rewards_grow_with_the_best_bike_owned(int index, int questCash, int questGold, int video, int firstVideo)
    {
        // The bike at index 0 is owned already, so this one becomes the last owned. Indices 13 and
        // 14 stand on either side of a step in the video reward, while the quest multipliers stay
        // the same.
        Bikes[index].isOwned = true;

        Assert.Equal(questCash, MotorManager.GetQuestRewardMultiplierWrtLastOwnedMotorForCash());
        Assert.Equal(questGold, MotorManager.GetQuestRewardMultiplierWrtLastOwnedMotorForGold());
        Assert.Equal(video, MotorManager.GetVideoCashRewardWrtLastOwnedMotor(firstWatch: false));
        Assert.Equal(firstVideo, MotorManager.GetVideoCashRewardWrtLastOwnedMotor(firstWatch: true));
    }

    [Theory]
    [InlineData(214, LockedEasy, LockedHard)]
    [InlineData(215, ReadyHard, ReadyNormal)]
    [InlineData(235, ReadyNormal, ReadyEasy)]
    [InlineData(20, Completed, Completed)]
    public void Grading_keeps_a_missions_availability(float power, MissionState before, MissionState after)
    {
        var mission = Career.missionList[1][0];
        mission.missionState = before;
        // The powers sit on the borders: 214 grades as hard, 215 as normal and 235 as easy. Locked
        // stays locked, ready stays ready, and a completed mission is not graded again.
        Career.CalculateDifficultyForMission(power, mission);

        Assert.Equal(after, mission.missionState);
    }

    /// <summary>
    /// The cut is not an exact tenth: 235 gives 215 instead of 211.5, and 20 gives 10 instead of
    /// 18.
    /// </summary>
    [Fact]
    public void The_needed_power_is_a_tenth_lower_in_whole_upgrades() =>
        Assert.Equal([10, 90, 215, 270, 315], new float[] { 20, 100, 235, 300, 350 }.Select(Career.GetNeededPowerFromDifficulty));

    [Fact]
    public void Finishing_a_world_opens_the_next_and_replays_pay_little()
    {
        Career.missionList[0].ForEach(mission => mission.missionState = Completed);
        Career.missionList[1][1].missionState = Completed;
        Career.missionList[1][2].missionState = ReadyHard;
        Career.selectedMissionIndex = 41;
        Career.CalculateActiveIndex();

        Assert.Equal((1, 2), (Career.activeWorldIndex, Career.activeMissionIndex));
        // The count is 42, the size of the first world, although a mission of the second is
        // completed too. Index 41 is the last of that world, so the next mission is the first of
        // the second.
        Assert.Equal((42, 41, 0), (Career.GetCompletedMissionCount(), Career.GetLastAvailableMissionForWorld(0),
            Career.GetLastAvailableMissionForWorld(1)));
        Assert.Same(Career.missionList[1][0], Career.GetNextMission());
        Assert.Equal([100, 600, 2000], new[] { 0, 20, 41 }.Select(index => Career.missionList[0][index].GetCashReward()));
    }

    [Fact]
    public void A_mission_without_a_difficulty_works_it_out_from_its_goal()
    {
        // A difficulty of -1 makes the constructor work it out. The other numbers stay equal, so
        // only goal and road move the result.
        static float Difficulty(MissionType goal, DifficultyMode road) =>
            new Mission(goal, 10, 2, 10, 80, 60, Location.City, road, TimeOfDay.Noon, 1, 1, 1, difficulty: -1).missionDifficulty;

        Assert.Equal(94, Difficulty(MissionType.Finish_in_Time, DifficultyMode.OneWay), 0.01);
        Assert.Equal(230, Difficulty(MissionType.Y_Overtakes_in_X_Secs, DifficultyMode.OneWay), 0.01);
        Assert.Equal(200, Difficulty(MissionType.Y_MaxCombo_in_X_Secs, DifficultyMode.TwoWay), 0.01);
        Assert.Equal(139, Difficulty(MissionType.Y_Distance_in_X_Secs, DifficultyMode.OneWay), 0.01);
    }

    [Fact]
    public void Quests_loop_past_their_first_days_and_measure_distance_in_kilometres()
    {
        var quests = QuestManager.Instance;
        var (passes, ride) = (quests.questList[0], quests.questList[1]);

        // The expected indices go on by three: 29 leads to 32, while 30 would lead to 33 and comes
        // back to 9 instead.
        Assert.Equal([32, 9, 10, 11], new[] { 29, 30, 31, 32 }.Select(quests.GetNextQuestIndex));
        // The ride is measured in metres and ignores the 99 given as the first argument.
        Assert.Equal((false, true), (ride.IsCompleted(99, 2999), ride.IsCompleted(0, 3000)));
        Assert.Equal(("0 / 3", "3.0 / 3", "12 / 10"),
            (ride.GetProgressText(0, 0.05f), ride.GetProgressText(0, 3000), passes.GetProgressText(12, 0)));
        // A fraction that is not capped at 1: 12 of 10 gives 1.2.
        Assert.Equal(1.2f, passes.GetProgressPercentage(12, 0));
    }
}
