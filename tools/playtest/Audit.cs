using Pallowen.Engine.Ui;
using Pallowen.Game.Localization;

namespace Pallowen.Playtest;

/// <summary>Checks every label that the player can see, and that no control that a player can press lies over another.</summary>
internal static class Audit
{
    public static void Run(Player player)
    {
        string note = JxLocalization.MissingKeyNote;
        string[] missingKeys = [.. Player.LogLines.Starting(note).Select(line => line[note.Length..])];
        string? Fault(Label label) =>
            label.OverflowsBox ? "leaves its box"
            : label.LeavesScreen ? "leaves the screen"
            : label.LacksGlyph ? "lacks a glyph"
            : missingKeys.Any(label.Text.Contains) ? "shows a key that the table lacks"
            : null;

        // A touch pad is the surface that a ride's buttons lie on, so only controls with a place of their own are compared.
        Control[] pressable = [.. World.FindAll<Control>().Where(c => c is not TouchPad && c.FindHitPoint() is not null)];
        string[] faults =
        [
            .. from label in World.FindAll<Label>()
               where label.IsVisible && Fault(label) is not null
               select $"\n  {label.Object} {Fault(label)}: \"{label.Text}\"",
            .. from i in Enumerable.Range(0, pressable.Length)
               from other in pressable[(i + 1)..]
               where pressable[i].Overlaps(other)
               select $"\n  {pressable[i].Object} and {other.Object} overlap",
        ];
        if (faults.Length > 0)
        {
            throw new LineFailed(
                $"Expected sound labels and controls in {JxLocalization.language}, found:{string.Concat(faults)}");
        }
    }
}
