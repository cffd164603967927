/*
 * Runs the benchmark sections named on the command line, or the whole table in its order when none
 * is named. One section is measured in this process; several are each handed to a child process
 * running this same program with a single name, one after another.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Pallowen.Bench;
using Pallowen.Bench.Sections;

OrderedDictionary<string, Action<Regex>> sections = new()
{
    ["machine"] = _ => Machine.Describe(),
    ["launch"] = _ => Launch.Measure(),
    ["loads"] = Loads.Measure,
    ["rides"] = Rides.Measure,
    ["menus"] = _ => Menus.Measure(),
    ["update"] = Updates.Measure,
    ["memory"] = Memory.MeasurePeaks,
    ["leaks"] = _ => Memory.MeasureGrowth(),
};

var names = new Argument<string[]>("SECTION") { Description = "What to measure; everything when none is named" };
var only = new Option<string>("--only") { Description = "Only the rides that match, such as \"City Night\" or \"Low\"" };
var command = new RootCommand("Measures Pallowen's speed and memory.") { names.AcceptOnlyFromAmong([.. sections.Keys]), only };
command.SetAction(given =>
{
    string filter = given.GetValue(only) ?? "";
    string[] chosen = given.GetValue(names) is { Length: > 0 } named ? named : [.. sections.Keys];
    // `Max` starts the children as it goes and gives the highest exit code, so one failure with a
    // positive code shows in the result even if later sections succeed.
    if (chosen is not [var single]) return chosen.Max(name => RunApart(name, filter));

    sections[single](new Regex(filter, RegexOptions.IgnoreCase));
    return 0;
});
return command.Parse(args).Invoke();

// The game's statics, its caches and its peak of memory live as long as its process.
static int RunApart(string section, string filter)
{
    using var child = Process.Start("dotnet", [typeof(Rig).Assembly.Location, section, "--only", filter]);
    child.WaitForExit();
    return child.ExitCode;
}
