/*
 * Declares the command line, parses it and hands the values to Runner.Run as RunOptions. Parsing
 * comes before any run, so a faulty command line ends with one message and the Runner.Unreadable
 * exit code. A good one invokes the action, whose result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Pallowen.Desktop;
using Pallowen.Playtest;

var script = new Argument<string>("SCRIPT") { Description = "A file, or - for standard input" };
var data = new Option<string>("--data") { Description = "The data folder; a new empty one by default", HelpName = "DIR" };
var settings = new Option<string>("--settings") { Description = "A file that overrides default settings", HelpName = "FILE" };
var seed = new Option<int>("--seed") { Description = "The seed of the random numbers", DefaultValueFactory = _ => 1 };
// The default is a fixed time, not the present one, so runs without this option start at the same
// clock time.
var now = new Option<DateTime>("--now")
{
    Description = "The local time at launch",
    DefaultValueFactory = _ => new(2026, 3, 2, 12, 0, 0),
};
// An error added here joins the parse errors, so a time outside ClockRange stops the program
// before the runner starts.
now.Validators.Add(given =>
{
    // Text that is not a date passes through here, as this check judges only the range of times it
    // can read.
    if (given.Tokens is [var token] && DateTime.TryParse(token.Value, CultureInfo.InvariantCulture, out var time)
        && !ClockRange.Holds(time))
    {
        given.AddError(ClockRange.Refusal(token.Value));
    }
});
var window = SizeOption.Create("--window", "Opens the real window at this size");
var screen = SizeOption.Create("--screen", "Lays the screen out at this size without a window");
var language = new Option<string>("--language") { Description = "Starts in this language, such as German", HelpName = "NAME" };
var auditShots = new Option<bool>("--audit-shots") { Description = "Every shot audits the screen instead of saving it" };

var command =
    new RootCommand("Plays Pallowen from a script.") { script, data, settings, seed, now, window, screen, language, auditShots };
command.SetAction(given => Runner.Run(given.GetRequiredValue(script),
    new RunOptions(given.GetValue(data), given.GetValue(settings), given.GetValue(seed), given.GetValue(now),
        given.GetValue(window))
    {
        Screen = given.GetValue(screen),
        Language = given.GetValue(language),
        AuditsShots = given.GetValue(auditShots),
    }));

var parsed = command.Parse(args);
// The pattern also names the first error for the lines below; any further ones go unreported.
if (parsed.Errors is not [var error, ..]) return parsed.Invoke();

Console.Error.WriteLine(error.Message);
return Runner.Unreadable;
