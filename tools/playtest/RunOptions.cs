namespace Pallowen.Playtest;

/// <summary>How the game is launched for a script.</summary>
internal sealed record RunOptions(string? Data, string? Settings, int Seed, DateTime Now, (int Width, int Height)? Window)
{
    public IEnumerable<string> ToArguments()
    {
        (string Name, string? Value)[] options =
        [
            ("--data", Data), ("--settings", Settings), ("--seed", $"{Seed}"), ("--now", $"{Now:s}"),
            ("--window", Window is var (width, height) ? $"{width}x{height}" : null),
        ];
        return options.Where(option => option.Value is not null).SelectMany(option => new[] { option.Name, option.Value! });
    }
}
