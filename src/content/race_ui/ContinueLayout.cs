/*
 * Builds the continue offer and hands each part that changes during a race to the HUD manager. The
 * refusal has one button, while acceptance has a free and a paid version that lie in the same spot
 * and call the same handler, so only one of the two groups should show at a time. The game mode is
 * read once, during the build, to choose the icon.
 */
using Pallowen.Content.UiKit;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The offer to ride on: a band across the screen with the reason, a bar that runs out, and the two answers.</summary>
internal static class ContinueLayout
{
    /// <summary>
    /// The answers line up with the 608 wide bar: the refusal spans -304 to -64 and the acceptance,
    /// 360 wide about 124, spans -56 to 304.
    /// </summary>
    private const float ButtonY = -104, YesWidth = 360;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        hud.panelContinueTweener = Kit.Page(canvas, "Continue offer");
        hud.panelContinueTweener.moveY = 0;
        var band = Kit.Banner(hud.panelContinueTweener.innerObj, 1440, 352, Theme.Trouble);
        Kit.Glow(band, 0, Theme.Trouble.WithAlpha(0.3f)).Sized(820, 200).At(0, 92);

        var reason = Kit.Row(band, 20, hugsText: true).At(0, 100);
        Kit.Icon(reason, GameStateManager.gameMode == GameMode.Endless ? Icons.Crash : Icons.Stopwatch, 68)
            .Colored(Theme.Trouble);
        hud.lblContinueReason = Kit.Heading(reason, null, 76, 720);
        Kit.Text(band, "ContinueQuestion", 24, 720).At(0, 22);
        hud.sldContinue = Kit.Bar(band, 608, Theme.Accent, 16).At(0, -28);
        hud.sldContinue.Value = 1;

        hud.btnContinueNo = Kit.PlateButton(band, "NoThanks", hud.OnContinueNoClicked, Theme.Slate, new(240, 64))
            .At(-184, ButtonY).WithEscapeBadge();

        // Makes the holder for one version of the acceptance. Only the glow gets the pulsing
        // scaler, so the button added later keeps its size.
        SceneObject Answer(string name)
        {
            var group = Kit.Node(band, name).At(124, ButtonY);
            Kit.Glow(group, 0, Theme.Go.WithAlpha(0.4f)).Sized(520, 150)
                .Object.Add(new PanelPingPongScaler { endScale = 1.15f, duration = 0.5f });
            return group;
        }

        hud.grpContinueNoPrice = Answer("Free");
        hud.btnContinueNoPrice = Kit.PlateButton(
            hud.grpContinueNoPrice, "Continue", hud.OnContinueYesClicked, Theme.Go, new(YesWidth, 64), Icons.Play);
        Kit.Tag(hud.btnContinueNoPrice.Face(), "ForFree", Theme.Accent, 112).CenteredOn(Anchor.TopRight, -60, 2);

        hud.grpContinueNormal = Answer("Paid");
        hud.btnContinueYes =
            Kit.PlateButton(hud.grpContinueNormal, "Continue", hud.OnContinueYesClicked, Theme.Go, new(YesWidth, 64));
        // Narrowing the caption leaves room in the 360 wide button for the coin and the price,
        // which join it under the same parent.
        var caption = hud.btnContinueYes.Caption().Sized(208, 56);
        Kit.Icon(caption.Object.Parent!, Icons.Gold, 44);
        hud.lblContinuePrice = Kit.Heading(caption.Object.Parent!, null, 34).Colored(Theme.Text);
    }
}
