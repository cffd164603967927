/*
 * Declares the two command-line options, runs the game with them and turns the outcome into an
 * exit code: 0 after an orderly end, 1 when a LaunchException stops it, 2 when the arguments
 * cannot be parsed.
 */
using System.CommandLine;
using Pallowen.Desktop;
using Pallowen.Platform;

var data = new Option<string>("--data")
{
    Description = "The folder that holds your progress",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pallowen"),
};
var settings = new Option<string>("--settings")
{
    Description = "A file whose entries override the default settings",
    HelpName = "FILE",
};

var command = new RootCommand("Pallowen: thread a motorcycle through the traffic of an endless road.") { data, settings };
command.SetAction(given =>
{
    try
    {
        DesktopGame.Run(given.GetRequiredValue(data), given.GetValue(settings));
        return 0;
    }
    catch (LaunchException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});

var parsed = command.Parse(args);
// Without a parse error the pattern fails and the command is invoked; otherwise only the first
// error is printed and the game never starts.
if (parsed.Errors is not [var error, ..]) return parsed.Invoke();

Console.Error.WriteLine($"{error.Message} Start Pallowen with --help to see its options.");
return 2;
