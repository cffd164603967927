/*
 * Keeps scores and achievements in memory and writes them whole to one JSON file after each
 * change. The constructor loads that file, or starts empty when it is missing or unusable; an
 * unusable one is moved aside before the first save. Signing in loads the picture in the
 * background and changes the visible state on the main thread.
 */
using Pallowen.Content.Services;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Storage;
using Pallowen.Game.Services.Account;

namespace Pallowen.Platform.GameServices;

/// <summary>A player account that lives in the data folder, with the player's best rides and their achievements.</summary>
public sealed class LocalProfile : IGameServices
{
    private const int PlacesPerBoard = 10;

    // Far more than any picture of the largest size that the game shows.
    private const int LargestPicture = 32 << 20;

    private readonly Settings.GameServicesSettings settings;
    private readonly string file;
    private readonly Records records;
    /// <summary>
    /// True from loading an unusable file until Save has moved it aside.
    /// </summary>
    private bool isFileDamaged;

    public LocalProfile(Settings.GameServicesSettings settings, string file)
    {
        (this.settings, this.file) = (settings, file);
        // A board that is null in the JSON passes the binding, so IsWhole catches it here.
        // File.Exists tells a damaged file from a first run, which has nothing to rescue.
        var stored = JsonFile.Read<Records>(file) is { IsWhole: true } whole ? whole : null;
        (records, isFileDamaged) = (stored ?? new([], []), stored is null && File.Exists(file));
    }

    /// <summary>
    /// Every run begins signed out: start-up shows the guest whatever this says, until the menu's sign-in ends.
    /// </summary>
    public bool IsSignedIn { get; private set; }

    public string PlayerName => settings.PlayerName;
    public Texture? PlayerPicture { get; private set; }

    /// <summary>When each achievement was first earned.</summary>
    public IReadOnlyDictionary<string, DateTime> Achievements => records.Achievements;

    /// <summary>The places of a board, best first.</summary>
    public IReadOnlyList<BoardEntry> Board(string boardId) => records.Boards.GetValueOrDefault(boardId) ?? [];

    public void SignIn(Action<SignInStatus> onResult) => Courier.Send(LoadPicture, picture =>
    {
        // Runs on the main thread in a later frame. The state is set before onResult, so the
        // caller already sees it.
        IsSignedIn = settings.Available;
        PlayerPicture = IsSignedIn ? picture : null;
        onResult(IsSignedIn ? SignInStatus.Success : SignInStatus.InternalError);
    });

    public void ReportScore(string boardId, int score)
    {
        if (score <= 0) return;

        var entries = Board(boardId).Append(new(score, Clock.Now));
        // The sort is stable and the new entry was appended last, so a tie ranks below older
        // scores: an eleventh entry equal to the tenth is dropped. A new list replaces the old
        // one, so lists that Board returned earlier do not change.
        records.Boards[boardId] = [.. entries.OrderByDescending(entry => entry.Score).Take(PlacesPerBoard)];
        Save();
    }

    public void ReportProgress(string achievementId, double percent)
    {
        // TryAdd fails for an achievement already earned, which keeps its first date and skips the
        // save. Progress below 100 is not stored.
        if (percent >= 100 && records.Achievements.TryAdd(achievementId, Clock.Now)) Save();
    }

    public void ShowAchievements() => AchievementsScreen.Show(Achievements);

    public void ShowLeaderboards(string? boardId) => LeaderboardsScreen.Show(boardId, Board, PlayerName, PlayerPicture);

    private void Save()
    {
        try
        {
            // Must precede the write, which would replace the damaged file. If moving it fails,
            // nothing is written, the flag stays true and the next save tries again.
            if (isFileDamaged) DamagedFile.KeepAside(file);
            isFileDamaged = false;
            JsonFile.Write(file, records);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"{file} cannot be kept aside: {failure.Message}");
        }
    }

    /// <summary>
    /// Runs off the main thread. With no picture set, or one that cannot be read or decoded, the
    /// built-in portrait is used.
    /// </summary>
    private Texture LoadPicture()
    {
        try
        {
            if (settings.PlayerPicture != ""
                && Pixels.Decode(BoundedFile.ReadAllBytes(settings.PlayerPicture, LargestPicture)) is { } own)
            {
                return new(own);
            }
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"The player's picture cannot be read: {failure.Message}");
        }

        return PlayerPortrait.Picture;
    }

    private sealed record Records(Dictionary<string, DateTime> Achievements, Dictionary<string, List<BoardEntry>> Boards)
    {
        internal bool IsWhole => Boards.Values.All(board => board is not null);
    }
}
