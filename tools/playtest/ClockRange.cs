namespace Pallowen.Playtest;

/// <summary>The local times that a run may set the game's clock to.</summary>
internal static class ClockRange
{
    // A clock that ran past the first or the last time that can be held would stop the run. A day is left at the start, and a
    // year at the end for the run's own time and for the days that the game reckons ahead, such as the next daily reset.
    public static readonly DateTime First = new(1, 1, 2), Last = new(9998, 12, 31, 23, 59, 59);

    public static bool Holds(DateTime time) => time >= First && time <= Last;

    public static string Refusal(string given) => $"The clock cannot run from {given}: give a time from {First:s} to {Last:s}.";
}
