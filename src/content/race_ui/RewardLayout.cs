/*
 * Builds the three reward panels under a given canvas and hands the parts that change later, such
 * as labels, buttons, pictures and tweeners, to fields of the InGameHUDManager. Build runs one
 * builder for each panel. Each builder gets the common frame from Certificate, wires its button to
 * a handler of the hud, and fills the frame with its own content, with Emblem and Prize drawing
 * the pieces that the reward panels share. What depends on the ride is unknown at this time, so
 * those texts and pictures start as null, and WhenShown components read the hud's values when a
 * panel is enabled.
 */
using Pallowen.Content.Postcards;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The three panels that may follow the results: the level's reward, what it unlocks, and the mission's gold.</summary>
internal static class RewardLayout
{
    /// <summary>
    /// Floats, so that StageWidth / StageHeight gives the crop ratio of about 1.91 and not the 1 of
    /// an integer division.
    /// </summary>
    private const float StageWidth = 536, StageHeight = 280;

    /// <summary>From the middle of a panel to that of each of two things side by side.</summary>
    private const float PairOffset = 136;

    private const int BadgePixels = 256, MedalPixels = 512;

    /// <summary>
    /// Each call makes a new dictionary and asks Medal for new textures, so BuildFeatureUnlock
    /// calls it once and keeps the result in hud.spriteAtlas. The keys are matched with regard to
    /// case.
    /// </summary>
    private static Dictionary<string, Texture> Pictures() => new()
    {
        ["endless"] = Postcard.Of(GameMode.Endless),
        ["timeTrial"] = Postcard.Of(GameMode.TimeTrial),
        ["relax"] = Postcard.Of(GameMode.Relax),
        ["highway"] = Postcard.Of(Location.Highway),
        ["desert"] = Postcard.Of(Location.Desert),
        ["city"] = Postcard.Of(Location.City),
        ["winter"] = Postcard.Of(Location.Winter),
        ["oneway"] = RideSkins.Medal(Icons.OneWay, BadgePixels),
        ["twoway"] = RideSkins.Medal(Icons.TwoWay, BadgePixels),
        ["noon"] = RideSkins.Medal(Icons.Sun, BadgePixels),
        ["evening"] = RideSkins.Medal(Icons.Sunset, BadgePixels),
        ["night"] = RideSkins.Medal(Icons.Moon, BadgePixels),
        ["horn2"] = RideSkins.Medal(Icons.Horn, MedalPixels),
        ["wheelie"] = RideSkins.Medal(Icons.Wheelie, MedalPixels),
        ["look"] = RideSkins.Medal(Icons.Eye, MedalPixels),
    };

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        BuildLevelReward(canvas, hud);
        BuildFeatureUnlock(canvas, hud);
        BuildMissionReward(canvas, hud);
    }

    /// <summary>A panel in front of turning rays, with a ribbon across its top and one button.</summary>
    private static SceneObject Certificate(
        SceneObject canvas, string? titleKey, Color light, Action onOk,
        out MenuCanvasTweener tweener, out Label title, out Button ok)
    {
        // Without a title key the page is still named, "Unlock", and the heading stays empty; the
        // caller must then keep the title label so that it can be filled later.
        tweener = Kit.Page(canvas, titleKey ?? "Unlock");
        (tweener.isMoving, tweener.outScale) = (false, 0.6f);
        Kit.Rays(tweener.innerObj, 1240, light.WithAlpha(0.7f)).Additive();
        var panel = Kit.Panel(tweener.innerObj, 600, 496).At(0, -16);
        Kit.Image(panel, Skins.FadeDown).Colored(light.WithAlpha(0.2f)).Across(Anchor.Top, 280, -1, inset: 1);

        var ribbon = Kit.Plate(panel, 488, 72, Theme.Accent).CenteredOn(Anchor.Top, 0, 4).Object;
        // The striped tails are centred 40 beyond the ribbon's ends. At 96 wide, each runs from 8
        // inside the ribbon to 88 outside it, which makes 488 + 2 * 88 = 664 and so overhangs the
        // 600 wide panel by 32 on both sides. The left tail is the same picture turned half round.
        Kit.Image(ribbon, Skins.Stripes, 96, 72).Colored(Theme.Accent).CenteredOn(Anchor.Right, 40, 0);
        Kit.Image(ribbon, Skins.Stripes, 96, 72).Colored(Theme.Accent).CenteredOn(Anchor.Left, -40, 0).Turned(180);
        title = Kit.Heading(ribbon, titleKey, 46).Stretched(32, 4, 32, 4);
        ok = Kit.GoButton(panel, "Ok", onOk, 256).At(Anchor.Bottom, 0, Theme.Margin).WithEscapeBadge();
        return panel;
    }

    /// <summary>
    /// Returns an empty label for the hud to fill with the amount. Two wells at -136 and 136 are
    /// 272 apart and 256 wide, which leaves a gap of 16. The icon ends at 60 + 46 = 106 from the
    /// left, so the label starts at 112 to stay clear of it.
    /// </summary>
    private static Label Prize(SceneObject panel, Sprite pile, Color color, float x)
    {
        var well = Kit.Well(panel, 256, 104).At(x, -88);
        Kit.Glow(well, 150, color.WithAlpha(0.3f)).CenteredOn(Anchor.Left, 60, 0);
        Kit.Icon(well, pile, 92).CenteredOn(Anchor.Left, 60, 0);
        return Kit.Heading(well, null, 48).Shaded(Color.Lerp(color, Color.White, 0.6f), color).Stretched(112, 8, 12, 8);
    }

    /// <summary>
    /// The scaler sits on the returned object, so whatever a caller puts inside, such as the
    /// level's number, pulses with the picture. The glow belongs to the panel and keeps its size.
    /// </summary>
    private static SceneObject Emblem(SceneObject panel, Sprite picture, Color light)
    {
        Kit.Glow(panel, 300, light.WithAlpha(0.45f)).At(0, 116);
        var emblem = Kit.Icon(panel, picture, 152).At(0, 116).Object;
        emblem.Add(new PanelPingPongScaler { endScale = 1.06f, duration = 0.9f });
        return emblem;
    }

    private static void BuildLevelReward(SceneObject canvas, InGameHUDManager hud)
    {
        var panel = Certificate(
            canvas, "LevelUp", Theme.Xp, hud.OnPanelRewardOkClicked,
            out hud.panelLevelRewardTweener, out _, out hud.btnLevelRewardOk);
        var number = Kit.Heading(Emblem(panel, RideSkins.LevelBadge, Theme.Xp), null, 72, 100).Shaded(Color.White, Theme.Gold);
        // Reads hud.levelAfter at each enabling, not at building, so the hud must set the level
        // before it opens the panel.
        number.Object.Add(new WhenShown(() => number.Text = $"{hud.levelAfter}"));
        hud.lblLevelRewardDesc = Kit.Text(panel, null, 24, 536).At(0, 2);
        hud.lblLevelRewardPriceCash = Prize(panel, Icons.CashPiles[3], Theme.Cash, -PairOffset);
        hud.lblLevelRewardPriceGold = Prize(panel, Icons.GoldPiles[2], Theme.Gold, PairOffset);
    }

    private static void BuildMissionReward(SceneObject canvas, InGameHUDManager hud)
    {
        var panel = Certificate(
            canvas, "StarEarned", Theme.Gold, hud.OnMissionRewardOkClicked,
            out hud.panelMissionRewardTweener, out _, out hud.btnMissionRewardOk);
        Emblem(panel, Icons.Star, Theme.Gold);
        Kit.Text(panel, "StarEarnedDesc", 24, 536).At(0, 2);
        // A single prize stands in the middle, hence an offset of 0 in place of a pair's -136 and
        // 136.
        hud.lblMissionRewardPriceGold = Prize(panel, Icons.GoldPiles[2], Theme.Gold, 0);
    }

    private static void BuildFeatureUnlock(SceneObject canvas, InGameHUDManager hud)
    {
        // What was unlocked decides the title, so no key is given and the label goes to
        // hud.lblFeatureUnlockHeader.
        var panel = Certificate(
            canvas, null, Theme.Xp, hud.OnFeatureUnlockOkClicked,
            out hud.panelFeatureUnlockTweener, out hud.lblFeatureUnlockHeader, out hud.btnFeatureUnlockOk);
        hud.spriteAtlas = Pictures();
        hud.lblFeature = Kit.Heading(panel, null, 38, 536).At(0, -122);

        var stage = Kit.Well(panel, StageWidth, StageHeight).At(0, 54);
        // The rays measure 620 and the well only 536 by 280; the mask cuts them to the well.
        stage.Add<Mask>();
        Kit.Rays(stage, 620, Theme.Xp.WithAlpha(0.5f));
        var big = hud.imgFeatureBig = Kit.Picture(stage, null, 0, 0).Stretched(3);
        // The crop depends on the texture that the hud has chosen by then, so the texture must be
        // set before the picture is enabled. With no texture nothing is cropped.
        big.Object.Add(new WhenShown(() =>
        {
            if (big.Texture is { } postcard) big.ShowCropped(postcard, StageWidth / StageHeight);
        }));
        Kit.Backdrop(stage, Skins.BlockGloss);
        hud.imgFeatureSquare = Kit.Picture(stage, null, 264, 264);
        hud.imgFeatureSmall = Kit.Picture(stage, null, 112, 112).At(Anchor.BottomRight, -2, 2);
        hud.imgFeatureBike = Kit.Picture(stage, null, 500, 264);
        hud.imgFeatureBike.KeepsAspect = true;

        // A bike can be looked at in the garage; OK makes room for that button.
        var (ok, size) = (hud.btnFeatureUnlockOk, hud.btnFeatureUnlockOk.Rect.Size);
        // The flag is read when the panel is enabled, so it must be set before that. OK then
        // stands at 136, opposite the slot at -136, or at 0 when it is alone.
        panel.Add(new WhenShown(() => ok.At(hud.btnFeatureUnlockViewToBeShown ? PairOffset : 0, Theme.Margin)));
        // The slot is one margin larger than the button on each side and stands on the panel's
        // bottom edge, so a button in its middle lines up with OK, which is raised by the same
        // margin. The mask hides the button while the mover holds it outside the slot.
        var slot = Kit.Node(panel, "Slot", size.X + 2 * Theme.Margin, size.Y + 2 * Theme.Margin).At(Anchor.Bottom, -PairOffset);
        slot.Add<Mask>();
        hud.btnFeatureUnlockViewMover = Kit.Mover(slot, "View", ScreenOrientation.Bottom);
        hud.btnFeatureUnlockView = Kit.PrimaryButton(
            hud.btnFeatureUnlockViewMover.targetObj, "ViewBike", hud.OnFeatureUnlockViewClicked, size.X, Icons.Garage);
    }
}
