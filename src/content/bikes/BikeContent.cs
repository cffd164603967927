/*
 * Registers a ride template and a stand template for each bike design, under paths made of its
 * family and prefab name, then the glove materials by name. WithLooks works apart from that: it
 * finds a catalogue record's design by uniqueId and fills in its colours and pictures.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Bikes.Rider;
using Pallowen.Game.Core.Progress;

namespace Pallowen.Content.Bikes;

/// <summary>Every bike's two templates, its pictures and its factory paint, and the gloves.</summary>
public static class BikeContent
{
    public static void Register()
    {
        foreach (var design in BikeDesigns.All)
        {
            var entry = design.Entry;
            // The factory captures this turn's own design, so each path keeps building its own
            // bike after the loop has moved on.
            Resources.Register($"_Bikes/{entry.Family}/{entry.PrefabName}", () => new Template(() => RideTemplate.Build(design)));
            Resources.Register($"_Bikes/{entry.Family}/Stand_{entry.PrefabName}", () =>
                new Template(() => StandTemplate.Build(design)));
        }

        foreach (var glove in Gloves.Materials) Resources.Register($"_GloveMats/{glove.Name}", () => glove);
    }

    /// <summary>Gives a record of the catalogue its looks.</summary>
    public static MotorProperties WithLooks(this MotorProperties record)
    {
        var design = BikeDesigns.Of(record.uniqueId);
        // Overwrites the selected colour as well as the default, so a colour chosen by the player
        // has to be put in afterwards.
        record.defaultColorThumbPosition = record.selectedColorThumbPosition = design.Paint;
        record.thumbnailImage = StandTemplate.Picture(design, from: new(1, 0.06f, 0.12f));
        record.garageIconImage = StandTemplate.Picture(design, from: new(1, 0.14f, 0.6f));
        return record;
    }
}
