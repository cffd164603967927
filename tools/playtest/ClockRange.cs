namespace Pallowen.Playtest;

/// <summary>The local times that a run may set the game's clock to.</summary>
internal static class ClockRange
{
    // The age gate counts years from 1900. At the other end a year is left for the run's own time and for the days that the
    // game reckons ahead, such as the next daily reset: a clock that ran past the last time that can be held would stop it.
    public static readonly DateTime First = new(1900, 1, 1), Last = new(9998, 12, 31, 23, 59, 59);

    public static bool Holds(DateTime time) => time >= First && time <= Last;

    public static string Refusal(string given) => $"The clock cannot run from {given}: give a time from {First:s} to {Last:s}.";
}
