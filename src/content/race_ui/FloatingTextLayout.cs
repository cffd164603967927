/*
 * Makes the texts in advance and hands them to the hud as paired lists. Build has the local Pool
 * make one kind at a time, labels in one list and their transforms in another. The countdown
 * stands on a node of its own, made after the texts.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The texts that stand over the road for a moment: close passes, warnings and the countdown.</summary>
internal static class FloatingTextLayout
{
    private const int CloseCalls = 5, Warnings = 3;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        var layer = Kit.Node(canvas, "Floating texts");
        List<Label> Pool(int count, float size, out List<Transform> transforms)
        {
            // The list is filled at once, so each label is made a single time and has the same
            // index as its transform.
            List<Label> labels =
                [.. Enumerable.Range(0, count).Select(_ => Kit.Heading(layer, null, size).MixedCase().Outlined(2))];
            transforms = labels.ConvertAll(label => label.Transform);
            return labels;
        }

        hud.closeCallTexts = Pool(CloseCalls, 54, out hud.closeCallTransforms);
        hud.lblSecondsTexts = Pool(CloseCalls, 32, out hud.lblSecondsTransforms);
        hud.featureLockWarningTexts = Pool(Warnings, 28, out hud.featureLockWarningTransforms);
        hud.lblSecondsTexts.ForEach(sign => sign.Aligned(Anchor.Left));

        var countdown = Kit.Node(canvas, "Countdown").At(0, 112);
        hud.lblCountdown = Kit.Heading(countdown, null, 168).Shaded(Color.White, Theme.Gold).Outlined(4);
        (hud.lblCountdown.ShadowOffset, hud.lblCountdown.ShadowBlur) = (new(0, -6), 6);
        hud.lblCountdownScaler = hud.lblCountdown.Object.Add(new MenuItemScaler { scaleBig = 1.8f });
        // The pop writes its object's scale every frame, so it sits on the parent node, apart from
        // the scaler on the label.
        countdown.Add(new PopOnChange(hud.lblCountdown, swell: 0.45f));
    }
}
