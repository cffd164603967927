namespace Pallowen.Game.Core;

/// <summary>The small formulas of the economy, the formats of numbers and times, and the scene changes.</summary>
public static partial class Utility
{
    private const float MilesPerKm = 0.621371f;

    /// <summary>The game's day turns at this local hour, when few are playing.</summary>
    public const int ResetHour = 3;

    /// <summary>The format of scores and amounts: "12,345".</summary>
    public const string GroupedDigits = "#,###0";

    public static float KmhToMph(float val) => val * MilesPerKm;

    public static float KmToMiles(float val) => val * MilesPerKm;

    public static string IntToStr(int val) => val.ToString(GroupedDigits);

    public static string SecondsToStr(int totalSeconds) =>
        $"{totalSeconds / 3600:00}:{totalSeconds / 60 % 60:00}:{totalSeconds % 60:00}";

    public static bool CompareColorEquality(Color color1, Color color2) =>
        AreClose(color1.R, color2.R) && AreClose(color1.G, color2.G) && AreClose(color1.B, color2.B)
            && AreClose(color1.A, color2.A);

    /// <summary>In gold. The first continue of a ride is free; later ones cost more, and more on a stronger bike.</summary>
    public static int GetContinuePrice()
    {
        if (GameStateManager.usedLifeCount == 0) return 0;

        int basePrice = GameStateManager.selectedMotorIndex switch { < 5 => 1, < 12 => 2, < 20 => 3, < 30 => 4, _ => 5 };
        return basePrice + 2 * GameStateManager.usedLifeCount;
    }

    public static int CalculateLevelAwardCash(int lvl) => lvl * 200;

    public static int CalculateLevelAwardGold(int lvl) => lvl / 10 + 1;

    public static int CalculateExpToNextLevel(int level) => (480 * level + 1250) * level + 3600;

    public static int CalculateExpRewardForMission(int worldIndex, int missionIndex)
    {
        int n = missionIndex + (worldIndex == 1 ? 43 : 1);
        return (100 * n + 1050) * n + 4500;
    }

    /// <summary>Whether content marked with this <see cref="GraphicsQuality"/> shows at the player's setting.</summary>
    public static bool IsGfxQualityAllowed(int gfxQuality) => gfxQuality >= (int)Globals.graphicsQuality;

    public static DateTime GetNextResetTime(DateTime nowTime) =>
        nowTime.Date.AddHours(nowTime.Hour < ResetHour ? ResetHour : ResetHour + 24);

    /// <summary>The name under which the font delivery service knows a language's font.</summary>
    public static string GetFontCode(string langCode) => langCode switch
    {
        "Korean" => "font_kr",
        "Japanese" => "font_jp",
        "Chinese" => "font_sc",
        _ => "font",
    };

    /// <summary>Whether the language can be shown only once its font has been delivered.</summary>
    public static bool NeedsDeliveredFont(string langCode) => langCode is "Korean" or "Japanese" or "Chinese";

    private static bool AreClose(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
