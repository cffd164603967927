/*
 * Gives each bike two neighbouring cells, thumbnail then icon, from a catalogue built on a
 * throwaway scene object.
 */
using Pallowen.Content.Catalogue;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>Every bike's thumbnail and garage icon.</summary>
internal sealed class ThumbnailsSheet() : Sheet("bikes-thumbnails", 320, 200)
{
    public override IEnumerable<Cell> Cells => BikeCatalogue.Build(new SceneObject("Catalogue")).motorProperties
        .SelectMany(bike =>
            new[] { OutfitSheet.Show(bike.nickName, bike.thumbnailImage!), OutfitSheet.Show("Icon", bike.garageIconImage!) });
}
