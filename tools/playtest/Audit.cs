using Pallowen.Engine.Ui;
using Pallowen.Game.Localization;

namespace Pallowen.Playtest;

/// <summary>Checks every label that the player can see.</summary>
internal static class Audit
{
    public static void Run(Player player)
    {
        string[] missingKeys = [.. Player.LogLines.Where(line => line.StartsWith(JxLocalization.MissingKeyNote))
            .Select(line => line[JxLocalization.MissingKeyNote.Length..]).Distinct()];
        string? Fault(Label label) =>
            label.OverflowsBox ? "leaves its box"
            : label.LeavesScreen ? "leaves the screen"
            : label.LacksGlyph ? "lacks a glyph"
            : missingKeys.Any(label.Text.Contains) ? "shows a key that the table lacks"
            : null;

        string[] faults = [.. from label in World.FindAll<Label>()
                              where label.IsVisible && Fault(label) is not null
                              select $"\n  {label.Object} {Fault(label)}: \"{label.Text}\""];
        if (faults.Length > 0)
        {
            throw new LineFailed($"Expected sound labels in {JxLocalization.language}, found:{string.Concat(faults)}");
        }
    }
}
