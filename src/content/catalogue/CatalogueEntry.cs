namespace Pallowen.Content.Catalogue;

/// <summary>
/// One row of the <see cref="BikeCatalogue"/>. The family also names the bike's package of models and its sound bank.
/// </summary>
public sealed record CatalogueEntry(
    int Id, string Name, string Family, int Level, (int Amount, bool IsGold) Price,
    int Power, int Handling, int Braking, int UpgradeLevels, int UpgradePrice, int Continues)
{
    public string PrefabName => $"Bike{Id:00}";
}
