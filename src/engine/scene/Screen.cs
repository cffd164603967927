using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Scene;

/// <summary>The window and display as the game sees them. The host fills in the facts and follows the wishes.</summary>
public static class Screen
{
    public const int NeverSleep = -1;

    /// <summary>Set by a host that draws. Without it no assets are made and no particles fly, as nobody would see them.</summary>
    public static bool IsShown { get; set; }

    public static IGraphicsCard? Card { get; set; }

    public static int Width { get; set; } = 1280;
    public static int Height { get; set; } = 720;

    /// <summary>Height in pixels of the whole display that the window is on.</summary>
    public static int DisplayHeight { get; set; } = 1080;

    /// <summary>Pixels at the left edge that a display cut-out hides.</summary>
    public static float SafeAreaLeft { get; set; }

    /// <summary>Seconds without input after which the display may sleep, or <see cref="NeverSleep"/>.</summary>
    public static int SleepTimeout { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>0 draws without antialiasing, 1 with it.</summary>
    public static int QualityLevel { get; set; } = 1;

    public static Vector2 Size => new(Width, Height);
}
