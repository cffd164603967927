/*
 * Turns each script line into an action on the player, in two stages. Compiling matches the
 * command and its arguments and parses the words, throwing UnreadableLine for what it can't read,
 * all without a player. The action it returns holds the parsed values and does its work only when
 * the line is played, where a check that doesn't hold throws LineFailed. Commands that wait for or
 * test a value share Check, and the small parsers at the end serve the rest.
 */
using System.Globalization;
using Pallowen.Engine.Input;
using Pallowen.Game.Core;
using Pallowen.Playtest.Riding;
using Pallowen.Playtest.Soak;

namespace Pallowen.Playtest.Scripts;

/// <summary>The script language: turns a line into what the player does, or finds it unreadable.</summary>
internal static class Commands
{
    /// <summary>
    /// In seconds, for an until that names no time of its own.
    /// </summary>
    private const float DefaultPatience = 10;

    /// <summary>
    /// An arm is chosen by the command, the number of arguments and any fixed words among them, so
    /// a known command with a word too many falls through to the last arm. Parsers called as
    /// arguments of With or Check run here, at compile time; a parser called inside a lambda would
    /// report its error only in mid-play. A call path without a closing bracket gets an empty
    /// argument list, so Foo.Bar is parsed as Foo.Bar(). A clock's date and time may come as two
    /// words and are joined again before parsing.
    /// </summary>
    public static Action<Player> Compile(ScriptLine line) => (line.Command, line.Arguments) switch
    {
        ("menu", []) => Navigation.GoToMenu,
        ("launch", []) => Navigation.EnterMenuScene,
        ("ride", ["Career", var world, var mission]) when char.IsDigit(world[0]) =>
            With((Count(world), Count(mission)), (player, pick) => player.RideMission(pick.Item1, pick.Item2)),
        ("ride", [var mode, var direction, var location, var time]) =>
            With(new RideChoice(Member<GameMode>(mode), Member<DifficultyMode>(direction),
                Member<Location>(location), Member<TimeOfDay>(time)), Navigation.Ride),
        ("ride", ["on", var seconds]) => With(Seconds(seconds), (player, time) => player.RideOn(time)),
        ("wait", [var seconds]) => With(Seconds(seconds), (player, time) => player.Wait(time)),
        ("until", [var path, var op, var value]) => Check(path, op, value, DefaultPatience),
        ("until", [var path, var op, var value, var seconds]) => Check(path, op, value, Seconds(seconds)),
        ("expect", [var path, var op, var value]) => Check(path, op, value, seconds: 0),
        ("print", [var path]) => With(Expression.Parse(path), Print),
        ("set", [var path, var value]) =>
            With((Path: Expression.Parse(path), Value: Expression.Parse(value)),
                (_, set) => Evaluator.Write(set.Path, Evaluator.Read(set.Value))),
        ("call", [var path]) =>
            With(Expression.Parse(path.EndsWith(')') ? path : path + "()"), (_, call) => Evaluator.Read(call)),
        ("click", [var name]) => player => player.Click(name.Trim('"')),
        ("click", [var name, var nth]) => With(Count(nth), (player, n) => player.Click(name.Trim('"'), n)),
        ("drag", [var x1, var y1, var x2, var y2]) =>
            With((From: new Vector2(Number(x1), Number(y1)), To: new Vector2(Number(x2), Number(y2))),
                (player, way) => player.Drag(way.From, way.To)),
        ("key", [var name, "tap"]) => With(KeyNamed(name), Hands.Tap),
        ("key", [var name, var way and ("down" or "up")]) =>
            With(KeyNamed(name), (player, key) => player.SetKey(key, way == "down")),
        ("focus", [var state and ("on" or "off")]) => player => player.SetFocus(state == "on"),
        ("clock", [_] or [_, _]) => With(Date(string.Join(' ', line.Arguments)), (_, now) => Clock.Set(now)),
        ("traffic", ["off"]) => Autopilot.EmptyTheRoad,
        ("autopilot", ["on"]) => Autopilot.Engage,
        ("autopilot", ["off"]) => Autopilot.Disengage,
        ("monkey", [var seconds]) => With(Seconds(seconds), Monkey.Play),
        ("soak", [var seconds]) => With(Seconds(seconds), SoakRun.Play),
        ("career", [var missions]) => With(Count(missions), CareerRun.Play),
        ("audit", []) => Audit.Run,
        ("shot", [var file]) => player => Shoot(player, file.Trim('"')),
        ("record", [var file, var seconds]) => With(Seconds(seconds), (player, time) => player.Record(file.Trim('"'), time)),
        ("stats", [var seconds]) => With(Seconds(seconds), Stats.Print),
        ("kill", []) => _ => Environment.Exit(Runner.Held),
        ("restart", []) => LeaveToRunner,
        _ => throw new UnreadableLine("No command reads like that."),
    };

    /// <summary>Lets an argument be read now, when the script is checked, and used when the line is played.</summary>
    private static Action<Player> With<T>(T argument, Action<Player, T> play) => player => play(player, argument);

    // The runner cuts the script at these lines, and gives each stretch a process of its own.
    private static void LeaveToRunner(Player player) { }

    // A text of several lines is still printed on one, the way a script would write it.
    private static void Print(Player player, Expression path) =>
        Console.WriteLine(Values.Format(Evaluator.Read(path)).Replace("\n", "\\n"));

    /// <summary>
    /// Chosen when the line is played, so one script can serve for pictures and for audits; an
    /// audit ignores the file name.
    /// </summary>
    private static void Shoot(Player player, string file)
    {
        if (player.AuditsShots) Audit.Run(player);
        else player.SaveShot(file);
    }

    /// <summary>
    /// Serves both until and expect, which differ only in patience: expect passes 0 seconds. Both
    /// sides and the operator are checked now, but their values are read only in play.
    /// </summary>
    private static Action<Player> Check(string pathText, string op, string valueText, float seconds)
    {
        var (path, value) = (Expression.Parse(pathText), Expression.Parse(valueText));
        if (!Values.Operators.Contains(op)) throw new UnreadableLine($"{op} is no comparison.");

        return player =>
        {
            // Overwritten at each try, so a failure reports what the last one found.
            string outcome = "";
            bool Holds()
            {
                try
                {
                    // Both sides are read afresh each time, as the expected value may itself be a
                    // path into the running game.
                    object? found = Evaluator.Read(path), expected = Evaluator.Read(value);
                    outcome = $"Expected {op} {Values.Format(expected)}, found {Values.Format(found)}.";
                    return Values.Holds(found, op, expected);
                }
                catch (NotThereYet missing)
                {
                    // Something that does not exist yet counts as not holding, so until can wait
                    // for it to appear. The script's own text stands in for the expected value,
                    // which may not have been read. Other exceptions pass through and end the run.
                    outcome = $"Expected {op} {valueText}. {missing.Message}";
                    return false;
                }
            }

            // The message is complete only after the wait, so it is passed on here and not built
            // beforehand.
            if (!player.WaitUntil(Holds, seconds)) throw new LineFailed(outcome);
        };
    }

    /// <summary>
    /// The invariant culture reads 0.5 alike on every machine. TryParse also accepts NaN and
    /// Infinity, which the finite check turns away.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number : throw new UnreadableLine($"{word} is no number.");

    /// <summary>
    /// Zero is allowed; -1 is a number but is refused here as a time.
    /// </summary>
    private static float Seconds(string word) =>
        Number(word) is >= 0 and var seconds ? seconds : throw new UnreadableLine($"{word} is no time.");

    /// <summary>
    /// Whole numbers from zero up: 2.5, -1 and anything too large for an int are refused.
    /// </summary>
    private static int Count(string word) =>
        int.TryParse(word, out int count) && count >= 0 ? count : throw new UnreadableLine($"{word} is no count.");

    /// <summary>
    /// Quotes are trimmed after the words are joined, since a quoted date and time split in two has
    /// one quote at each end. A date that parses must still lie within ClockRange, and is refused
    /// with a message of its own if not.
    /// </summary>
    private static DateTime Date(string word) =>
        !DateTime.TryParse(word.Trim('"'), CultureInfo.InvariantCulture, out var time)
            ? throw new UnreadableLine($"{word} is no date.")
            : ClockRange.Holds(time) ? time : throw new UnreadableLine(ClockRange.Refusal(word));

    /// <summary>
    /// Two checks: the word must name a member of Key, and that key must be among Hands.Keys.
    /// </summary>
    private static Key KeyNamed(string word) =>
        Member<Key>(word) is var key && Hands.Keys.Contains(key) ? key : throw new UnreadableLine($"The game has no key {word}.");

    /// <summary>
    /// The names are compared first because Enum.Parse would also take a number such as 3 or a list
    /// with commas. Case counts, so career does not match Career.
    /// </summary>
    private static T Member<T>(string word) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word) ? Enum.Parse<T>(word) : throw new UnreadableLine($"{word} is no {typeof(T).Name}.");
}
