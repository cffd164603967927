/*
 * Renders the contact sheets named on the command line, or all of them. A name stands either for a
 * Sheet subclass, whose cells Photographer stages in this process, or for a .play script, which it
 * runs in a child process. ContactSheet.Save then writes the pictures that pass the caption
 * filter.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Pallowen.Desktop;
using Pallowen.Look;

const int ShotWidth = 640;

var staged = Sheet.All().ToDictionary(sheet => sheet.Name);
// The path is relative, so the program must be started from the folder that holds tools.
var scripted = Directory.GetFiles("tools/look/sheets", "*.play").ToDictionary(file => Path.GetFileNameWithoutExtension(file));
string[] known = [.. staged.Keys.Concat(scripted.Keys).Order()];

var names = new Argument<string[]>("SHEET") { Description = "The sheets to render; all of them when none is named" }
    .AcceptOnlyFromAmong(known);
var only = new Option<string>("--only") { Description = "Only the pictures whose captions match this regular expression" };
var size = SizeOption.Create("--size", "The size of each picture");
var language = new Option<string>("--language") { Description = "The language of the screens, such as German" };
var output = new Option<string>("--out") { Description = "Where the sheets go", DefaultValueFactory = _ => "artifacts/look" };

var command = new RootCommand("Renders contact sheets of Pallowen's models, places and screens.")
{
    names, only, size, language, output,
};
command.SetAction(given =>
{
    // Has to outlive the loop, since stages are built while it runs.
    using var scratch = new ScratchInstall();
    // Without --only the pattern is empty, which matches every caption.
    var wanted = new Regex(given.GetValue(only) ?? "", RegexOptions.IgnoreCase);
    string folder = Directory.CreateDirectory(given.GetRequiredValue(output)).FullName;
    foreach (string name in given.GetValue(names) is { Length: > 0 } chosen ? chosen : known)
    {
        string path = Path.Combine(folder, name);
        if (staged.TryGetValue(name, out var sheet))
        {
            var (width, height) = given.GetValue(size) ?? sheet.CellSize;
            // Filtered lazily before the staging, so a cell that doesn't match is never built.
            var cells = sheet.Cells.Where(cell => wanted.IsMatch(cell.Caption));
            ContactSheet.Save(path, Photographer.Stages(cells, width, height), width);
        }
        else
        {
            var (width, height) = given.GetValue(size) ?? (1280, 720);
            var shots = Photographer.Shots(scripted[name], path, width, height, given.GetValue(language));
            // A script plays as a whole, so its captions can only be filtered afterwards.
            ContactSheet.Save(path, shots.FindAll(s => wanted.IsMatch(s.Item1)), ShotWidth);
        }
    }

    // Photographer sets this when a playtest fails; the remaining sheets are still rendered.
    return Environment.ExitCode;
});
return command.Parse(args).Invoke();
