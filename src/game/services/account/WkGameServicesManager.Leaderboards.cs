using Pallowen.Game.Core;
using Pallowen.Game.Race;

namespace Pallowen.Game.Services.Account;

public static partial class WkGameServicesManager
{
    public static string GS_LEADERBOARD_ID_ANDROID_ENDLESS_ONE_WAY => IdOf();
    public static string GS_LEADERBOARD_ID_ANDROID_ENDLESS_TWO_WAY => IdOf();
    public static string GS_LEADERBOARD_ID_ANDROID_TIME_TRIAL_ONE_WAY => IdOf();
    public static string GS_LEADERBOARD_ID_ANDROID_TIME_TRIAL_TWO_WAY => IdOf();
    public static string GS_LEADERBOARD_ID_ANDROID_MAX_DISTANCE => IdOf();
    public static string GS_LEADERBOARD_ID_ANDROID_MAX_OVERTAKE_COMBO => IdOf();

    private const float KmPerMetre = 0.001f;

    /// <summary>Career and free rides have no board.</summary>
    private static string? BoardOfRide => (GameStateManager.gameMode, GameStateManager.difficultyMode) switch
    {
        (GameMode.Endless, DifficultyMode.OneWay) => GS_LEADERBOARD_ID_ANDROID_ENDLESS_ONE_WAY,
        (GameMode.Endless, _) => GS_LEADERBOARD_ID_ANDROID_ENDLESS_TWO_WAY,
        (GameMode.TimeTrial, DifficultyMode.OneWay) => GS_LEADERBOARD_ID_ANDROID_TIME_TRIAL_ONE_WAY,
        (GameMode.TimeTrial, _) => GS_LEADERBOARD_ID_ANDROID_TIME_TRIAL_TWO_WAY,
        _ => null,
    };

    public static void PostToLeaderboard(string boardId, int score)
    {
        if (IsSignedIn) Phone.GameServices.ReportScore(boardId, score);
    }

    /// <summary>Posts the finished ride: its score, its distance in hundredths of a kilometre, and its best combo.</summary>
    public static void PostScores()
    {
        if (!IsSignedIn || BoardOfRide is not { } board) return;

        var ride = GameManager.Instance;
        PostToLeaderboard(board, (int)ride.GetScore());
        PostToLeaderboard(GS_LEADERBOARD_ID_ANDROID_MAX_DISTANCE, (int)(ride.distanceInMeters * KmPerMetre * 100));
        PostToLeaderboard(GS_LEADERBOARD_ID_ANDROID_MAX_OVERTAKE_COMBO, ride.maxCombo);
    }

    public static void ShowLeaderboards(bool isMenu)
    {
        if (!IsSignedIn) return;

        if (isMenu) Phone.GameServices.ShowLeaderboards(null);
        else if (BoardOfRide is { } board) Phone.GameServices.ShowLeaderboards(board);
    }
}
