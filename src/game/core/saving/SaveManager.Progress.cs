/*
 * Moves missions, bikes, gloves and unlocks between the live game state and their saved entries,
 * with one private method per group serving both directions through its SavePass. Key suffixes
 * tell the entries apart: world and mission position, a bike's uniqueId, or a glove's position.
 * Bikes can therefore be reordered freely, while moving a mission or glove would attach its saved
 * entry to another one. The lists must be filled before a load, since only the elements already in
 * them are visited.
 */
using System.Runtime.InteropServices;
using Pallowen.Game.Core.Progress;
using Keys = Pallowen.Game.Core.Saving.SaveConstants;

namespace Pallowen.Game.Core.Saving;

public static partial class SaveManager
{
    /// <summary>
    /// The bike selected when no choice has been saved; it is a uniqueId, not a list position.
    /// </summary>
    private const int FirstMotorId = 1;

    /// <summary>A world that was never saved keeps the states that it was built with.</summary>
    public static void LoadMissions()
    {
        for (int world = 0; world < MissionManager.Instance.missionList.Count; world++)
        {
            // Each world has its own flag, so a world added later keeps its built states while
            // older ones load.
            if (SaveHelper.LoadBool(Keys.missionsEverSaved + world, false)) Missions(SavePass.Load, world);
        }
    }

    public static void SaveMissions()
    {
        for (int world = 0; world < MissionManager.Instance.missionList.Count; world++)
        {
            Missions(SavePass.Save, world);
            // Without this flag, LoadMissions would skip the world and its entries would never be
            // read back.
            SaveHelper.SaveBool(Keys.missionsEverSaved + world, true);
        }
    }

    public static void LoadMotorStats() => MotorManager.Instance.motorProperties.ForEach(bike => Bike(SavePass.Load, bike));

    public static void SaveAllMotorStats() => MotorManager.Instance.motorProperties.ForEach(bike => Bike(SavePass.Save, bike));

    public static void SaveMotorStatsByIndex(int selectionIndex) =>
        Bike(SavePass.Save, MotorManager.Instance.motorProperties[selectionIndex]);

    public static void SaveCurrentMotorStats() => SaveMotorStatsByIndex(GameStateManager.selectedMotorIndex);

    /// <summary>
    /// The id is saved rather than the position, so the choice survives a reordered catalogue. An
    /// id no longer in the catalogue gives position 0.
    /// </summary>
    public static void LoadSelectedMotorIndex() => GameStateManager.selectedMotorIndex =
        MotorManager.GetSelectionIndexByMotorId(SaveHelper.LoadInt(Keys.lastSelectedMotorId, FirstMotorId));

    /// <summary>A bike that the player is only looking at is not remembered.</summary>
    public static void SaveSelectedMotorIndex()
    {
        if (MotorManager.Selected.isOwned) SaveHelper.SaveInt(Keys.lastSelectedMotorId, MotorManager.Selected.uniqueId);
    }

    public static void LoadGloves() => Gloves(SavePass.Load);

    public static void SaveGloves() => Gloves(SavePass.Save);

    public static void LoadLockInfo() => Unlocks(SavePass.Load);

    public static void SaveLockInfo() => Unlocks(SavePass.Save);

    private static void Missions(SavePass pass, int world)
    {
        foreach (var (index, mission) in MissionManager.Instance.missionList[world].Index())
        {
            // Mission 2 of world 0 is stored under the key followed by _0_2. The separators keep
            // world 1, mission 12 apart from world 11, mission 2.
            pass.Choice($"{Keys.mission}_{world}_{index}", ref mission.missionState, MissionState.LockedHard);
            pass.Int($"{Keys.missionScore}_{world}_{index}", ref mission.highestScore);
        }
    }

    private static void Bike(SavePass pass, MotorProperties bike)
    {
        int id = bike.uniqueId;
        // The bike's current value is its own default, so a bike with no saved entry keeps the
        // ownership set in the catalogue.
        pass.Bool(Keys.motorIsOwned + id, ref bike.isOwned, bike.isOwned);
        Upgrade(Keys.motorPowerUpgradeCur, ref bike.powerUpgradeCur, bike.powerUpgradeMax);
        Upgrade(Keys.motorHandlingUpgradeCur, ref bike.handlingUpgradeCur, bike.handlingUpgradeMax);
        Upgrade(Keys.motorBrakingUpgradeCur, ref bike.brakingUpgradeCur, bike.brakingUpgradeMax);
        // A bike that was never painted takes its default colour position.
        pass.Vector(Keys.motorSelectedColorThumbPosition + id, ref bike.selectedColorThumbPosition,
            bike.defaultColorThumbPosition);
        pass.Index(Keys.motorDecal1 + id, ref bike.decal1Index, MotorProperties.LastDecalIndex);
        pass.Index(Keys.motorDecal2 + id, ref bike.decal2Index, MotorProperties.LastDecalIndex);
        pass.Index(Keys.motorDecal3 + id, ref bike.decal3Index, MotorProperties.LastDecalIndex);
        pass.Index(Keys.motorDecal4 + id, ref bike.decal4Index, MotorProperties.LastDecalIndex);

        // Adds the bike's id to the key, so callers pass the bare key. The bike's own maximum is
        // the bound, and its present level is the default, which preserves a level built into the
        // catalogue.
        void Upgrade(string key, ref int level, int highest) => pass.Index(key + id, ref level, highest, fallback: level);
    }

    private static void Gloves(SavePass pass)
    {
        pass.Index(Keys.selectedGloveId, ref Globals.selectedGloveIndex, Globals.gloveCount - 1);
        // A list's indexer returns a copy that cannot be passed by ref, so the span gives access
        // to the list's own storage. The list must not grow or shrink while the span is in use.
        var owned = CollectionsMarshal.AsSpan(Globals.gloveOwningList);
        // Glove 0 is owned by default, which matches the selection's starting point; the others
        // must be earned or saved as owned.
        for (int i = 0; i < owned.Length; i++) pass.Bool(Keys.gloveIsOwned + i, ref owned[i], i == 0);
    }

    /// <summary>
    /// No defaults are given here. A new lock needs its key, its field and one line in this method,
    /// which then covers loading and saving alike.
    /// </summary>
    private static void Unlocks(SavePass pass)
    {
        pass.Bool(Keys.endlessOneWayLevelOwned, ref LockInfo.endlessOneWayLevelOwned);
        pass.Bool(Keys.endlessTwoWayLevelOwned, ref LockInfo.endlessTwoWayLevelOwned);
        pass.Bool(Keys.timeTrialOneWayLevelOwned, ref LockInfo.timeTrialOneWayLevelOwned);
        pass.Bool(Keys.timeTrialTwoWayLevelOwned, ref LockInfo.timeTrialTwoWayLevelOwned);
        pass.Bool(Keys.relaxOneWayLevelOwned, ref LockInfo.relaxOneWayLevelOwned);
        pass.Bool(Keys.relaxTwoWayLevelOwned, ref LockInfo.relaxTwoWayLevelOwned);
        pass.Bool(Keys.highwayEveningOwned, ref LockInfo.highwayEveningOwned);
        pass.Bool(Keys.highwayNightOwned, ref LockInfo.highwayNightOwned);
        pass.Bool(Keys.desertNoonOwned, ref LockInfo.desertNoonOwned);
        pass.Bool(Keys.desertEveningOwned, ref LockInfo.desertEveningOwned);
        pass.Bool(Keys.desertNightOwned, ref LockInfo.desertNightOwned);
        pass.Bool(Keys.cityNoonOwned, ref LockInfo.cityNoonOwned);
        pass.Bool(Keys.cityEveningOwned, ref LockInfo.cityEveningOwned);
        pass.Bool(Keys.cityNightOwned, ref LockInfo.cityNightOwned);
        pass.Bool(Keys.winterNoonOwned, ref LockInfo.winterNoonOwned);
        pass.Bool(Keys.winterEveningOwned, ref LockInfo.winterEveningOwned);
        pass.Bool(Keys.winterNightOwned, ref LockInfo.winterNightOwned);
    }
}
