using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Services.Account;

/// <summary>The platform's player account, with its leaderboards and achievements. It calls back on the main thread.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }
    string PlayerName { get; }

    /// <summary>May arrive some time after the sign-in.</summary>
    Texture? PlayerPicture { get; }

    void SignIn(Action<SignInStatus> onResult);

    void ReportScore(string boardId, int score);

    void ReportProgress(string achievementId, double percent);

    void ShowAchievements();

    /// <summary>One board, or all of them when none is named.</summary>
    void ShowLeaderboards(string? boardId);
}
