/*
 * Gives the menu one view of the many separate lock fields in LockInfo. An Of method picks the
 * entry for a choice and binds the struct to its owned flag by reference, so IsOwned reads the
 * live field and Open writes to it, while level and price are values taken at that moment. In the
 * location switch the winter arms are the fallback, so the highway at noon would get the winter
 * noon entry.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using static Pallowen.Game.Core.Progress.LockInfo;

namespace Pallowen.Game.Menus.Shell;

/// <summary>The entries of <see cref="LockInfo"/> for one direction of a mode, or for one time of day at a location.</summary>
internal readonly ref struct RideLock(ref bool owned, int level, int price = 0)
{
    /// <summary>
    /// A ref parameter of a primary constructor cannot be used in members, so it is kept as a ref
    /// field. Here readonly stops rebinding the reference, not writing through it.
    /// </summary>
    private readonly ref bool owned = ref owned;

    public bool IsOwned => owned;
    public int Level => level;
    public int Price => price;
    /// <summary>
    /// Reaching the level exactly is enough: a requirement of 5 is met at level 5.
    /// </summary>
    public bool IsLevelReached => PlayerStats.level >= level;

    /// <summary>
    /// A mode other than Endless and TimeTrial gets the Relax entries, and a direction other than
    /// OneWay counts as two-way. Price stays 0 for all of these.
    /// </summary>
    public static RideLock Of(GameMode mode, DifficultyMode direction) => (mode, direction == DifficultyMode.OneWay) switch
    {
        (GameMode.Endless, true) => new(ref endlessOneWayLevelOwned, endlessOneWayLevelRequirement),
        (GameMode.Endless, false) => new(ref endlessTwoWayLevelOwned, endlessTwoWayLevelRequirement),
        (GameMode.TimeTrial, true) => new(ref timeTrialOneWayLevelOwned, timeTrialOneWayLevelRequirement),
        (GameMode.TimeTrial, false) => new(ref timeTrialTwoWayLevelOwned, timeTrialTwoWayLevelRequirement),
        (_, true) => new(ref relaxOneWayLevelOwned, relaxOneWayLevelRequirement),
        (_, false) => new(ref relaxTwoWayLevelOwned, relaxTwoWayLevelRequirement),
    };

    /// <summary>The highway at noon has no lock; do not ask for it.</summary>
    public static RideLock Of(Location location, TimeOfDay time) => (location, time) switch
    {
        (Location.Highway, TimeOfDay.Evening) =>
            new(ref highwayEveningOwned, highwayEveningLevelRequirement, highwayEveningPrice),
        (Location.Highway, TimeOfDay.Night) => new(ref highwayNightOwned, highwayNightLevelRequirement, highwayNightPrice),
        (Location.Desert, TimeOfDay.Noon) => new(ref desertNoonOwned, desertNoonLevelRequirement, desertNoonPrice),
        (Location.Desert, TimeOfDay.Evening) => new(ref desertEveningOwned, desertEveningLevelRequirement, desertEveningPrice),
        (Location.Desert, TimeOfDay.Night) => new(ref desertNightOwned, desertNightLevelRequirement, desertNightPrice),
        (Location.City, TimeOfDay.Noon) => new(ref cityNoonOwned, cityNoonLevelRequirement, cityNoonPrice),
        (Location.City, TimeOfDay.Evening) => new(ref cityEveningOwned, cityEveningLevelRequirement, cityEveningPrice),
        (Location.City, TimeOfDay.Night) => new(ref cityNightOwned, cityNightLevelRequirement, cityNightPrice),
        (_, TimeOfDay.Noon) => new(ref winterNoonOwned, winterNoonLevelRequirement, winterNoonPrice),
        (_, TimeOfDay.Evening) => new(ref winterEveningOwned, winterEveningLevelRequirement, winterEveningPrice),
        _ => new(ref winterNightOwned, winterNightLevelRequirement, winterNightPrice),
    };

    /// <summary>
    /// Only sets the flag: level, payment and saving are left to the caller.
    /// </summary>
    public void Open() => owned = true;
}
