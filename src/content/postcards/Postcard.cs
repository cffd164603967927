using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Content.Postcards;

/// <summary>Pictures.</summary>
public static class Postcard // PENDING
{
    private static readonly Texture Blank = Texture.Computed(64, 64, (_, v) => Color.Lerp(Color.Hex(0x5A8FD0), Color.Hex(0x404650), v));

    /// <summary>The picture of a mode, a direction, a location or a time of day.</summary>
    public static Texture Of(Enum choice) => Blank;

    public static Texture Of(Location location, TimeOfDay hour) => Blank;
}
