/*
 * Shows which keys control a ride, as a painted keyboard with a legend in two columns below it.
 * Bindings drives both: PaintKeyboard lights the keys found in it, and Build writes one legend
 * line for each entry. PaintCap draws the keys for the keyboard and for the Caps sprites alike.
 * Build passes those sprites and the first four legend images to MenuKeyboardTutorialManager, so
 * that it can swap the pictures.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Settings;
using SkiaSharp;

namespace Pallowen.Content.Menus.Settings;

/// <summary>A keyboard with the ride's ten keys lit, over a list of what each does.</summary>
internal static class KeyboardHelp
{
    private const float CapSize = 36, Pitch = 40, LegendPitch = 32, LegendWidth = 296;
    private const int LegendRows = 5;

    private static readonly (string Letters, float Indent)[] LetterRows =
        [("QWERTYUIOP", 0), ("ASDFGHJKL", 0.3f), ("ZXCVBNM", 0.8f)];

    /// <summary>
    /// Columns and rows count in steps of Pitch, as in LetterRows. Column 13 is the last, which is
    /// why Keyboard is 14 pitches wide. PaintCap also uses this table to tell an arrow from a
    /// letter.
    /// </summary>
    private static readonly Dictionary<Key, (float Column, int Row, Sprite Icon)> Arrows = new()
    {
        [Key.Up] = (12, 1, Icons.ArrowUp),
        [Key.Left] = (11, 2, Icons.ArrowLeft),
        [Key.Down] = (12, 2, Icons.ArrowDown),
        [Key.Right] = (13, 2, Icons.ArrowRight),
    };

    /// <summary>
    /// The order matters: Build fills the legend from top to bottom, five to a column, and takes
    /// entries 0 to 3 as throttle, brake, left and right.
    /// </summary>
    private static readonly (Key Key, string Action)[] Bindings =
    [
        (Key.Up, "Throttle"), (Key.Down, "Brake"), (Key.Left, "SteerLeft"), (Key.Right, "SteerRight"), (Key.H, "FeatureHorn"),
        (Key.Y, "FeatureWheelie"), (Key.T, "LookLeft"), (Key.U, "LookRight"), (Key.R, "GearUp"), (Key.F, "GearDown"),
    ];

    /// <summary>
    /// Keyed by the name of the key, which must be unique: two Key members with the same value
    /// would make ToDictionary throw while the class initialises.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Caps = Enum.GetValues<Key>().ToDictionary(
        key => $"{key}", key => new Sprite(CapSize, CapSize, canvas => PaintCap(canvas, key, isLit: true)) { Bleed = 1 });

    private static readonly Sprite Keyboard = new(14 * Pitch, 3 * Pitch, PaintKeyboard);

    public static void Build(SceneObject well)
    {
        Kit.Icon(well, Keyboard).Sized(Keyboard.Size.X, Keyboard.Size.Y).At(Anchor.Top, 2, -16);
        Kit.Divider(well, 600).At(Anchor.Top, 0, -142);
        var caps = new Image[Bindings.Length];
        for (int i = 0; i < Bindings.Length; i++)
        {
            var line = Kit.Node(well, "Binding", LegendWidth, LegendPitch)
                .At(Anchor.TopLeft, 40 + i / LegendRows * LegendWidth, -150 - i % LegendRows * LegendPitch);
            caps[i] = Kit.Icon(line, Caps[$"{Bindings[i].Key}"], 28).At(Anchor.Left);
            Kit.Text(line, Bindings[i].Action, 18).Aligned(Anchor.Left).Stretched(40, 0, Theme.Gap, 0);
        }

        var help = well.Add(new MenuKeyboardTutorialManager { keyboardAtlas = Caps });
        (help.imgKeyThrottle, help.imgKeyBrake, help.imgKeyLeft, help.imgKeyRight) = (caps[0], caps[1], caps[2], caps[3]);
    }

    private static void PaintKeyboard(SKCanvas canvas)
    {
        void Cap(Key key, float column, int row) => canvas.Placed(
            column * Pitch, row * Pitch, 1, () => PaintCap(canvas, key, Array.Exists(Bindings, binding => binding.Key == key)));

        foreach (var (row, (letters, indent)) in LetterRows.Index())
        {
            // Counts on from Key.A, so Key must hold A to Z in unbroken alphabetical order.
            foreach (var (column, letter) in letters.Index()) Cap(Key.A + (letter - 'A'), indent + column, row);
        }

        foreach (var (key, (column, row, _)) in Arrows) Cap(key, column, row);
    }

    private static void PaintCap(SKCanvas canvas, Key key, bool isLit)
    {
        bool isArrow = Arrows.TryGetValue(key, out var arrow);
        var color = !isLit ? Color.Hex(0x222F48) : isArrow ? Theme.Accent : Theme.Text;
        // The darker box ends 2 lower than the face drawn next, which leaves a strip along the
        // bottom as the side of the key.
        canvas.FillPath(Paths.Box(0, 2, CapSize, CapSize - 2, 6), color * 0.6f);
        canvas.FillPath(Paths.Box(0, 0, CapSize, CapSize - 4, 6), color, color * 0.88f);
        if (isArrow)
        {
            canvas.Placed(7.5f, 5.5f, 0.875f, () => arrow.Icon.Paint(canvas));
            return;
        }

        using var font = Typeface.Bold.FontOf(isLit ? 21 : 17);
        using var ink = new SKPaint { IsAntialias = true, Color = isLit ? 0xFF0E1626 : 0xFF62718F };
        // The y given to DrawText is the baseline, so a share of the font size is added to 16, the
        // middle of the face: 23.56 for a lit key.
        canvas.DrawText($"{key}", CapSize / 2, 16 + font.Size * 0.36f, SKTextAlign.Center, font, ink);
    }
}
