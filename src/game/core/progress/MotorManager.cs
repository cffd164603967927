/*
 * Holds the bikes in a fixed order and answers questions about them by position. A bike is known
 * by its position in the list, which selection and rewards use, and by its uniqueId, which saved
 * entries use; two lookup methods translate between them. Init needs a filled list, since it loads
 * saved state into the bikes already there and then looks up four positions. The reward methods
 * read the ownership flags, so they give the player's real figures only after that load.
 */
using Pallowen.Game.Core.Saving;

namespace Pallowen.Game.Core.Progress;

/// <summary>The bike catalogue, in order of strength, and the rewards that grow with the best bike owned.</summary>
public sealed class MotorManager : SingleInstance<MotorManager>
{
    private const int CruiserId = 10;
    private const int SportBikeId = 16;
    private const int SuperbikeId = 19;
    private const int TourerId = 22;

    // Catalogue indexes of the bikes that achievements and statistics refer to.
    public static int indexHarleyDavidson;
    public static int indexZX10R;
    public static int indexDucati1098R;
    public static int indexMultistrada;

    public List<MotorProperties> motorProperties = [];

    /// <summary>
    /// Not clamped, so selectedMotorIndex must be a valid position in a list that is not empty.
    /// </summary>
    public static MotorProperties Selected => Bikes[GameStateManager.selectedMotorIndex];

    private static List<MotorProperties> Bikes => Instance.motorProperties;

    public void Init()
    {
        SaveManager.LoadMotorStats();
        indexHarleyDavidson = GetSelectionIndexByMotorId(CruiserId);
        indexZX10R = GetSelectionIndexByMotorId(SportBikeId);
        indexDucati1098R = GetSelectionIndexByMotorId(SuperbikeId);
        indexMultistrada = GetSelectionIndexByMotorId(TourerId);
    }

    /// <summary>0 for an id that is not in the catalogue.</summary>
    public static int GetSelectionIndexByMotorId(int motorId) => Math.Max(0, Bikes.FindIndex(bike => bike.uniqueId == motorId));

    public static int GetMotorIdBySelectionIndex(int index) => Bikes[Math.Clamp(index, 0, Bikes.Count - 1)].uniqueId;

    public static int GetMotorCount() => Bikes.Count;

    public static int GetOwnedMotorCount() => Bikes.Count(bike => bike.isOwned);

    /// <summary>
    /// Gaps in ownership do not matter: owning positions 0 and 9 gives 9. With no bike owned, the
    /// search's -1 becomes 0.
    /// </summary>
    public static int GetLastOwnedMotorIndex() => Math.Max(0, Bikes.FindLastIndex(bike => bike.isOwned));

    /// <summary>
    /// Whole-number division gives one step per three bikes: positions 0 to 2 give 1, 3 to 5 give
    /// 2, and the cap of 10 is reached at 27.
    /// </summary>
    public static int GetQuestRewardMultiplierWrtLastOwnedMotorForCash() => Math.Min(GetLastOwnedMotorIndex() / 3 + 1, 10);

    public static int GetQuestRewardMultiplierWrtLastOwnedMotorForGold() => Math.Min(GetLastOwnedMotorIndex() / 6 + 1, 5);

    public static int GetVideoCashRewardWrtLastOwnedMotor(bool firstWatch)
    {
        // The first matching arm wins, so the limits must stay in ascending order. Position 12
        // fails the first three and takes 2000, or 3000 on a first watch.
        var (usual, first) = GetLastOwnedMotorIndex() switch
        {
            < 4 => (500, 1500),
            < 8 => (1000, 2000),
            < 12 => (1500, 2500),
            < 14 => (2000, 3000),
            < 18 => (2500, 3500),
            < 22 => (3000, 4000),
            < 26 => (3000, 5000),
            _ => (3000, 6000),
        };
        return firstWatch ? first : usual;
    }

    protected override void OnCreate() => World.KeepAcrossScenes(Object);
}
