using Pallowen.Engine.Ui;
using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>How the veil behind a modal panel comes and goes, in the menu and in a ride.</summary>
public static class Dimming
{
    public const float UsualAlpha = 0.95f;

    private const float InvisibleAlpha = 0.001f;

    /// <summary>Takes one step, and switches the dimmer off once it cannot be seen.</summary>
    public static void Step(Image dimmer, bool isWanted, float step, float fullAlpha = UsualAlpha)
    {
        float alpha = isWanted ? MathF.Min(dimmer.Color.A + step, fullAlpha) : MathF.Max(dimmer.Color.A - step, 0);
        dimmer.SetAlpha_Ext(alpha);
        dimmer.Object.SetActive(alpha > InvisibleAlpha);
    }
}
