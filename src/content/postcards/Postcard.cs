using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Content.Postcards;

/// <summary>
/// Paintings of the modes, roads, places and hours, for tiles and cards. What matters in each lies near its middle, so that it
/// can be cropped to any shape. They cost a small part of what building the places themselves would.
/// </summary>
public static class Postcard
{
    private static readonly Dictionary<(Location, TimeOfDay), Texture> Views =
        (from place in Enum.GetValues<Location>() from hour in Enum.GetValues<TimeOfDay>() select (place, hour))
        .ToDictionary(view => view, view => Paint(new(view.place, view.hour)
        {
            Bend = view.place switch { Location.Highway => 0.0009f, Location.Winter => -0.0011f, _ => 0 },
            Traffic = [new(1, 46, Paints.White), new(2, 17, Paints.Of(view.place)), new(0, 31, Paints.Blue)],
        }, isStrip: view.hour != TimeOfDay.Noon));

    private static readonly Dictionary<Enum, Texture> Rides = new()
    {
        [GameMode.Career] = Paint(Motif.Chase(Location.Highway, TimeOfDay.Noon, lean: -9) with { Gate = Gate.Finish }),
        [GameMode.Endless] = Paint(Motif.Chase(Location.City, TimeOfDay.Night, lean: 14) with
        {
            EyeX = 0,
            Traffic =
            [
                new(1, 6.6f, Paints.Yellow), new(2, 9.5f, Paints.Red), new(1, 21, Paints.White) { IsLorry = true },
                new(2, 26, Paints.Blue), new(3, 16, Paints.White),
            ],
        }),
        [GameMode.TimeTrial] = Paint(Motif.Chase(Location.Desert, TimeOfDay.Noon, lean: 17) with
        {
            Gate = Gate.Clock,
            Traffic = [new(1, 24, Paints.White), new(3, 13, Paints.Blue)],
        }),
        [GameMode.Relax] = Paint(Motif.Chase(Location.Highway, TimeOfDay.Evening, lean: -4) with { Bend = -0.0012f, Rush = 0 }),
        [DifficultyMode.OneWay] = Paint(new(Location.Highway, TimeOfDay.Noon)
        {
            EyeHeight = 2.8f,
            Traffic =
            [
                new(0, 11, Paints.Blue), new(1, 19, Paints.White), new(2, 13, Paints.Red),
                new(3, 21, Paints.White) { IsLorry = true },
            ],
        }, isStrip: true),
        [DifficultyMode.TwoWay] = Paint(new(Location.Desert, TimeOfDay.Evening)
        {
            EyeHeight = 2.8f,
            IsTwoWay = true,
            Traffic = [new(0, 20, Paints.Red), new(1, 12, Paints.White), new(2, 17, Paints.Yellow), new(3, 11, Paints.Blue)],
        }, isStrip: true),
    };

    /// <summary>The picture of a mode, a direction, a location or a time of day.</summary>
    public static Texture Of(Enum choice) => choice switch
    {
        Location place => Of(place, TimeOfDay.Noon),
        TimeOfDay hour => Of(Location.Highway, hour),
        _ => Rides[choice],
    };

    public static Texture Of(Location location, TimeOfDay hour) => Views[(location, hour)];

    /// <param name="isStrip">For a picture that only small, wide tiles show: just its middle band, at a lower resolution.</param>
    private static Texture Paint(Motif motif, bool isStrip = false)
    {
        var (width, height) = isStrip ? (512, 256) : (Painter.Width, Painter.Height);
        float scale = (float)width / Painter.Width;
        return Texture.Painted(width, height, canvas =>
            canvas.Placed(0, (height - Painter.Height * scale) / 2, scale, new Painter(canvas, motif).Paint));
    }

    private static class Paints
    {
        public const uint White = 0xE4E8EE, Blue = 0x2F62C4, Red = 0xD02A24, Yellow = 0xF4B81E, Teal = 0x1F9AA0;

        public static uint Of(Location place) => place switch { Location.City => Yellow, Location.Desert => Teal, _ => Red };
    }
}
