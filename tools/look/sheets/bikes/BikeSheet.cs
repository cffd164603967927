/*
 * Turns the bike catalogue into captioned cells and leaves the scene in each to the derived
 * sheet's Staged, which can call Build for the model.
 */
using Pallowen.Content.Bikes;
using Pallowen.Content.Catalogue;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>A picture of every bike, family by family.</summary>
internal abstract class BikeSheet(string name, int width, int height) : Sheet(name, width, height)
{
    protected static readonly Color Backdrop = Color.Hex(0x69727E);

    /// <summary>
    /// GroupBy keeps families in order of first appearance, so entries of families A, B, A come out
    /// as A, A, B.
    /// </summary>
    public override IEnumerable<Cell> Cells => BikeCatalogue.Entries.GroupBy(bike => bike.Family).SelectMany(family => family)
        .Select(bike => new Cell($"{bike.Id:00} {bike.Name}, {bike.Family}", () => Staged(bike)));

    protected static SceneObject Build(CatalogueEntry bike, string prefix = "")
    {
        BikeContent.Register();
        return Resources.Load<Template>($"_Bikes/{bike.Family}/{prefix}{bike.PrefabName}").Build();
    }

    protected abstract SceneObject Staged(CatalogueEntry bike);
}
