/*
 * Fixed values that layouts and styling read directly, so a change here shifts each place that
 * uses them.
 */
namespace Pallowen.Content.UiKit;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>
    /// The message box both lifts its OK button by this and counts it into its height, so the two
    /// stay in step.
    /// </summary>
    public const float Margin = 24;
    public const float Gap = 8;
    public const float ButtonHeight = 56;

    public static readonly Color Night = Color.Hex(0x070B14);
    public static readonly Color Panel = Color.Hex(0x0E1626);
    public static readonly Color Slate = Color.Hex(0x34435F);
    public static readonly Color Disabled = Color.Hex(0x2B3342);
    /// <summary>
    /// The same blue as the rim colour in Skins, which is set separately, at an alpha of 0.16.
    /// </summary>
    public static readonly Color Hairline = Color.Hex(0xB4CDFF, 0.16f);

    public static readonly Color Text = Color.Hex(0xF4F7FC);
    public static readonly Color Muted = Color.Hex(0x9DACC6);

    public static readonly Color Accent = Color.Hex(0xFF7A14);
    public static readonly Color Go = Color.Hex(0x3DBA2E);
    public static readonly Color Cash = Color.Hex(0x72DE4E);
    public static readonly Color Gold = Color.Hex(0xFFCE33);
    public static readonly Color Token = Color.Hex(0xB78CFF);
    public static readonly Color Xp = Color.Hex(0x3DB4FF);
    public static readonly Color Trouble = Color.Hex(0xF23B3B);
}
