/*
 * Supplies two alphas as the ends of the inherited swing and writes each eased value to the image
 * or the canvas group, whichever targetPanelType selects.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Pulses the alpha of an image or of a canvas group.</summary>
public sealed class PanelPingPongAlpha : PanelPingPong
{
    public float startAlpha = 1;
    public float endAlpha = 0.4f;
    public PanelTypeForAlpha targetPanelType = PanelTypeForAlpha.Image;
    public Image? targetImage;
    public CanvasGroup? targetCanvasGroup;

    protected override (float Start, float End) Ends => (startAlpha, endAlpha);

    protected override void Apply(float value)
    {
        // A target left null is skipped, so the swing then runs without effect.
        if (targetPanelType == PanelTypeForAlpha.Image) targetImage?.SetAlpha_Ext(value);
        else targetCanvasGroup?.Alpha = value;
    }
}
