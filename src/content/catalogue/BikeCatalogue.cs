using Pallowen.Content.Bikes;
using Pallowen.Game.Core.Progress;

namespace Pallowen.Content.Catalogue;

/// <summary>
/// The bikes on sale, weakest first. Prices and levels follow the career's own pay: its rewards alone buy every cash bike by the
/// time a mission asks for its power, and no gold bike is needed. Levels up to 40 are odd: the even ones announce other things.
/// </summary>
public static class BikeCatalogue
{
    // Id, name, family, level, price, power, handling, braking, upgrade levels, price of the first upgrade, continues.
    public static IReadOnlyList<CatalogueEntry> Entries { get; } =
    [
        new(1, "Pippet 50", "scooter", 1, Cash(0), 20, 30, 20, 3, 500, 1),
        new(2, "Dunlow 125", "commuter", 3, Cash(3_000), 30, 30, 35, 3, 500, 1),
        new(3, "Calvetta 150", "scooter", 5, Cash(7_500), 40, 50, 40, 3, 600, 1),
        new(4, "Skarn 200X", "trail", 7, Cash(10_000), 50, 65, 45, 3, 700, 1),
        new(5, "Norrow 250", "commuter", 9, Cash(12_500), 60, 60, 65, 3, 800, 1),
        new(6, "Aldwick 350", "classic", 9, Cash(15_000), 70, 65, 60, 3, 900, 1),
        new(7, "Torrack 400X", "trail", 11, Cash(18_000), 80, 95, 75, 3, 1_000, 1),
        new(8, "Vexen 400", "naked", 11, Cash(24_000), 90, 100, 95, 3, 1_200, 1),
        new(9, "Penhallow 650", "classic", 13, Gold(45), 100, 95, 90, 3, 1_400, 1),
        new(10, "Drovane 900", "cruiser", 13, Cash(38_000), 110, 90, 105, 3, 1_600, 2),
        new(11, "Kestrava 400R", "sport", 15, Cash(45_000), 120, 130, 135, 4, 1_800, 2),
        new(12, "Brakken 650", "naked", 17, Cash(52_000), 130, 140, 135, 4, 2_000, 2),
        new(13, "Ondrak 800X", "trail", 17, Cash(60_000), 140, 155, 135, 4, 2_400, 2),
        new(14, "Maravel 1200", "cruiser", 19, Gold(100), 150, 130, 145, 4, 2_800, 2),
        new(15, "Wexcombe 1000", "classic", 19, Cash(90_000), 160, 155, 150, 4, 3_200, 2),
        new(16, "Sylvex 600R", "sport", 21, Cash(115_000), 175, 185, 190, 4, 3_600, 2),
        new(17, "Grendal 850", "naked", 23, Cash(130_000), 185, 195, 190, 4, 4_000, 2),
        new(18, "Meridane 1000GT", "tourer", 23, Cash(150_000), 195, 185, 210, 4, 5_000, 2),
        new(19, "Zarrano 1000S", "superbike", 25, Cash(190_000), 210, 210, 220, 4, 6_000, 2),
        new(20, "Obrask 1800", "cruiser", 25, Gold(200), 220, 200, 215, 4, 7_000, 2),
        new(21, "Falcrest 750R", "sport", 27, Cash(240_000), 230, 240, 245, 4, 8_000, 2),
        new(22, "Orovane 1300GT", "tourer", 29, Cash(290_000), 240, 230, 255, 4, 9_000, 3),
        new(23, "Rhavik 1100", "naked", 31, Cash(360_000), 250, 260, 255, 5, 10_000, 3),
        new(24, "Tessaro 1100S", "superbike", 33, Cash(450_000), 260, 260, 270, 5, 12_000, 3),
        new(25, "Dravenholt 2200", "cruiser", 35, Gold(400), 270, 250, 265, 5, 15_000, 3),
        new(26, "Isquel 900R", "sport", 39, Cash(800_000), 280, 290, 295, 5, 20_000, 3),
        new(27, "Solvane 1600GT", "tourer", 41, Cash(1_000_000), 290, 280, 305, 5, 25_000, 3),
        new(28, "Korvath 1300", "naked", 43, Cash(1_200_000), 300, 310, 305, 5, 30_000, 3),
        new(29, "Vellaro 1200S", "superbike", 45, Cash(1_400_000), 310, 310, 320, 5, 35_000, 3),
        new(30, "Nyxara 1000R", "sport", 47, Cash(1_700_000), 320, 330, 335, 5, 40_000, 3),
        new(31, "Aurelix 1300S", "superbike", 47, Gold(900), 325, 325, 335, 5, 50_000, 3),
        new(32, "Zephrane 1400S", "superbike", 48, Cash(3_000_000), 335, 335, 335, 5, 60_000, 3),
    ];

    /// <summary>Adds the catalogue's manager and one record for each bike.</summary>
    public static MotorManager Build(SceneObject scene)
    {
        var manager = scene.AddChild(nameof(MotorManager)).Add<MotorManager>();
        manager.motorProperties = [.. Entries.Select(entry => scene.AddChild(entry.PrefabName).Add(Record(entry).WithLooks()))];
        return manager;
    }

    private static MotorProperties Record(CatalogueEntry entry) => new()
    {
        uniqueId = entry.Id,
        nickName = entry.Name,
        assetBundleName = entry.Family,
        prefabName = entry.PrefabName,
        requiredLevel = entry.Level,
        isGold = entry.Price.IsGold,
        price = entry.Price.Amount,
        isOwned = entry.Price.Amount == 0,
        lifeCount = entry.Continues,
        powerBase = entry.Power,
        handlingBase = entry.Handling,
        brakingBase = entry.Braking,
        powerUpgradeMax = entry.UpgradeLevels,
        handlingUpgradeMax = entry.UpgradeLevels,
        brakingUpgradeMax = entry.UpgradeLevels,
        baseUpgradePrice = entry.UpgradePrice,

        // Looks stay cheap next to strength: a repaint costs a first upgrade, and a decal a fifth of that.
        paintPrice = entry.UpgradePrice,
        decalPrice = entry.UpgradePrice / 5,
    };

    private static (int Amount, bool IsGold) Cash(int amount) => (amount, false);

    private static (int Amount, bool IsGold) Gold(int amount) => (amount, true);
}
