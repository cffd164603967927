/*
 * Gives the service types their plainest behaviour: both sister games and the player portrait show
 * the shared white texture, and no system screen counts as open. The achievements, leaderboards
 * and saved games calls return without doing anything.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Services;

namespace Pallowen.Content.Services;

// PENDING: services replaces all of this with the real screens and pictures.
public sealed record SisterGame(string Id, Texture Poster, Texture Icon)
{
    public static SisterGame Corvanel { get; } = new("corvanel", Texture.White, Texture.White);
    public static SisterGame Glimmerost { get; } = new("glimmerost", Texture.White, Texture.White);
    /// <summary>
    /// Stays below the two games: static initialisers run from top to bottom, so above them this
    /// list would hold nulls.
    /// </summary>
    public static IReadOnlyList<SisterGame> All { get; } = [Corvanel, Glimmerost];
}

public static class PlayerPortrait { public static Texture Picture => Texture.White; }
public static class SystemScreen { public static bool IsAnyOpen => false; }
/// <summary>
/// Answers before Show returns, and with false, which means that the trailer did not run to its
/// end.
/// </summary>
public static class TrailerScreen { public static void Show(SisterGame game, bool pauses, Action onClick, Action<bool> onClosed) => onClosed(false); }
public static class AchievementsScreen { public static void Show(IReadOnlyDictionary<string, DateTime> earned) { } }
public static class LeaderboardsScreen { public static void Show(string? id, Func<string, IReadOnlyList<BoardEntry>> board, string name, Texture? picture) { } }
public static class SavedGamesScreen { public static void Show(string title, SavedGameMetadata[] games, Action<SelectUIStatus, SavedGameMetadata?> onLeft, Func<SavedGameMetadata, SavedGameMetadata[]?> delete) { } }
