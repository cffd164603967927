namespace Pallowen.Playtest;

/// <summary>How the game is launched for a script.</summary>
internal sealed record RunOptions(string? Data, string? Settings, int Seed, DateTime Now, (int Width, int Height)? Window)
{
    /// <summary>The size that a run without a window lays its screen out at, 1280 x 720 when none is given.</summary>
    public (int Width, int Height)? Screen { get; init; }

    /// <summary>The language that the player has chosen before the launch, if any.</summary>
    public string? Language { get; init; }

    /// <summary>Whether a shot audits the screen instead of saving it.</summary>
    public bool AuditsShots { get; init; }

    public IEnumerable<string> ToArguments()
    {
        (string Name, string? Value)[] options =
        [
            ("--data", Data), ("--settings", Settings), ("--seed", $"{Seed}"), ("--now", $"{Now:s}"),
            ("--window", Window is var (width, height) ? $"{width}x{height}" : null),
            ("--screen", Screen is var (screenWidth, screenHeight) ? $"{screenWidth}x{screenHeight}" : null),
            ("--language", Language), ("--audit-shots", $"{AuditsShots}"),
        ];
        return options.Where(option => option.Value is not null).SelectMany(option => new[] { option.Name, option.Value! });
    }
}
